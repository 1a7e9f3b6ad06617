namespace Tithe.Game;

/// <summary>Lets the map be dragged, and zoomed with the wheel.</summary>
public sealed class MapGrip : UIControl
{
    public required Map map { get; init; }

    protected override bool TakesDrags => true;
    protected override bool TakesScrolling => true;

    protected override void OnDrag(UIPointer pointer) => map.Shift(-pointer.Delta / (UICanvas.Scale * map.View.Scale));

    protected override void OnScroll(float notches) => map.Zoom(-notches);
}
