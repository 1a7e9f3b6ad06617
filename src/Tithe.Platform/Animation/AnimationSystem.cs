namespace Tithe.Platform;

/// <summary>Advances every animator.</summary>
internal sealed class AnimationSystem
{
    internal void Update() { }
}
