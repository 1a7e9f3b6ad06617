/*
 * Turns an area's layout into the scene objects for its ground and its collisions. FindObstacles
 * groups the cells by the terrain that KindAt gives them and drops plain floor. AddColliders then
 * makes one child of "Terrain" for each group in the layout's Obstacles, with extra parts for gaps
 * and hazards. AddGround stands apart, so that a cutscene stage can have the ground without
 * colliders.
 */
namespace Tithe.Content;

/// <summary>The objects that make an area's terrain seen and felt.</summary>
internal static class TerrainObjects
{
    public static void AddGround(Scene scene, Area area) =>
        scene.Add("Ground").Add(new GroundRenderer(World.GroundOf(area)));

    public static void AddColliders(Scene scene, AreaLayout layout)
    {
        var root = scene.Add("Terrain");
        root.Add(new PathArea { Bounds = layout.Area.Bounds });
        foreach (var (kind, cells) in layout.Obstacles)
        {
            // Water and the brink differ in name but share the low wall layer. Kinds not listed
            // here become walls.
            var (name, tag, layer) = kind switch
            {
                Terrain.Water => ("Water", Tags.Untagged, Layers.LowWall),
                Terrain.Outside => ("Brink", Tags.Untagged, Layers.LowWall),
                Terrain.Gap => ("Gaps", Tags.Untagged, Layers.Gap),
                Terrain.Hazard => ("Hazard", Tags.Hazard, Layers.Hazard),
                _ => ("Walls", Tags.Wall, Layers.Wall),
            };
            var holder = root.AddChild(new SceneObject(name) { Tag = tag, Layer = layer });
            // Only a hazard is a trigger, which reports contact without blocking the way.
            holder.Add(new TileCollider { Cells = cells, IsTrigger = kind == Terrain.Hazard });
            if (kind == Terrain.Gap)
                MakeGap(holder);
            if (kind == Terrain.Hazard)
                MakeHazard(holder, cells);
            // The rules come last, so that they find the holder with its collider and its gap or
            // hazard parts already on it.
            foreach (var rule in layout.TerrainRules.Where(rule => rule.Terrain == kind))
                rule.Dress(holder);
        }
    }

    /// <summary>The cells of each collider, under the terrain that stands for it.</summary>
    public static List<(Terrain Kind, (int X, int Y)[] Cells)> FindObstacles(AreaLayout layout) =>
        [
            .. Cell.Within(layout.Area.Bounds)
                .GroupBy(cell => KindAt(layout, cell), cell => (cell.X, cell.Y))
                .Where(group => group.Key != Terrain.Floor)
                .Select(group => (group.Key, group.ToArray())),
        ];

    private static void MakeGap(SceneObject gaps)
    {
        gaps.Add(new AudioSource());
        gaps.Add(new DashBlocks { Fall = Sounds.Get("gap.fall") });
    }

    /// <summary>
    /// A hazard bites when the reaper's contacts add up to six seconds. Some more, which enemies do not feel, make that
    /// about once a second.
    /// </summary>
    private static void MakeHazard(SceneObject ground, (int X, int Y)[] cells)
    {
        // With the collider on the holder itself that makes five contacts at a time, so six
        // seconds of contact add up in 6 / 5 = 1.2 seconds.
        const int extraContacts = 4;
        ground.Add(new HazardType());
        var pace = ground.AddChild(new SceneObject("Pace") { Layer = Layers.Interaction });
        for (var i = 0; i < extraContacts; i++)
            pace.Add(new TileCollider { Cells = cells, IsTrigger = true });
    }

    /// <summary>
    /// The order of the arms matters: liquid and chasm outsides are picked out first, and any other
    /// outside falls through to the wall arm. Floor here means that the cell gets no collider.
    /// </summary>
    private static Terrain KindAt(AreaLayout layout, Cell cell) =>
        layout[cell] switch
        {
            Terrain.Outside when layout.LookAt(cell).Outside is Liquid => Terrain.Water,
            Terrain.Outside when layout.LookAt(cell).Outside is Chasm => Terrain.Outside,
            Terrain.Outside or Terrain.Wall or Terrain.Cliff or Terrain.Falls => Terrain.Wall,
            var kind and (Terrain.Water or Terrain.Gap or Terrain.Hazard) => kind,
            _ => Terrain.Floor,
        };
}
