/*
 * Builds the Zivu Revir fight as one placeable whose parts are children of the arena object, at
 * offsets from its middle. Build makes her hidden object and enemy body first, then the orb
 * through AddOrb, which makes the ray of light through AddRay. The ZivuRevirBoss1 component comes
 * last, because its initializer takes the body and the orb. The orb needs the boss in return, so
 * that link is set from what Add gives back.
 */
namespace Tithe.Content;

/// <summary>Zivu Revir with her orb and all that she casts, laid out round the middle of her arena.</summary>
public static class ZivuRevirBoss
{
    /// <summary>
    /// Goes to both the orb's BaseEnemy stats and Convergency.HP, so that the two counts of its
    /// health start equal.
    /// </summary>
    private const int OrbHealth = 300;
    /// <summary>
    /// Depth of the ray's collider below OrbPlace. The orb stands 4 above the middle, so at full
    /// scale the light ends at 4 - 10.5 = -6.5.
    /// </summary>
    private const float RayLength = 10.5f;

    /// <summary>From the middle of the arena.</summary>
    internal static Vec2 OrbPlace => (0, 4);

    /// <summary>She and the orb are inactive until her introduction shows them.</summary>
    public static Placeable Placed { get; } = new("ZivuRevir", (root, _) => Build(root));

    /// <summary>
    /// Folds the table into one graph, handing on the graph that State returns at each step. The
    /// keys come from ZivuRevirBoss1.ClipOf, so a state and its clip are matched by the boss's own
    /// naming. She comes back with the vanishing frames in reverse, at the same 0.12 a frame, so
    /// both ways take equally long. Each read builds a new graph.
    /// </summary>
    private static AnimationGraph Looks =>
        new (LadyStates State, Clip Clip)[]
        {
            (LadyStates.Idle, Clip.Loop(Sprites.Frames("lady.idle"), 0.16f)),
            (LadyStates.Conjuring, Clip.Loop(Sprites.Frames("lady.conjure"), 0.1f)),
            (LadyStates.OneHandConjuring, Clip.Once(Sprites.Frames("lady.swipe"), 0.22f)),
            (LadyStates.Teleport, Clip.Once(Sprites.Frames("lady.vanish"), 0.12f)),
            (LadyStates.Unteleport, Clip.Once(Enumerable.Reverse(Sprites.Frames("lady.vanish")), 0.12f)),
            (LadyStates.Defeated, Clip.Loop(Sprites.Frames("lady.defeated"), 0.5f)),
            (LadyStates.Absorbing, Clip.Loop(Sprites.Frames("lady.absorb"), 0.08f)),
        }.Aggregate(new AnimationGraph(), (graph, look) => graph.State(ZivuRevirBoss1.ClipOf(look.State), look.Clip));

    private static void Build(SceneObject arena)
    {
        var lady = arena.AddHidden("Lady", (0, -0.25));
        var body = lady.AddEnemyBody(
            new BodyPlan
            {
                Stats = EnemyStats.Of(maxHp: 700, worth: 0) with { KnockBack = 0, BleedResistance = 400 },
                Look = Sprites.Get("lady.idle"),
                Radius = 0.4f,
                HitRadius = 1,
                Feet = 1.125f,
                Shadow = "huge",
                Mass = 20,
                HitSounds = ["lady.hurt"],
            }
        );
        body.AsBoss("ZivuRevir");
        // The reaper can walk up to her middle, and must not be lost behind her hem.
        lady.Get<SortGroup>().SortOffset = -0.3f;
        // The box hangs on the picture's object, so it moves with her: 2.2 wide and 2.5 high,
        // starting 1.1 above that object's origin.
        body.sr.Object.Add(new SeeThrough { Behind = Rect.Between((-1.1, 1.1), (1.1, 3.6)) });
        var orb = AddOrb(arena);
        // She and the orb refer to each other. Convergencia is filled in the initializer, and
        // orb.zivuRevir is set after Add has returned, so it is still unset while the initializer
        // runs.
        orb.zivuRevir = lady.Add(
            new ZivuRevirBoss1
            {
                Parts = body,
                animator = body.sr.Object.Add(new Animator(Looks)),
                AI = body.AddLegs(pace: 3.6f),
                MinDistanceFromPlayer = 1.8f,
                Blocked = new BlockedHit(PopUps.Text, Sounds.Get("lady.block")),
                ForceField = AddForceField(body.sr.Object),
                Convergencia = orb,
                Cruz = LadySpells.Cross,
                Bomb = LadySpells.SkullBomb,
                Scythe = lady.AddScythe(body.GFX),
                Pivots = lady.AddCrossPlaces(),
                CrossHolder = arena.AddChild("Crosses"),
                ArenaBounds = Rect.Around(arena.Position, (14, 6)),
                Cuts = arena.AddCuts(),
                CutLoop = arena.Add(new AudioSource { Clip = Sounds.Get("lady.cuts"), Loop = true }),
                VoiceAtk1 = Sounds.Get("lady.cry"),
                ScytheSwing = Sounds.Get("lady.swing"),
                InvokeCrosses = Sounds.Get("lady.invoke"),
                TeleportHurt = Sounds.Get("lady.shriek"),
                TPIn = Sounds.Get("lady.return"),
                TPOut = Sounds.Get("lady.vanish"),
                CutVoice = Sounds.Get("lady.curse"),
                knifeSound = Sounds.Get("lady.knives"),
            }
        );
    }

    private static SceneObject AddForceField(SceneObject picture)
    {
        // A child of her picture, so the ward follows whatever moves the picture.
        var field = picture.AddChild("ForceField");
        field.Add(new SpriteRenderer { Material = Material.Flat, SortOffset = -0.01f });
        // The veil has no opacity at either end of the gradient and peaks at 0.2 in between, so a
        // pass along it starts and ends unseen.
        field.Add(new ForceFieldVisual { forcefieldcolor = Gradient.Of(Veil('m', 0), Veil('N', 0.2f), Veil('m', 0)) });
        field.AddLoop("lady.ward", DrawOrder.Standing + 1, (0, 1.9)).Alpha = 0.7f;
        return field;

        static Color Veil(char color, float alpha) => Palette.ColorOf(color).WithAlpha(alpha);
    }

    private static Convergency AddOrb(SceneObject arena)
    {
        // Two pictures stand 1.5 to either side of one trigger circle of radius 1.1, so the middle
        // is what can be touched and not the centres of the pictures. BaseEnemy draws on the earth
        // picture alone as its sr, while Convergency gets both picture objects.
        var orb = arena.AddHidden("Convergency", OrbPlace);
        (orb.Tag, orb.Layer) = (Tags.Enemy, Layers.Enemy);
        orb.Add(new SortGroup { SortOffset = -0.75f });
        var astral = orb.AddLoop("orb.astral", DrawOrder.Standing, Vec2.Right * 1.5f, secondsEach: 0.25f);
        var earth = orb.AddLoop("orb.earth", DrawOrder.Standing, Vec2.Left * 1.5f, secondsEach: 0.25f);
        orb.Add(new CircleCollider { Radius = 1.1f, IsTrigger = true });
        orb.Add(new AudioSource());
        orb.Add(
            new BaseEnemy
            {
                EnemyStats = EnemyStats.Of(OrbHealth, worth: 0),
                sr = earth,
                Dummie = true,
                DifRange = (1, 1),
                HealthBarHeight = 1.5f,
                HitSFX = [Sounds.Get("orb.hit")],
                VolumeMult = 3,
            }
        );
        return orb.Add(
            new Convergency
            {
                HP = OrbHealth,
                Astral = astral.Object,
                Earth = earth.Object,
                RayOfLight = AddRay(arena),
            }
        );
    }

    private static SceneObject AddRay(SceneObject arena)
    {
        // A sibling of the orb at the same place, not its child, so showing, hiding or scaling one
        // leaves the other as it is.
        var ray = arena.AddHidden("RayOfLight", OrbPlace);
        var light = ray.AddLoop("orb.ray", DrawOrder.Floor + 2);
        (light.Alpha, light.Object.Tag) = (0.62f, Tags.LightZone);
        // Cancels Convergency.FullScale: with the ray at that scale the two multiply to 1, and the
        // picture and the collider points below are in plain units. A scale of 2, say, would give
        // 0.5 here, and 2 * 0.5 = 1.
        light.Object.LocalScale = new Vec2(1 / Convergency.FullScale.X, 1 / Convergency.FullScale.Y);
        // A cone from the orb down, 0.6 wide at the top and 5.8 at the bottom. It sits on the
        // object that carries the LightZone tag, so what touches the collider finds the tag on it.
        light.Object.Add(
            new PolygonCollider
            {
                Points = [(-0.3, 0), (0.3, 0), (2.9, -RayLength), (-2.9, -RayLength)],
                IsTrigger = true,
            }
        );
        // The upward gravity makes the motes gather speed as they climb in the light, against the
        // direction in which the cone opens.
        var motes = Impacts.Wake("wYy", rate: 40) with
        {
            Shape = EmitterShape.Box(3, 7),
            Life = (0.5, 1),
            Gravity = (0, 2),
        };
        light.Object.AddChild("Motes", (0, -6)).Add(new ParticleEmitter(motes) { SortingOrder = DrawOrder.Effect });
        return ray;
    }
}
