namespace Tithe.Game;

/// <summary>The cursor in the middle of the map, which names the area and the marker under it.</summary>
public sealed class MapPointer : Behaviour
{
    private const float ReachInPixels = 8;

    /// <summary>The place, and entry of "MapNames", of a point that no overlay covers.</summary>
    public const int Nowhere = 0;

    private int? _lastPlace;
    private string? _lastTitle;

    public required Map map { get; init; }
    public required LocalizedText AreaName { get; init; }
    public required LocalizedText MarkerName { get; init; }

    /// <summary>What holds the marker's name.</summary>
    public required SceneObject MarkerNote { get; init; }

    protected override void OnFrame()
    {
        var place = AreaUnder(map.View.Centre);
        if (place != _lastPlace)
            AreaName.Show("MapNames", FormattableString.Invariant($"{_lastPlace = place}"));

        var title = MarkerUnder(map.View.Centre)?.Title;
        MarkerNote.Active = title is not null;
        if (title is not null && title != _lastTitle)
            MarkerName.Show("UI", _lastTitle = title);
    }

    private int AreaUnder(Vec2 point)
    {
        for (var i = 0; i < map.Overlays.Count; i++)
            if (map.Overlays[i].Covers(point))
                return map.Overlays[i].Number;
        return Nowhere;
    }

    private StickerNameShow? MarkerUnder(Vec2 point)
    {
        var (nearest, reach) = (default(StickerNameShow), ReachInPixels / map.View.Scale);
        foreach (var marker in map.Markers.Shown)
            if (Vec2.Distance(marker.Place, point) is var distance && distance < reach)
                (nearest, reach) = (marker, distance);
        return nearest;
    }
}
