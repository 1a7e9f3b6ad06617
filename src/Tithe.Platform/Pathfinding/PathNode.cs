namespace Tithe.Platform;

/// <summary>A point of the grid that paths run on, counted in half units from the origin.</summary>
public readonly record struct PathNode(int X, int Y)
{
    public const float Spacing = 0.5f;

    public Vec2 Position => new(X * Spacing, Y * Spacing);

    internal static PathNode Nearest(Vec2 point) => new(Maths.Round(point.X / Spacing), Maths.Round(point.Y / Spacing));

    /// <summary>The nearest node that lies neither above nor to the right of a point.</summary>
    internal static PathNode Below(Vec2 point) => new(Maths.Floor(point.X / Spacing), Maths.Floor(point.Y / Spacing));

    internal PathNode Moved(int x, int y) => new(X + x, Y + y);
}
