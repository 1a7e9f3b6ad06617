namespace Tithe.Game;

/// <summary>The map page: it shows the owned areas of the world, or of the castle's dungeon while the reaper is there.</summary>
public sealed class Map : Behaviour
{
    private const float ZoomStep = 10;

    private static readonly Rect WorldEdges = Rect.Between((-185, -235), (275, 210));
    private static readonly Rect InteriorEdges = Rect.Between((-300, -235), (-185, 35));

    private Rect _edges = WorldEdges;

    public required MapView View { get; init; }
    public required IReadOnlyList<MapOverlay> Overlays { get; init; }
    public required MapMarkers Markers { get; init; }

    /// <summary>The closest and the widest <see cref="MapView.HalfHeight"/>.</summary>
    public required (float Min, float Max) zoomRange { get; init; }

    public required OnScreenStick Joy { get; init; }
    public required LocalizedText PromptEvent { get; init; }
    public required SceneObject MapHolder { get; init; }
    public required SceneObject NoMap { get; init; }
    public required AudioClip ZoomSFX { get; init; }

    private static IEnumerable<string> LevelsLoaded => GameManager.gm.LevelsLoaded.Select(part => part.Object.Name);

    public static bool IsDeathCastleInterior() => LevelsLoaded.Any(IsInterior);

    /// <summary>Whether an area is on the side of the map that is open, and its map is owned.</summary>
    public static bool Reveals(string area) =>
        IsInterior(area) == IsDeathCastleInterior() && Database.HasKey(MapKeys.ConvertSceneNameToMapID(area));

    public static bool IsInterior(string area) => MapKeys.ConvertSceneNameToMapID(area) == KeyItemIds.DungeonMap;

    /// <summary>Pans for a frame. A full tilt moves by half the view's height in a second.</summary>
    public void MoveMap(Vec2 direction) => Shift(direction * View.HalfHeight * Time.Step);

    public void Shift(Vec2 units) => View.Centre = _edges.Clamp(View.Centre + units);

    /// <param name="inOut">-1 to go closer, 1 to see more.</param>
    public void Zoom(float inOut)
    {
        var size = Math.Clamp(View.HalfHeight + (inOut < 0 ? -ZoomStep : ZoomStep), zoomRange.Min, zoomRange.Max);
        if (size == View.HalfHeight)
            return;
        View.HalfHeight = size;
        Get<AudioSource>().PlayEffect(ZoomSFX, 1);
    }

    protected override void OnEnabled()
    {
        ControllerSuport.Instance.OnGameDeviceChanged += ChangeDevice;
        NoMap.Active = LevelsLoaded.Any(MapKeys.IsUncharted);
        MapHolder.Active = !NoMap.Active;
        if (NoMap.Active)
            return;

        UpdatePrompts();
        foreach (var overlay in Overlays)
            overlay.Object.Active = Reveals(overlay.Area);
        Markers.Refresh();
        _edges = IsDeathCastleInterior() ? InteriorEdges : WorldEdges;
        View.Centre = _edges.Clamp(GameManager.gm.Reaper.Position);
    }

    protected override void OnDisabled() => ControllerSuport.Instance.OnGameDeviceChanged -= ChangeDevice;

    protected override void OnFrame() => MoveMap(Joy.Direction);

    private void ChangeDevice(object? sender, EventArgs args) => UpdatePrompts();

    private void UpdatePrompts()
    {
        var hub = ControllerSuport.Instance;
        PromptEvent.Object.Active = hub.activeGameDevice != ControllerSuport.GameDevice.Touch;
        PromptEvent
            .Show("UI", "MapPrompts")
            .Set("ZoomIn", hub.ForDevice("<sprite=2>", "<sprite=0>", ""))
            .Set("ZoomOut", hub.ForDevice("<sprite=3>", "<sprite=5>", ""))
            .Set("Move", hub.ForDevice("<sprite=1><sprite=6><sprite=7><sprite=8>", "<sprite=4>", ""));
    }
}
