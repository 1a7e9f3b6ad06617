namespace Tithe.Content;

// What furnishes halls and crypts.
public static partial class Scenery
{
    private const float Flicker = 0.11f;

    public static Placeable Pillar =>
        Standing("scenery.pillar", width: 1) with
        {
            IsTall = true,
            Shadow = _ => Shadows.Slant(16),
        };

    public static Placeable Brazier => Standing("scenery.brazier", 0.7, Flicker).Lit(LightPool.Warm());
    public static Placeable SoulBrazier => Standing("scenery.soul_brazier", 0.7, Flicker).Lit(LightPool.Soul());
    public static Placeable Lantern => Standing("scenery.lantern", 0.4, 2 * Flicker).Lit(LightPool.Warm(2.6));
    public static Placeable Candles => Standing("scenery.candles", 0, 2 * Flicker) with { Shadow = null };
    public static Placeable Throne => Standing("scenery.throne", width: 1.7);
    public static Placeable Tomb => Standing("scenery.tomb", width: 1.1);
    public static Placeable Grave => Standing("scenery.grave");
    public static Placeable Bones => Lying("scenery.bones");

    public static Placeable Torch => WallLight("scenery.torch", LightPool.Warm());
    public static Placeable SoulTorch => WallLight("scenery.soul_torch", LightPool.Soul());
    public static Placeable Banner => Hanging("scenery.banner", height: 0.8);
    public static Placeable Chains => Hanging("scenery.chains", height: 1.5);

    /// <summary>Stained glass, which throws moonlight on the floor below.</summary>
    public static Placeable Window =>
        Hanging("scenery.window", height: 0.5)
            .Lit(LightPool.Moon() with { Shape = Sprites.Canvas("scenery.moonlight"), Offset = (0, -2.2) });

    /// <summary>Hangs in the corner at the top left of its cell, or else at the top right.</summary>
    public static Placeable Cobweb(bool right = false) =>
        new("Cobweb")
        {
            IsScenery = true,
            Offset = (right ? 0.5 : -0.5, 0.5),
            Decal = _ => right ? Sprites.Canvas("scenery.web").FlippedX() : Sprites.Canvas("scenery.web"),
        };

    /// <summary>A doorway three cells wide, painted round its cell in the lowest row of a face.</summary>
    public static Placeable Arch(bool shut) => Hanging("Arch", height: 0) with { Decal = _ => ArchPainter.Paint(shut) };

    /// <summary>Nothing but a pool of light.</summary>
    public static Placeable Glow(LightPool light) => new("Glow") { IsScenery = true, Light = light };

    private static Placeable WallLight(string sprite, LightPool light) =>
        Standing(sprite, 0, Flicker) with
        {
            Beneath = Terrain.Wall,
            Offset = (0, 0.6),
            Shadow = null,
            Light = light with { Radii = (3, 3.1) },
        };
}
