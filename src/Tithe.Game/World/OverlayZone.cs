namespace Tithe.Game;

/// <summary>Thickens a screen overlay as the view moves into a part of the world, and hides it everywhere else.</summary>
public sealed class OverlayZone : Behaviour
{
    private const float Fringe = 7;

    public required Graphic Overlay { get; init; }
    public required Rect Zone { get; init; }
    public required float FullAlpha { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var (fromMin, toMax) = (camera.Position - Zone.Min, Zone.Max - camera.Position);
        var depth = MathF.Min(MathF.Min(fromMin.X, fromMin.Y), MathF.Min(toMax.X, toMax.Y));
        Overlay.Alpha = FullAlpha * Math.Clamp(depth / Fringe, 0, 1);
        Overlay.Object.Active = depth > 0;
    }
}
