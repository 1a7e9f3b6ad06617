/*
 * Defines the fishing rod's figures and builds the parts that let it fish. Rod is a blade design
 * whose Art is the method Cast, so the sprites and sounds asked for there are fetched when the art
 * is built, not when the design is made. Cast puts a FishingRod on the weapon's root and has
 * AddBait hang the line and the float from the blade. The rod and the water meet through
 * Layers.FishingWater, which FishingWaters sets on its colliders and Cast uses as its mask.
 */
namespace Tithe.Content;

/// <summary>The fishing rod: a feeble switch with the longest reach of all, and the only way to a fish.</summary>
internal static class Rods
{
    public static WeaponDesign Rod { get; } =
        new BladeDesign(WeaponIds.FishingRod, "rod")
        {
            Atk = 3,
            Type = PowerType.Water,
            Element = Element.Water,
            Speed = 6,
            Recharge = 0.15f,
            Angle = 75,
            Reach = 34,
            Knockback = 1.5f,
            Weight = 0.12f,
            Price = 500,
            Art = Cast,
        };

    /// <summary>
    /// Needs a child named "Blade" under root, since the result of the lookup is used as if it were
    /// never null.
    /// </summary>
    private static ArtBinding Cast(WeaponDesign design, SceneObject root)
    {
        var rod = root.Add(
            new FishingRod
            {
                Bait = AddBait(design, root.FindChild("Blade")!),
                MaxDistance = 1.8f,
                Water = LayerMask.Of(Layers.FishingWater),
                MaxCurveMultiplier = 2,
                RodSpeed = 0.5f,
                ItemDrop = Drops.Item,
                PopUp = PopUps.Text,
                Swing = Sounds.Get("weapon.rod.cast"),
                Splash = Sounds.Get("weapon.rod.plop"),
                Catch = Sounds.Get("weapon.rod.bite"),
                Snap = Sounds.Get("weapon.rod.snap"),
                Unlucky = Sounds.Get("weapon.rod.unlucky"),
                Error = Sounds.Get("menuDeny"),
            }
        );
        return new(rod.WeaponArt);
    }

    private static FishingBait AddBait(WeaponDesign design, SceneObject rod)
    {
        // The points are in world space, so the line does not turn with the blade that carries it.
        var line = new LineRenderer
        {
            WorldSpace = true,
            Gradient = Palette.ColorOf('L').WithAlpha(0.75f),
            SortingOrder = DrawOrder.Standing + 1,
        };
        rod.AddChild("Line", (1.72, 0.38)).Add(line);
        // Starts straight below the line's object: the same 1.72 across, and 0.38 + 0.15 = 0.53
        // lower.
        var bait = rod.AddChild("Bait", (1.72, -0.15));
        var splash = new ParticleStyle
        {
            Burst = 1,
            Life = 0.4,
            Frames = Sprites.Frames("fx.splash"),
        };
        bait.Add(new SpriteRenderer { Sprite = design.Sprite("float"), SortingOrder = DrawOrder.Standing + 2 });
        // Disabled at first, so the bait shows the plain float until this is switched on.
        bait.Add(
            new TwoSpritesChange
            {
                Sprites = design.Frames("bob"),
                WaitTime = 0.45f,
                Enabled = false,
            }
        );
        return bait.Add(
            new FishingBait
            {
                BaitDefault = design.Sprite("float"),
                BaitHook = design.Sprite("bite"),
                Line = line,
                Spray = bait.Add(new ParticleEmitter(splash) { PlayOnEnable = false, SortingOrder = DrawOrder.Effect }),
                SpeedMult = 2,
            }
        );
    }
}
