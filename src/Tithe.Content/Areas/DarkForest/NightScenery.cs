/*
 * Supplies the forest's props, its lights and the darkness they are seen against. Night covers a
 * rectangle with a Darkness component, while Burning and Moonflower add sprite masks that mark
 * where light falls. Eyes takes another way and is drawn one step above the darkness.
 */
namespace Tithe.Content;

/// <summary>The shamans' things, and the lights that keep back the dark of their forest.</summary>
internal static class NightScenery
{
    /// <summary>
    /// Unlike the placeables, which are rebuilt on each read, these two mask sprites are made once
    /// and shared by the flames and flowers that use them.
    /// </summary>
    private static readonly Sprite TorchLight = SpriteMask.Pool(4);
    private static readonly Sprite FaintLight = SpriteMask.Pool(1.4f);

    public static Placeable Torch => Burning(Scenery.Standing("night.torch", 0.3, 0.11f).Lit(LightPool.Warm(3)));
    public static Placeable Bonfire => Burning(Scenery.Standing("night.bonfire", 0.9, 0.11f).Lit(LightPool.Warm(4.5)));
    public static Placeable Lantern => Burning(Scenery.Lantern);
    public static Placeable Totem => Scenery.Standing("night.totem", width: 0.7) with { IsTall = true };
    public static Placeable BonePile => Scenery.Standing("night.bone_pile", width: 0.9);
    public static Placeable Cage => Scenery.Standing("night.cage", width: 0.4);
    public static Placeable Briar => Scenery.Standing("night.briar", width: 0.9);
    public static Placeable Drum => Scenery.Standing("night.drum");
    public static Placeable Pylon => Scenery.Standing("night.pylon", width: 1.2) with { IsTall = true };
    public static Placeable Roots => Scenery.Hanging("night.roots", height: 0.4);

    /// <summary>
    /// Puts its small mask straight on the root with no flicker, so its glow is steady, unlike that
    /// of anything passed through Burning.
    /// </summary>
    public static Placeable Moonflower =>
        (Scenery.Standing("night.lily", 0, 0.7f).Lit(LightPool.Soul(1)) with { Shadow = null }).With(
            (root, _) => root.Add(new SpriteMask { Sprite = FaintLight })
        );

    /// <summary>Something watches from the undergrowth, and shows through the dark.</summary>
    public static Placeable Eyes =>
        Briar.With(
            (root, site) =>
            {
                // Night sorts its Darkness at DrawOrder.Darkness, so one more draws the eyes over
                // it while the briar around them stays dark.
                var eyes = root.AddPicture("night.eyes", (0, 0.2), DrawOrder.Darkness + 1);
                // Turns the placement's variant into a fraction, 3 giving 0.5, so that eyes in
                // different spots needn't blink in step. The 6f matters: integer division would
                // give 0 for each variant below 6.
                eyes.Object.Add(Animator.FlipBook(Sprites.Frames("night.eyes"), 0.6f, site.Placement.Variant(6) / 6f));
            }
        );

    /// <summary>Night over a rectangle of the world, coming on in steps from its edges.</summary>
    public static Placeable Night(Rect over) =>
        new(
            "Night",
            (root, _) =>
            {
                // The rectangle is in world coordinates, so the root goes to the origin; left at
                // its placement, it would offset the darkness.
                root.Position = Vec2.Zero;
                root.Add(
                    new Darkness
                    {
                        Area = over,
                        Color = Palette.ColorOf('G').WithAlpha(0.72f),
                        SoftEdge = 4,
                        SortingOrder = DrawOrder.Darkness,
                    }
                );
            }
        )
        {
            IsScenery = true,
        };

    /// <summary>
    /// The mask and its flicker sit on a child 0.4 above the base, apart from the fire's own root
    /// and picture.
    /// </summary>
    private static Placeable Burning(Placeable fire) =>
        fire.With(
            (root, _) =>
            {
                var light = root.AddChild("Light", (0, 0.4));
                light.Add(new SpriteMask { Sprite = TorchLight });
                light.Add(new TorchLightFlick());
            }
        );
}
