namespace Tithe.Platform;

/// <summary>Places the active children of its object, in their order.</summary>
public abstract class LayoutGroup : Component, IArranges
{
    private readonly List<UIRect> _items = [];
    private bool _changed;

    public float Spacing { get; set; }

    /// <summary>Room left at the sides, and at the top and bottom.</summary>
    public Vec2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vec2 Align { get; set; } = Anchor.TopLeft;

    /// <summary>Whether the group's own rectangle takes the width of its content.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Whether the group's own rectangle takes the height of its content.</summary>
    public bool FitHeight { get; set; }

    bool IArranges.Arrange(UIRect rect)
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is { Active: true } child && child.Find<UIRect>() is { } item)
                _items.Add(item);

        var room = rect.Bounds.Size - 2 * Padding;
        var content = Measure(_items, room);
        _changed = rect.Fit(content + 2 * Padding, FitWidth, FitHeight);
        var spare = room - content;
        PlaceAll(_items, new Vec2(Padding.X + spare.X * Align.X, -Padding.Y - spare.Y * (1 - Align.Y)), content);
        return _changed;
    }

    private protected abstract Vec2 Measure(List<UIRect> items, Vec2 room);

    private protected abstract void PlaceAll(List<UIRect> items, Vec2 topLeft, Vec2 content);

    /// <summary>Puts a child's top left corner at an offset from the group's, keeping its pivot.</summary>
    private protected void Put(UIRect item, Vec2 topLeft, Vec2 size)
    {
        var position = UIRect.Whole(topLeft) + size * (item.Pivot - Anchor.TopLeft);
        _changed |= !item.AnchoredPosition.IsAt(position) || item.Size != size || item.AnchorMin != Anchor.TopLeft;
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        (item.AnchoredPosition, item.Size) = (position, size);
    }
}
