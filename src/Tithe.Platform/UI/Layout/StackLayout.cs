namespace Tithe.Platform;

/// <summary>Lines its children up in a row from the left or a column from the top.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsRow { get; init; }

    /// <summary>Whether the children are made as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; set; }

    private protected override Vec2 Measure(List<UIRect> items, Vec2 room)
    {
        var (length, breadth) = (Spacing * Math.Max(0, items.Count - 1), 0f);
        foreach (var item in items)
        {
            var size = Turned(item.Bounds.Size);
            (length, breadth) = (length + size.X, MathF.Max(breadth, size.Y));
        }
        return Turned(new Vec2(length, StretchesChildren ? Turned(room).Y : breadth));
    }

    private protected override void PlaceAll(List<UIRect> items, Vec2 topLeft, Vec2 content)
    {
        var (along, breadth) = (0f, Turned(content).Y);
        foreach (var item in items)
        {
            var size = Turned(item.Bounds.Size);
            if (StretchesChildren)
                size = size with { Y = breadth };
            var offset = Turned(new Vec2(along, (breadth - size.Y) * (IsRow ? 1 - Align.Y : Align.X)));
            Put(item, topLeft + new Vec2(offset.X, -offset.Y), Turned(size));
            along += size.X + Spacing;
        }
    }

    /// <summary>Turns (width, height) into (along, across) and back.</summary>
    private Vec2 Turned(Vec2 size) => IsRow ? size : new(size.Y, size.X);
}
