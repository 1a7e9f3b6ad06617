namespace Tithe.Platform;

/// <summary>An upright rectangle of whole pixels or tiles, from its lowest x and y.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    public static implicit operator Rect(RectInt r) => new(r.X, r.Y, r.Width, r.Height);
}
