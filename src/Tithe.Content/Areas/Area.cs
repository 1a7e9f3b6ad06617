namespace Tithe.Content;

/// <summary>One streamed scene of the world: its rectangle, how it looks and sounds, and how it is laid out.</summary>
public sealed class Area
{
    private const int StreamingMargin = 20;
    private const int PlacementsAFrame = 8;

    private readonly Lazy<AreaLayout> _layout;

    public Area(string name, (int From, int To) x, (int From, int To) y)
    {
        Name = name;
        Bounds = new RectInt(x.From, y.From, x.To - x.From, y.To - y.From);
        _layout = new(() =>
        {
            var plan = new AreaPlan(this);
            try
            {
                LayOut?.Invoke(plan);
            }
            catch (Exception failure)
            {
                plan.Stopped(failure);
            }
            return plan.Finish();
        });
    }

    /// <summary>The name of its scene.</summary>
    public string Name { get; }

    public RectInt Bounds { get; }
    public required Look Look { get; init; }

    /// <summary>The name of the piece that plays here.</summary>
    public string? Music { get; init; }

    /// <summary>Whether only stairs lead here, so that it need not be loaded before it is seen.</summary>
    public bool IsSecluded { get; init; }

    /// <summary>Runs once, when the layout is first asked for: it describes, and must not touch a running game.</summary>
    public Action<AreaPlan>? LayOut { get; init; }

    public AreaLayout Layout => _layout.Value;

    /// <summary>Where the reaper must be for the area to be loaded.</summary>
    public Rect StreamingZone => ((Rect)Bounds).Grown(IsSecluded ? 0 : StreamingMargin);

    /// <summary>Where its map files are.</summary>
    public string Folder => $"Areas/{Name.Replace("'", "")}";

    /// <summary>A small area of one room that is no part of the world; its '@', or else its corner, is cell (0, 0).</summary>
    public static Area FromText(string name, string map, Legend? legend = null, Look? look = null)
    {
        const int margin = 2;
        var file = DataFile.FromText(name + ".map", map);
        var cells = new RoomMap(file, (0, 0), legend ?? []).Bounds;
        return new Area(
            name,
            x: (cells.X - margin, cells.X + cells.Width + margin),
            y: (cells.Y - margin, cells.Y + cells.Height + margin)
        )
        {
            Look = look ?? Looks.Castle,
            LayOut = area => area.Room(name, (0, 0), file, legend),
        };
    }

    /// <summary>Fills a scene with the ground, the colliders, the scenery and the actors.</summary>
    public void Build(Scene scene) => Build(scene, mistakes: null);

    /// <summary>
    /// Also lists every mistake of the layout and every placement that cannot be built, and builds the rest; without
    /// a list, the first mistake is thrown.
    /// </summary>
    public void Build(Scene scene, List<ContentException>? mistakes)
    {
        if (mistakes is null && Layout.Mistakes is [var first, ..])
            throw first;
        mistakes?.AddRange(Layout.Mistakes);
        TerrainObjects.AddGround(scene, this);
        TerrainObjects.AddColliders(scene, Layout);

        // Two zones never touch the reaper at once: turning back on a border must enter the first one anew.
        if (Music is not null)
            scene.Add(SoundObjects.MusicZone(Content.Music.Get(Music), ((Rect)Bounds).Grown(-1)));

        // An area that streams in beside the others while the reaper walks places a few things a frame.
        var placements = new PlacementBuilder(Layout);
        foreach (var part in Layout.Placements.Chunk(PlacementsAFrame))
            scene.BuildLater(() => placements.AddTo(scene, part, mistakes));
    }

    /// <summary>Fills a scene with only what can be looked at, as a stage for a cutscene.</summary>
    public void BuildScenery(Scene scene)
    {
        TerrainObjects.AddGround(scene, this);
        new PlacementBuilder(Layout).AddTo(scene, placed => placed.What.IsScenery);
    }
}
