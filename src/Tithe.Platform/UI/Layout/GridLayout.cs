namespace Tithe.Platform;

/// <summary>Puts its children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vec2 Cell { get; set; }

    /// <summary>Null for as many as fit.</summary>
    public int? Columns { get; set; }

    private Vec2 Pitch => Cell + Vec2.One * Spacing;

    private protected override Vec2 Measure(List<UIRect> items, Vec2 room)
    {
        var columns = Columns ?? ColumnsIn(room.X);
        var rows = (items.Count + columns - 1) / columns;
        return new Vec2(columns * Pitch.X - Spacing, MathF.Max(0, rows * Pitch.Y - Spacing));
    }

    private protected override void PlaceAll(List<UIRect> items, Vec2 topLeft, Vec2 content)
    {
        var columns = ColumnsIn(content.X);
        for (var i = 0; i < items.Count; i++)
            Put(items[i], topLeft + new Vec2(i % columns, -(i / columns)) * Pitch, Cell);
    }

    private int ColumnsIn(float width) => Math.Max(1, Maths.Floor((width + Spacing) / Pitch.X));
}
