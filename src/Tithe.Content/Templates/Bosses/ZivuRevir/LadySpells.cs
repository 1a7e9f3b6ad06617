/*
 * Builds what the boss attacks with: a flying cross, a timed bomb, a scythe, the places crosses
 * start from, and patterns of cuts across the arena. The missile and the bomb are templates made
 * once, while the Add methods put objects straight under the lady or the arena and return them for
 * the boss to drive. Scythe and cuts start inactive, so nothing shows or hits until they are
 * activated.
 */
namespace Tithe.Content;

/// <summary>The objects of Zivu Revir's attacks.</summary>
internal static class LadySpells
{
    private const float BlastRadius = 2.25f;

    /// <summary>A star, a cage and a fence: where each cut lies from the arena's middle, and at what angle.</summary>
    private static readonly (Vec2 At, float Degrees)[][] Patterns =
    [
        [((-6, 0), 0), ((6, 0), 0), ((-5, 3.4), 150), ((5, 3.4), 30), ((-4.2, -3.2), 35), ((4.2, -3.2), 145)],
        [((-4, 2), 40), ((4, 2), 140), ((-4, -3), 150), ((4, -3), 30), ((-9, 0), 90), ((9, 0), 90)],
        [((-8, 0.5), 70), ((-4.5, 3), 70), ((-2.5, -2.5), 70), ((1.5, -1), 70), ((5, -2.5), 70), ((7.5, 2), 70)],
    ];

    /// <summary>
    /// Must stay above SkullBomb: static fields are set in the order they are written, and
    /// SkullBomb reads this one at once, so it would otherwise be given null.
    /// </summary>
    private static readonly Template Explosion = new(
        "SkullBlast",
        root =>
        {
            root.AddFlash("lady.blast", 0.06f).Active = true;
            // The blow reaches 2.25 - 0.25 = 2 units and is switched off after 0.2 seconds. The
            // sparks live for up to 0.8, so they outlast it, and their emitter clears up when
            // spent.
            var blow = root.AddBlow(BlastRadius - 0.25f);
            blow.Add(new ScaledStrike { Power = 2.2f });
            blow.Add(new Animator(Clip.Lasting(0.2f).AtEnd(spent => spent.Active = false)));
            blow.Active = true;
            var sparks = Impacts.Sparks("wNnm", 40) with { Speed = (5, 13), Life = (0.5, 0.8) };
            root.Add(new ParticleEmitter(sparks) { SortingOrder = DrawOrder.Effect, WhenSpent = WhenSpent.Destroy });
        }
    );

    public static Template<MissileProjectile> Cross { get; } =
        new Shot("Cross", "lady.cross", Shot.Numbers(damage: 7, speed: 7.5f))
        {
            Trail = "wNnm",
            Range = 22,
            Impact = Impacts.Of("fx.hit", Impacts.Sparks("wNnm")),
            CastSound = "lady.cross",
        }.Missile();

    public static Template SkullBomb { get; } = StageProps.TimeBomb("lady", seconds: 1.5f, Explosion);

    public static SceneObject AddScythe(this SceneObject lady, SceneObject orienter)
    {
        var pivot = lady.AddHidden("Scythe", (0, 0.25));
        pivot.Add(new Body { Kind = BodyKind.Kinematic });
        // The offset cancels the pivot's 0.25, so the blade's picture sits on the lady while it
        // turns about a point above her.
        var blade = pivot.AddLoop("lady.scytheLow", DrawOrder.Effect + 1, (0, -0.25));
        // The hit circle is centred 1.8 from the pivot and so covers 0.7 to 2.9 from it. Its
        // picture is moved back by the same 1.8, which centres the slash on the pivot as the
        // circle sweeps round.
        var slash = pivot.AddBlow(1.1f, at: (0, -1.8));
        slash.AddLoop("lady.slash", DrawOrder.Effect, (0, 1.8)).Object.LocalAngle = -35;
        pivot.Add(
            new LDScytheSlash
            {
                Orienter = orienter,
                sr = blade,
                Slash = slash,
                ScytheRotation = -20,
                Damage = 12,
            }
        );
        return pivot;
    }

    public static SceneObject AddCrossPlaces(this SceneObject lady)
    {
        var pivots = lady.AddChild("Pivots", (0, 1));
        // Places lie at 15, 45, 75, 105, 135 and 165 degrees, a mirrored half circle. The first is
        // at about (2.51, 0.67) from the middle.
        for (var place = 0; place < 6; place++)
            pivots.AddChild("Pivot", Vec2.FromAngle(15 + 30 * place) * 2.6f);
        return pivots;
    }

    /// <summary>
    /// Returns one object per pattern, in the order of Patterns. The spread runs the query at once,
    /// so each pattern is built a single time.
    /// </summary>
    public static SceneObject[] AddCuts(this SceneObject arena) =>
        [
            .. Patterns.Select(cuts =>
            {
                var pattern = arena.AddChild("Cuts");
                foreach (var (at, degrees) in cuts)
                    AddCut(pattern, at, degrees);
                return pattern;
            }),
        ];

    private static void AddCut(SceneObject pattern, Vec2 at, float degrees)
    {
        var (cut, warning) = (pattern.AddHidden("Cut", at), Sprites.Get("lady.scratch"));
        (cut.LocalAngle, cut.Layer) = (degrees, Layers.EnemyAttack);
        cut.Add(new SpriteRenderer { Sprite = warning, SortingOrder = DrawOrder.Floor + 3 });
        // Collider and sprite changer both start disabled, so a newly activated cut shows the thin
        // scratch as a warning and hits nothing until they are enabled.
        cut.Add(
            new BoxCollider
            {
                Size = (5.2, 0.35),
                IsTrigger = true,
                Enabled = false,
            }
        );
        cut.Add(
            new TwoSpritesChange
            {
                Sprites = Sprites.Frames("lady.cut"),
                WaitTime = 0.08f,
                Enabled = false,
            }
        );
        cut.Add(new ScaledStrike { Power = 1.3f });
        cut.Add(new DarkCut { First = warning });
    }
}
