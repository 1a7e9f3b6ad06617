namespace Tithe.Game;

/// <summary>Something that stands on the map's sheet, over a point of the world.</summary>
public abstract class MapPin : Behaviour
{
    public Vec2 Place { get; set; }

    protected MapView View => field ??= Object.FindInParents<MapView>()!;

    protected override void OnLateFrame() => Get<UIRect>().AnchoredPosition = View.OnSheet(Place);
}
