/*
 * Defines outdoor objects as Placeable values. Simple ones come from Standing and Lying with
 * adjusted settings, while the fence and the house supply a build method that works from the site
 * it is given. The fence picks its frame from neighbouring placements; the house has HousePainter
 * paint a sprite for the site's size and adds smoke at the chimney.
 */
namespace Tithe.Content;

// What stands in the open.
public static partial class Scenery
{
    public static Placeable Rock => Standing("scenery.rock");
    public static Placeable Stump => Standing("scenery.stump", width: 0.7);
    public static Placeable Sign => Standing("scenery.sign", width: 0.4);
    public static Placeable Barrel => Standing("scenery.barrel");
    public static Placeable Crate => Standing("scenery.crate", width: 0.9);
    public static Placeable Well => Standing("scenery.well", width: 1.6);
    public static Placeable Reeds => Standing("scenery.reeds", width: 0) with { Shadow = null };
    public static Placeable Flowers => Lying("scenery.flowers");
    public static Placeable Mushroom => Lying("scenery.mushroom");
    public static Placeable Lily => Lying("scenery.lily").On(Terrain.Water);
    public static Placeable Pumpkin => Standing("scenery.pumpkin", width: 0).Moved(0, 0.2).On(Terrain.Patch);
    public static Placeable Cabbage => Standing("scenery.cabbage", width: 0).Moved(0, 0.3).On(Terrain.Patch);

    /// <summary>A post with rails to the posts beside it, so that any line of them is a fence.</summary>
    public static Placeable Fence { get; } =
        new("Fence", JoinFence)
        {
            IsScenery = true,
            Offset = Feet,
            Solid = _ => FootOf(0.8),
            Shadow = _ => Shadows.Blob(8),
        };

    /// <summary>
    /// A house on a block of at least 3 × 2 cells, with its door in the middle of the south side. Its roof is painted
    /// in "qrRso" and its plaster in "def", for recolouring.
    /// </summary>
    public static Placeable House(string recolor = "")
    {
        // Build captures this cache, so placements of one returned Placeable share a sprite per
        // size. The recolouring is fixed for the call and needs no place in the key; another call
        // to House starts with an empty cache.
        var sprites = new Dictionary<Vec2, Sprite>();
        return new Placeable("House", Build)
        {
            IsScenery = true,
            Spans = true,
            Solid = placed => Rect.Around(Vec2.Zero, placed.Size),
            IsTall = true,
            Shadow = placed => Shadows.Block(placed.Size),
        };

        void Build(SceneObject root, Site site)
        {
            var size = site.Size;
            if (!sprites.TryGetValue(size, out var sprite))
                sprites[size] = sprite = HousePainter
                    .Paint((int)size.X, (int)size.Y, ColorTable.FromPairs(recolor))
                    .ToSprite("house");
            // The sprite's pivot is the middle of the block, so the offset moves the sorting point
            // to the south edge.
            root.Add(new SpriteRenderer { Sprite = sprite, SortOffset = -size.Y / 2 });
            root.AddChild("Smoke", sprite.Bounds.Max - new Vec2(HousePainter.ChimneyInset, 0) / Sprite.PixelsPerUnit)
                .Add(new ParticleEmitter(Smoke) { SortingOrder = DrawOrder.Overhead });
        }
    }

    /// <summary>
    /// The smoke sets off slightly right of straight up, and the sideways gravity bends it further
    /// right.
    /// </summary>
    private static ParticleStyle Smoke =>
        new()
        {
            Rate = 1.3f,
            Prewarm = true,
            Life = 2.4f,
            Speed = 0.55f,
            Direction = 75,
            Gravity = (0.12, 0),
            Frames = Sprites.Frames("scenery.smoke"),
        };

    private static void JoinFence(SceneObject root, Site site)
    {
        // Adds 1 for a rail to the east and 2 for one to the south, so frame 3 has both. Looking
        // only these two ways leaves each rail to one post, the western or northern of the pair.
        var rails = (HasPostAt((1, 0)) ? 1 : 0) + (HasPostAt((0, -1)) ? 2 : 0);
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("scenery.fence", rails) });

        bool HasPostAt(Vec2 step) =>
            site.Layout.Placements.Exists(other =>
                other.What.Is(Fence) && other.Position.IsAt(site.Placement.Position + step)
            );
    }
}
