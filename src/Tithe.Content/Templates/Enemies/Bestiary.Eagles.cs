/*
 * Builds four eagles, from the common one to the mini-boss Gale, through one BuildEagle.
 * EagleStats gives the stats they share, and the elite and size arguments set the rest apart.
 * BuildEagle makes the body first, lifts its picture off the ground, hangs the wings on it and
 * adds the Eagle component last, since that needs the wings.
 */
namespace Tithe.Content;

public static partial class Bestiary
{
    public static Template<Eagle> Eagle { get; } =
        new("Eagle", root => BuildEagle(root, "eagle", EagleStats(maxHp: 24, worth: 1)));

    /// <summary>The white eagle of the ruins above the clouds.</summary>
    public static Template<Eagle> SkyEagle { get; } =
        new("SkyEagle", root => BuildEagle(root, "skyEagle", EagleStats(maxHp: 30, worth: 1.2f)));

    /// <summary>The elite of the last dungeon, which no wall stops.</summary>
    public static Template<Eagle> DreadEagle { get; } =
        new("DreadEagle", root => BuildEagle(root, "dreadEagle", EagleStats(maxHp: 42, worth: 2), elite: true));

    /// <summary>The mini-boss of the islands.</summary>
    public static Template<Eagle> Gale { get; } =
        new(
            "Gale",
            root =>
            {
                // It can be struck only two seconds in every four, so it has less health than its peers.
                var stats = EagleStats(maxHp: 210, worth: 0) with
                {
                    KnockBack = 0,
                    BleedResistance = 250,
                    Loot = [EnemyStats.Potion(4, 100)],
                    MoneyDrop = EnemyStats.MiniBossSouls,
                };
                // At size 2 the body's radius is 0.7, the hit radius 0.9 and the blow 1. Being
                // elite brings the stronger push and the power of 2.2.
                var gale = BuildEagle(root, "gale", stats, elite: true, size: 2);
                gale.Parts.MakeMiniBoss("Gale");
                return gale;
            }
        );

    /// <summary>
    /// Gale replaces the knock-back, bleed resistance and loot set here, but keeps the weaknesses
    /// and the attribute.
    /// </summary>
    private static Enemy EagleStats(float maxHp, float worth) =>
        EnemyStats.Of(maxHp, worth) with
        {
            Weakness = PowerType.Thunder | PowerType.Spear,
            Atribute = PowerType.Wind,
            KnockBack = 1,
            BleedResistance = 70,
            Loot = [EnemyStats.Potion(0, 8), EnemyStats.Potion(30, 10)],
        };

    /// <summary>
    /// Size scales the radii, the feet and the blow, but not pace, mass or the length of a dive.
    /// The picture's height is 0.9 + 0.4 * size, so 1.3 for a common eagle and 1.7 for Gale, while
    /// the root stays on the ground.
    /// </summary>
    private static Eagle BuildEagle(SceneObject root, string art, Enemy stats, bool elite = false, float size = 1)
    {
        var looks = new EagleLooks(
            Sprites.Frames(art + ".fly"),
            Sprites.Get(art + ".dive"),
            Sprites.Get(art + ".dead"),
            Sprites.Frames(art + ".wings"),
            Sprites.Frames(art + ".swept"),
            Sprites.Frames(art + ".drooping")
        );
        // So light and slippery that a dive gathers speed slowly enough to be seen coming.
        var body = root.AddEnemyBody(
            new BodyPlan
            {
                Stats = stats,
                Look = looks.Flying[0],
                Radius = 0.35f * size,
                HitRadius = 0.45f * size,
                Feet = 0.3125f * size,
                Shadow = size > 1 ? "large" : "medium",
                Mass = 0.7f,
                Drag = 2.5f,
                HitSounds = ["eagle.hit"],
            }
        );
        // The reach of 5.5 is shorter than the longest dive of 8.5, so a dive from the edge of
        // reach can carry 3 units past its target.
        body.AddPursuit(pace: 3.2f, reach: 5.5f, sight: 8, leash: 18);
        (body.GFX.LocalPosition, body.sr.Object.LocalPosition) = (Vec2.Up * (0.9f + 0.4f * size), Vec2.Zero);
        (body.Tangible, body.sr.SortingOrder) = (false, DrawOrder.Flying);

        // A child of the body's picture, so the wings go wherever it goes. They share its sorting
        // order, and SortOffset alone settles which of the two is in front.
        var wings = body
            .sr.Object.AddChild("Wings")
            .Add(
                new SpriteRenderer
                {
                    Sprite = looks.BeatingWings[0],
                    SortingOrder = DrawOrder.Flying,
                    SortOffset = 0.1f,
                }
            );
        // Appends the wings to the renderers the body already listed, so that effects which go
        // through AllSr take them in too.
        body.BE.AllSr = [.. body.BE.AllSr, wings];
        (body.BE.HealthBarToGFX, body.BE.HealthBarHeight) = (true, 1);
        return root.Add(
            new Eagle
            {
                Looks = looks,
                Wings = wings.Object.Add(new TwoSpritesChange { Sprites = looks.BeatingWings, WaitTime = 0.2f }),
                AttackCollision = root.AddBlow(0.5f * size),
                RollPath = root.AddChargePath(),
                MaxRollDistance = 8.5f,
                FlyForce = elite ? 1400 : 1200,
                Power = elite ? 2.2f : 1.5f,
                CooldownTime = 3,
                Elite = elite,
                Cry = Sounds.Get("eagle.cry"),
                Stop = Sounds.Get("eagle.crash"),
                Death = Sounds.Get("eagle.death"),
            }
        );
    }
}
