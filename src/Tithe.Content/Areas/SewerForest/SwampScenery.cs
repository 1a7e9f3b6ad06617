/*
 * Builds the swamp's own props and weather for SewerForestArea. The trees are created once and
 * shared by their users, while the placeables are made anew on each read. Apart from Puddle and
 * Rain, the placeables start from Scenery.Standing and may then be given light, an offset,
 * tallness or no shadow. Rain hands a drop style to Weather.Motes together with the rectangle it
 * is to cover.
 */
namespace Tithe.Content;

/// <summary>What only the swamp has: toadstools of every size, the witch's things and the rain.</summary>
internal static class SwampScenery
{
    public static Tree Willow { get; } = Tree.Oak.In("ABCDEF>0ABtCu hijk>1hib");
    public static Tree Scrub { get; } = Tree.Bush.In("ABCDEF>0ABtCu");
    /// <summary>
    /// Has a sprite of its own, where Willow and Scrub recolour stock trees. This one grows in the
    /// woods between rooms; Toadstool is the placeable for map letters.
    /// </summary>
    public static Tree DeepToadstool { get; } = new("swamp.deep_toadstool");

    public static Placeable Giant =>
        Scenery.Standing("swamp.giant", width: 1.8).Lit(LightPool.Moon(5)) with
        {
            IsTall = true,
        };

    public static Placeable Toadstool => Scenery.Standing("swamp.toadstool", width: 0.5) with { IsTall = true };
    public static Placeable Shrooms => Scenery.Standing("swamp.shrooms", width: 0) with { Shadow = null };
    public static Placeable Log => Scenery.Standing("swamp.log", width: 1.4);
    public static Placeable Frog => Scenery.Standing("swamp.frog", width: 0, secondsEach: 0.4f);
    public static Placeable Totem => Scenery.Standing("swamp.totem", width: 0.4);
    /// <summary>
    /// The bare numbers are the width, 0.4, and the seconds for each frame, 0.5.
    /// </summary>
    public static Placeable MarshLight => Scenery.Standing("swamp.lamp", 0.4, 0.5f).Lit(LightPool.Moon(2.6));
    public static Placeable Herbs => Scenery.Standing("swamp.herbs", width: 1.4) with { Shadow = null };
    public static Placeable Pipe => Scenery.Standing("swamp.pipe", 1.8, 0.12f).Moved(0, -0.3) with { Shadow = null };
    public static Placeable Wreck => Scenery.Standing("swamp.wreck", width: 0).On(Terrain.Water) with { Shadow = null };
    public static Placeable Puddle => Scenery.Lying("swamp.puddle");

    /// <summary>A drop lives a tenth as long as a mote, so about fifty are in sight at a time.</summary>
    public static Placeable Rain(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 500,
            new()
            {
                Life = (0.3, 0.5),
                Speed = (13, 16),
                Direction = 250,
                Frames = Sprites.Frames("swamp.drop"),
            }
        );
}
