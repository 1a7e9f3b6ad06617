/*
 * Supplies the sewers' placeables and the Legend that ties map letters to them. Pouring, Falling
 * and Afloat hold the settings that several things have in common, so the properties need to give
 * little more than a sprite, a speed or a particle style. The properties are computed on each
 * read, so code that needs one and the same thing in two places must keep it in a variable.
 */
namespace Tithe.Content;

/// <summary>The pipes, growths and leavings that furnish the sewers.</summary>
internal static class SewerScenery
{
    /// <summary>
    /// Seconds for each frame of whatever Pouring makes, so spout and outfall run at one speed.
    /// </summary>
    private const float Flow = 0.11f;

    public static Placeable Pump => Scenery.Standing("sewer.pump", width: 2.8, secondsEach: 0.22f);
    public static Placeable Ratcatcher => Scenery.Standing("sewer.ratcatcher", width: 0.9);
    public static Placeable DrownedColumn => Afloat("sewer.column", secondsEach: 0.3f);

    /// <summary>What falls through a street grate far above.</summary>
    public static Placeable Daylight =>
        Scenery.Glow(LightPool.Moon() with { Shape = Sprites.Canvas("sewer.daylight") });

    /// <summary>Water from the vaults, all over the area; it belongs in the middle.</summary>
    public static Placeable Drips =>
        Falling(
            new()
            {
                Rate = 90,
                Shape = EmitterShape.Box(52, 82),
                Life = 0.6f,
                Gravity = (0, -9),
                Frames = Sprites.Frames("sewer.drip"),
            }
        );

    /// <summary>
    /// Prewarm starts the frost as if it had been falling for a while. Without it the box would
    /// look empty at first, since the rate is low and a mote lives 2 to 3 seconds.
    /// </summary>
    public static Placeable Frost =>
        Falling(
            new()
            {
                Rate = 14,
                Prewarm = true,
                Shape = EmitterShape.Box(15, 11),
                Life = (2, 3),
                Gravity = (0, -0.4),
                Sway = 0.2f,
                Color = Impacts.Fade("KwL"),
            }
        );

    /// <summary>
    /// Letters are case-sensitive: 'F' is a spout and 'f' a fungus. Pump, Ratcatcher,
    /// DrownedColumn, Drips and Frost have no letter here, so a room that wants one must add a
    /// letter or place it by coordinate.
    /// </summary>
    public static Legend Legend =>
        new()
        {
            ['F'] = Pouring("sewer.spout"),
            ['O'] = Pouring("sewer.outfall").Moved(0.5, 0),
            ['t'] = Scenery.Torch,
            ['g'] = Scenery.Hanging("sewer.grate", height: 0.3),
            ['V'] = Scenery.Hanging("sewer.valve", height: 0),
            ['I'] = Scenery.Hanging("sewer.downpipe", height: 0),
            ['f'] = Scenery.Standing("sewer.fungus", width: 0).Lit(LightPool.Soul(1.9)),
            ['j'] = Scenery.Standing("sewer.junk", width: 0.9),
            ['r'] = Scenery.Standing("sewer.rat", width: 0, secondsEach: 0.3f),
            ['u'] = Afloat("sewer.cask", secondsEach: 0.4f),
            ['n'] = Afloat("sewer.bottle", secondsEach: 0.35f),
            ['d'] = Scenery.Lying("sewer.drain"),
            ['L'] = Daylight,
            ['b'] = Scenery.Barrel,
            ['k'] = Scenery.Crate,
            ['x'] = Scenery.Bones,
        };

    /// <summary>Written in the lowest row of a face, it pours into the cell below.</summary>
    public static Placeable Pouring(string sprite) =>
        Scenery.Standing(sprite, width: 0, Flow) with
        {
            Beneath = Terrain.Wall,
            Offset = (0, -1.25),
            Shadow = null,
        };

    /// <summary>
    /// The builder ignores its second argument; it only adds an emitter to the root, sorted with
    /// the weather.
    /// </summary>
    private static Placeable Falling(ParticleStyle style) =>
        new("Weather", (root, _) => root.Add(new ParticleEmitter(style) { SortingOrder = DrawOrder.Weather }))
        {
            IsScenery = true,
        };

    /// <summary>
    /// Like Pouring it has width 0 and no shadow, but it is set on water instead of wall.
    /// </summary>
    private static Placeable Afloat(string sprite, float secondsEach) =>
        Scenery.Standing(sprite, width: 0, secondsEach).On(Terrain.Water) with
        {
            Shadow = null,
        };
}
