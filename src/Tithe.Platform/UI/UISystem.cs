namespace Tithe.Platform;

/// <summary>Lays out, draws and points at the canvases.</summary>
internal sealed class UISystem
{
    internal void DeliverPointerEvents() { }

    internal void Layout() { }

    internal void Draw(DrawList list) { }
}
