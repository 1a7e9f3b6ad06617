namespace Tithe.Content;

/// <summary>Things with no rules, each one line in a legend. These first ones make scenery of any sprite.</summary>
public static partial class Scenery
{
    /// <summary>How far below the middle of its cell a thing has its feet.</summary>
    private static Vec2 Feet => (0, -0.375);

    /// <summary>
    /// Stands on the floor with a shadow, and is sorted with the actors. Its frames are variants, or an animation if
    /// they are given a duration. It bars a box of some width at its feet, or nothing at a width of zero.
    /// </summary>
    public static Placeable Standing(string sprite, double width = 0.8, float secondsEach = 0) =>
        new(sprite, (root, site) => Show(root, sprite, site.Placement, secondsEach))
        {
            IsScenery = true,
            Offset = Feet,
            Solid = width > 0 ? _ => FootOf(width) : null,
            Shadow = _ => Shadows.Blob(Sprites.Canvas(sprite).Width),
        };

    /// <summary>Painted into the ground, a little off the middle of its cell; its frames are variants.</summary>
    public static Placeable Lying(string sprite) =>
        new(sprite)
        {
            IsScenery = true,
            Decal = placed =>
                VariantOf(sprite, placed).Centred().Moved(placed.Variant(7, 1) - 3, placed.Variant(7, 2) - 3),
        };

    /// <summary>Painted onto a wall, with its foot some units above the bottom of its cell. Write it in the face's lowest row.</summary>
    public static Placeable Hanging(string sprite, double height) =>
        new(sprite)
        {
            IsScenery = true,
            Beneath = Terrain.Wall,
            Offset = (0, height - 0.5),
            Decal = placed => VariantOf(sprite, placed),
        };

    /// <summary>A tree or a bush that stands alone; a <see cref="Tree"/> in a legend is this.</summary>
    public static Placeable Planted(Tree tree) =>
        new("Tree", (root, site) => root.Add(new SpriteRenderer { Sprite = tree.SpriteOf(site.Placement.Variant(60)) }))
        {
            IsScenery = true,
            Offset = Feet,
            Solid = _ => FootOf(IsBush(tree) ? 1.1 : 0.8),
            IsTall = !IsBush(tree),
            Shadow = _ => IsBush(tree) ? Shadows.Blob(tree.Picture(0).Width) : Shadows.Canopy(tree.Picture(0).Width),
        };

    private static bool IsBush(Tree tree) => tree.Picture(0).Height < 2 * Sprite.PixelsPerUnit;

    private static Rect FootOf(double width) => Rect.Around((0, 0.3), (width, 0.6));

    private static PixelCanvas VariantOf(string sprite, Placement placed) =>
        Sprites.Canvas(sprite, placed.Variant(Sprites.Canvases(sprite).Length));

    private static void Show(SceneObject root, string sprite, Placement placed, float secondsEach)
    {
        var frames = Sprites.Frames(sprite);
        root.Add(new SpriteRenderer { Sprite = frames[placed.Variant(frames.Length)] });
        if (secondsEach > 0)
            root.Add(Animator.FlipBook(frames, secondsEach, placed.Variant(16) / 16f));
    }
}
