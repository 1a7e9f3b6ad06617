/*
 * Sets the stages for the introduction of the last fight and for the change to its second phase.
 * Each builder creates hidden props, cameras and particles, then hands them with the dialogue and
 * sounds to a cutscene component that plays them. Both find the first boss through LadyOf, and the
 * phase change also looks up the second, so the bosses must be there when the stages are built.
 * Places known in world terms have root.Position taken off, because children are placed relative
 * to their parent.
 */
namespace Tithe.Content;

/// <summary>The stages of the cutscenes before the two halves of the last fight.</summary>
internal static class FinaleCutscenes
{
    /// <summary>
    /// Each name is put into "lady.{name}Soul" to find a sprite, so an entry here needs a painting
    /// under that name.
    /// </summary>
    private static readonly string[] Souls = ["pope", "sea", "serpent", "guardian", "cyborg"];

    /// <summary>A curtain that shuts the way out as the introduction begins.</summary>
    public static Placeable Barriers { get; } =
        new Placeable(
            "Barriers",
            (root, site) =>
            {
                // Each cell gets a picture of its own, but a single obstacle of the site's full
                // size does the blocking.
                foreach (var cell in Cell.Within(site.Placement.Cells))
                    root.AddLoop("barrier.magic", DrawOrder.Standing, cell.Centre - root.Position + (0, -0.375));
                root.AddObstacle(site.Size, layer: Layers.Wall);
                // Pictures and obstacle are switched off together, so the way stays open until the
                // object is activated; the introduction holds it for that through
                // site.Nearest(Barriers).
                root.Active = false;
            }
        ).Spanning();

    /// <summary>It must close the whole way in.</summary>
    public static Placeable Introduction { get; } = new Placeable("FinalBossCutscene", BuildIntroduction).Spanning();

    public static Placeable PhaseChange { get; } = new("ZivuRevirSecondPhaseCutscene", BuildPhaseChange);

    private static void BuildIntroduction(SceneObject root, Site site)
    {
        // The root lies across the way in, but the scene plays where the boss is placed, so the
        // stage is moved there and all its props are laid out from that point.
        var stage = root.AddChild("Stage", site.PositionOf(ZivuRevirBoss.Placed) - root.Position);
        var figure = stage.AddLoop("zivu.idle", DrawOrder.Standing, (0, -1.25), secondsEach: 0.18f).Object;
        var pivot = figure.AddHidden("Pivot", (0, 1.1));
        // The five souls start on the same spot, the middle of a hidden pivot, and appear once the
        // pivot is activated.
        foreach (var soul in Souls)
            pivot.AddLoop($"lady.{soul}Soul", DrawOrder.Effect);
        var charge = stage.AddHidden("DarkCharge");
        // Indrawn uses a negative speed to turn the flight inwards. At radius 4 a particle covers
        // 4 * 0.9 = 3.6 units in its life, and so fades 0.4 short of the middle.
        charge.Add(new ParticleEmitter(Indrawn("lady.shade", radius: 4)) { SortingOrder = DrawOrder.Effect });
        var glow = stage.AddLoop("orb.glow", DrawOrder.Effect, ZivuRevirBoss.OrbPlace);
        // The same picture is used twice at one place: the glow is drawn among the effects and
        // passed on as a renderer, while the mask lies near the floor and is passed on as an
        // object. Both start inactive.
        var mask = stage.AddLoop("orb.glow", DrawOrder.Floor + 2, ZivuRevirBoss.OrbPlace).Object;
        (glow.Object.Active, mask.Active) = (false, false);

        root.Add(new BoxCollider { Size = site.Size });
        root.Add(new AudioSource());
        root.Add(
            new FinalBossCutscene
            {
                Boss = LadyOf(site),
                Pivot = pivot,
                WhiteConvergence = glow,
                DarkCharge = charge,
                Mask = mask,
                Barriers = site.Nearest(Barriers),
                VCamCut = CameraAt(stage, (0, -2)),
                VCamCut2 = CameraAt(stage, (0, 1)),
                Dialogue1 = Zivu.Voice.Says("FinalGreeting"),
                Dialogue2 = Zivu.Voice.Says("FinalWorlds"),
                Dialogue3 = Zivu.Voice.Says("FinalSouls"),
                Dialogue4 = Zivu.Voice.Says("FinalForm").Shaking(2),
                Dialogue5 = Zivu.Voice.Says("FinalChallenge"),
                ConvAppear = Sounds.Get("orb.appear"),
                Appear = Sounds.Get("lady.souls"),
                Absorb = Sounds.Get("lady.absorb"),
                Transformation = Sounds.Get("lady.transform"),
                Bell = Sounds.Get("boss.bell"),
                EarthQuake = Sounds.Get("orb.quake"),
                Flash = Sounds.Get("boss.burst"),
                ZivuRevirTheme = Music.Get("tension"),
                BossTheme = Music.Get("finalBoss1"),
            }
        );
    }

    /// <summary>
    /// The finished cutscene is stored in the boss's ldsc field, which is how the first boss
    /// reaches it; the root itself stays inactive until it is called for.
    /// </summary>
    private static void BuildPhaseChange(SceneObject root, Site site)
    {
        // HerMark is a fixed world position, so this offset keeps the souls and the first two
        // cameras on it wherever the root is placed.
        var her = ZivuRevirSecondPhaseCutscene.HerMark - root.Position;
        var souls = root.AddHidden("SoulParticles", her + (0, 1));
        root.Active = false;
        root.Add(new AudioSource());
        var lady = LadyOf(site);
        lady.ldsc = root.Add(
            new ZivuRevirSecondPhaseCutscene
            {
                ZivuRevir = lady,
                SecondBoss = site.Nearest(DeathDungeonF1Area.SecondPhase).FindInChildren<Astronochthys>(true)!,
                SoulParticles = souls.Add(
                    new ParticleEmitter(Indrawn("lady.wisp", radius: 11)) { SortingOrder = DrawOrder.Effect }
                ),
                VCamCut = CameraAt(root, her + (0, -2)),
                VCamCut2 = CameraAt(root, her),
                VCamCut3 = CameraAt(root, new Vec2(-232.5f, 39) - root.Position),
                Dialogue1 = Zivu.Voice.Says("ChangeBeaten").Shaking(5),
                Dialogue2 = new Speaker("Astronochthys").Says("Awakening").Shaking(1).Shaking(4),
                HeartBeat = Sounds.Get("heartbeat"),
                SoulDevour = Sounds.Get("lady.devour"),
                Bell = Sounds.Get("boss.bell"),
                BossTheme = Music.Get("finalBoss2"),
            }
        );
    }

    /// <summary>
    /// Searches inactive objects as well, since the boss may still be asleep. The null result is
    /// not guarded against, so a site without her would fail where the phase change sets ldsc.
    /// </summary>
    internal static ZivuRevirBoss1 LadyOf(Site site) =>
        site.Nearest(ZivuRevirBoss.Placed).FindInChildren<ZivuRevirBoss1>(includeInactive: true)!;

    private static VirtualCamera CameraAt(SceneObject parent, Vec2 at)
    {
        // AddCamera is given no place here, so the position is set afterwards, relative to the
        // parent; callers with a world position must subtract the parent's first.
        var camera = parent.AddCamera();
        camera.Object.LocalPosition = at;
        return camera;
    }

    /// <summary>Things that fly in from a ring, and end in its middle.</summary>
    internal static ParticleStyle Indrawn(string sprite, float radius) =>
        new()
        {
            Rate = 70,
            Shape = EmitterShape.Ring(radius),
            Life = 0.9f,
            Speed = -radius,
            Frames = Sprites.Frames(sprite),
            RandomFrame = true,
            FacesHeading = true,
        };
}
