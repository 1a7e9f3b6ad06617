namespace Tithe.Platform;

/// <summary>The rectangle of an object on a canvas, hung in that of its parent. Its edges lie on whole art pixels.</summary>
public sealed class UIRect : Component
{
    private Vec2 _anchoredPosition;
    private Vec2 _placedAt;

    /// <summary>Fractions of the parent. Where the two differ, the rectangle stretches with the parent.</summary>
    public Vec2 AnchorMin { get; set; } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vec2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point, as fractions of this rectangle, that is placed and that it turns and scales about.</summary>
    public Vec2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchors to the pivot. Moving the object moves this by as much.</summary>
    public Vec2 AnchoredPosition
    {
        get => _anchoredPosition + MovedBy;
        set => _anchoredPosition = value - MovedBy;
    }

    /// <summary>The size beyond what the anchors span.</summary>
    public Vec2 Size { get; set; }

    /// <summary>Fades everything on and below the object.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether all below the object is cut off at this rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the rectangle keeps the pointer from what lies under it, as one with a control always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What the rectangle covers round its pivot, as last laid out.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The upright box round the rectangle in window pixels, y up, as last laid out.</summary>
    public Rect ScreenRect => ToScreen(Bounds);

    private Vec2 MovedBy => Object is null ? Vec2.Zero : Object.LocalPosition - _placedAt;

    public bool Contains(Vec2 screenPoint) =>
        Object.ToWorld.GetDeterminant() != 0 && Bounds.Contains(Object.ToLocalPoint(screenPoint));

    /// <summary>Where a screen point lies, from (0, 0) at the bottom left corner to (1, 1) at the top right.</summary>
    public Vec2 FractionAt(Vec2 screenPoint)
    {
        var inside = Object.ToLocalPoint(screenPoint) - Bounds.Min;
        return new(inside.X / MathF.Max(1, Bounds.Width), inside.Y / MathF.Max(1, Bounds.Height));
    }

    /// <summary>Puts a point of this rectangle at an offset from the same point of the parent.</summary>
    public void Pin(Vec2 anchor, Vec2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
    }

    /// <summary>Covers the parent but for margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre);
        Size = new(-left - right, -top - bottom);
        AnchoredPosition = new Vec2(left - right, bottom - top) / 2;
    }

    internal Rect ToScreen(Rect local) => local.Transformed(Object.ToWorld);

    internal void Place(Rect parent)
    {
        _anchoredPosition = AnchoredPosition;
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var size = span + Size;
        var corner = parent.Min + AnchorMin * parent.Size + _anchoredPosition - Size * Pivot;
        Settle(Whole(corner), Whole(new(MathF.Max(0, size.X), MathF.Max(0, size.Y))), scale: 1);
    }

    /// <summary>Takes a width, a height or both, whatever the anchors span. True if that changed anything.</summary>
    internal bool Fit(Vec2 wanted, bool width, bool height)
    {
        var growth = (Whole(wanted) - Bounds.Size) * new Vec2(width ? 1 : 0, height ? 1 : 0);
        Size += growth;
        return growth != Vec2.Zero;
    }

    internal void CoverWindow(Vec2 size, int scale)
    {
        Object.LocalScale = Vec2.One * scale;
        Settle(Vec2.Zero, size, scale);
    }

    /// <summary>Halves go right and down, where a line of text has its air.</summary>
    internal static Vec2 Whole(Vec2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Ceiling(point.Y - 0.5f));

    private void Settle(Vec2 corner, Vec2 size, int scale)
    {
        var pivot = Whole(size * Pivot);
        Bounds = new Rect(-pivot.X, -pivot.Y, size.X, size.Y);
        Object.LocalPosition = _placedAt = (corner + pivot) * scale;
    }
}
