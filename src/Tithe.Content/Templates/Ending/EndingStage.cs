/*
 * Builds the ending's stage over the boss's arena and hands it to EndBossCutscene. Build makes the
 * lasting pieces at once, such as the lights, the white ground and the camera, under a root that
 * is inactive from the start. The passing ones, namely the scythe, dust, blood and remains, go
 * over as templates to be cloned when wanted. The pieces are layered by sorting orders counted
 * down from one constant, and the particle styles go through Emit. The boss must have her orb by
 * then, since Build reads it from her.
 */
namespace Tithe.Content;

/// <summary>The stage of the ending, in Zivu Revir's own arena. It is inactive until the last fight is won.</summary>
internal static class EndingStage
{
    /// <summary>
    /// The silhouettes' own order is the top of the stack. The white ground lies one below it, and
    /// the homecoming and ebbing particles two below, so the white covers those particles once it
    /// is shown.
    /// </summary>
    private const int Order = EndBossCutscene.SilhouetteOrder;

    /// <summary>
    /// Gives back the renderer and not the bare object, so whoever clones the scythe can change its
    /// picture directly.
    /// </summary>
    private static Template<SpriteRenderer> Scythe { get; } =
        new(
            "FakeFoice",
            root =>
            {
                var frames = Sprites.Frames("ending.scythe");
                var picture = root.Add(new SpriteRenderer { Sprite = frames[0], SortOffset = -0.01f });
                root.Add(new TwoSpritesChange { Sprites = frames, WaitTime = 0.18f });
                return picture;
            }
        );

    /// <summary>
    /// Angles run anticlockwise from the right, with 90 straight up, so 110 to 180 throws the dust
    /// up and to the left.
    /// </summary>
    private static Template Dust { get; } =
        new(
            "DustUp",
            root =>
                Emit(
                    root,
                    Impacts.Sparks("0134", count: 40) with
                    {
                        Direction = (110, 180),
                        Speed = (3, 12),
                        Life = (0.6, 1.4),
                    }
                )
        );

    /// <summary>Made at her middle, and turned by an eighth.</summary>
    private static Template Blood { get; } =
        new(
            "BloodNeck",
            root =>
                Emit(
                    root.AddChild("Neck", (0.15, 0.15)),
                    new()
                    {
                        Rate = 160,
                        Duration = 1.2f,
                        Life = (0.5, 0.9),
                        Speed = (4, 9),
                        Direction = (-8, 22),
                        Gravity = (0, -9),
                        Size = (1, 3),
                        Color = Impacts.Fade("SRr"),
                    }
                )
        );

    private static Template Remains { get; } =
        new(
            "AllBlackZivuRevir",
            root =>
            {
                // The drop of 1.125 equals the Feet of her body plan, so a clone made at her
                // middle has its figure set down by the same measure.
                var figure = root.AddChild("Figure", (0, -1.125));
                var crumbling = Sprites.Frames("ending.crumble");
                figure.Add(
                    new SpriteRenderer
                    {
                        Sprite = crumbling[0],
                        FlipX = true,
                        SortingOrder = Order,
                    }
                );
                figure.Add(new Animator(new AnimationGraph().State("Crumble", Clip.Once(crumbling, 0.3f))));
                // Emits for 1.8 seconds at 50 a second, about 90 motes. The last of them can live
                // 3 seconds more, so the cloud may linger until 4.8.
                Emit(root, Rising("001", EmitterShape.Box(2, 2), rate: 50) with { Duration = 1.8f });
            }
        );

    public static void Build(SceneObject root, Site site)
    {
        // Set before anything is added, so that the pieces below stay inactive with the root, even
        // those with their own Active set to true.
        root.Active = false;
        var lady = FinaleCutscenes.LadyOf(site);
        // Turns a position in the site into an offset from the root. With the root at (10, 0) and
        // the arena at (12, 5), the stage gets (2, 5).
        var stage = root.AddChild("Stage", site.PositionOf(ZivuRevirBoss.Placed) - root.Position);
        // Does the same for the cutscene's marks, which are site positions too: with the stage at
        // (12, 5), a mark at (12, 2) becomes (0, -3).
        SceneObject At(string name, Vec2 mark) => stage.AddHidden(name, mark - stage.Position);

        var homecoming = stage.AddHidden("AstralMask");
        // Prewarmed, so the mask is already full of motes when it is shown instead of filling from
        // nothing.
        Emit(homecoming, Rising("VvuN", EmitterShape.Box(30, 16), rate: 40) with { Prewarm = true }, Order - 2);
        var lights = At("Lights", EndBossCutscene.ReaperMark);
        Emit(lights, FinaleCutscenes.Indrawn("lady.wisp", radius: 4) with { Rate = 30 });
        var ebbing = At("DeathParticles", EndBossCutscene.HerMark);
        Emit(ebbing, Rising("Nnmp", EmitterShape.Box(2, 1.5f), rate: 16), Order - 2);
        // Undoes the hiding that At does, so this one piece starts with the root and needs no cue
        // from the cutscene.
        ebbing.Active = true;
        var white = stage.AddHidden("WhiteBackground");
        white.Add(
            new SpriteRenderer
            {
                Sprite = Sprites.Get("ending.white"),
                TiledSize = (64, 32),
                SortingOrder = Order - 1,
            }
        );

        root.Add(new AudioSource());
        root.Add(
            new EndBossCutscene
            {
                ZivuRevir = lady,
                Convergency = lady.Convergencia.Object,
                AstralMask = homecoming,
                Lights = lights,
                WhiteBackground = white,
                DeathParticles = ebbing,
                FakeFoice = Scythe,
                DustUp = Dust,
                BloodNeck = Blood,
                AllBlackZivuRevir = Remains,
                LadyBlack = Sprites.Get("ending.lady"),
                FoiceBlack = Sprites.Get("ending.scytheBlack"),
                ChangeSFX = Sounds.Get("ending.glow"),
                CutSFX = Sounds.Get("ending.cut"),
                BleedSFX = Sounds.Get("ending.bleed"),
                Theme = Music.Get("ending"),
                EndCam = stage.AddChild("EndCam", (0.5, -1)).Add(new VirtualCamera { Priority = 11 }),
                Dialogue1 = Zivu.Voice.Says("Farewell"),
            }
        );
    }

    private static void Emit(SceneObject at, ParticleStyle style, int order = Order) =>
        at.Add(new ParticleEmitter(style) { SortingOrder = order });

    /// <summary>
    /// A slow drift within ten degrees of straight up, which callers adjust with "with". By speed
    /// and life alone a mote covers from 0.6 * 1.5 = 0.9 to 1.6 * 3 = 4.8 units.
    /// </summary>
    private static ParticleStyle Rising(string colors, EmitterShape from, float rate) =>
        new()
        {
            Rate = rate,
            Shape = from,
            Life = (1.5, 3),
            Speed = (0.6, 1.6),
            Direction = (80, 100),
            Sway = 0.3f,
            Size = (1, 2),
            Color = Impacts.Fade(colors),
        };
}
