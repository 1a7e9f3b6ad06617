namespace Tithe.Platform;

/// <summary>Keeps the live renderers and draws what the camera sees.</summary>
internal sealed class RenderWorld
{
    internal void Update() { }

    internal void Draw(DrawList list) { }
}
