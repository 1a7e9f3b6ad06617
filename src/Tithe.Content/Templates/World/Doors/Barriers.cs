/*
 * Makes the placeable barriers that close a passage: a magic curtain with posts, and walls of
 * wind. BuildMagical gives its pieces and posts animation graphs that wait for the Vanish trigger
 * of DisableMagicalBarrier, while OfWind hands its picture, spray and light mask to a DoorBarrier.
 * Both add a wall obstacle the size of the site, and both use the cell pictures that
 * BarrierPainter paints.
 */
namespace Tithe.Content;

/// <summary>Barriers for a legend. Write one as a row or a column across its passage.</summary>
public static class Barriers
{
    private const float FrameSeconds = 0.09f;

    private static readonly Sprite Glow = SpriteMask.Pool(2.5f);

    private static readonly ParticleStyle Spray = new()
    {
        Rate = 22,
        Life = (0.4, 0.8),
        Speed = (2, 4),
        Direction = (60, 85),
        Size = (1, 2),
        Prewarm = true,
        Color = Gradient.Of(Palette.ColorOf('w'), Palette.ColorOf('K')).FadingFrom(0.6f),
    };

    /// <summary>A curtain of light that a lever dissolves. Each call makes a kind of its own, for its own lever.</summary>
    public static Placeable Magical() => new Placeable("MagicalBarrier", BuildMagical).Spanning();

    /// <summary>A wall of wind that is gone from a stage of "WindBarriers" on: 0 after the first horde, 2 after the third.</summary>
    public static Placeable Wind(int stage) => OfWind(stage, isLocal: false);

    /// <summary>A wall of wind that only its own horde turns off.</summary>
    public static Placeable LocalWind() => OfWind(stage: 0, isLocal: true);

    private static void BuildMagical(SceneObject root, Site site)
    {
        var frames = Sprites.Frames("barrier.magic");
        // One pass of the 8 frames at double speed, 0.36 seconds. The Gone clip plays two passes:
        // it stays opaque for the first and fades out over the second, ending at 0.72.
        var vanishing = Clip.Loop(frames, FrameSeconds / 2).Seconds;
        var graph = new AnimationGraph()
            .State("Idle", Clip.Loop(frames, FrameSeconds))
            .State(
                "Gone",
                Clip.Once([.. frames, .. frames], FrameSeconds / 2)
                    .Alpha(Curve.Through((vanishing, 1), (2 * vanishing, 0)))
                    .Scale(Curve.Through((0, 1), (1, 1)), Curve.Smooth((0, 1), (0.2f, 1.35f), (2 * vanishing, 0.1f)))
            )
            .OnTrigger(DisableMagicalBarrier.Vanish, to: "Gone");
        foreach (var cell in Cell.Within(site.Placement.Cells))
        {
            // Cell centres are in the same space as the placement, so its position is taken off to
            // get a place local to the root.
            var piece = root.AddChild("Piece", cell.Centre - site.Placement.Position + (0, -0.375));
            piece.Add(new SpriteRenderer { Sprite = frames[0], Alpha = 0.85f });
            piece.Add(new Animator(graph));
        }

        // Posts stand at both ends of the longer side, and a square site counts as a row. A 3 by 1
        // site gives x = -1.5 and 1.5; a 1 by 3 site gives y = -1.75 and 1.75, before the small
        // drop below.
        var end = site.Size.X >= site.Size.Y ? new Vec2(site.Size.X / 2, 0) : new Vec2(0, site.Size.Y / 2 + 0.25f);
        // Posts change to their dead picture at once but fade only from 0.5 to 0.95 seconds, so
        // they outlast the curtain.
        var sinking = new AnimationGraph()
            .State("Idle", Clip.Still(Sprites.Get("barrier.post")))
            .State("Gone", Clip.Still(Sprites.Get("barrier.post.dead")).Alpha(Curve.Through((0.5f, 1), (0.95f, 0))))
            .OnTrigger(DisableMagicalBarrier.Vanish, to: "Gone");
        foreach (var at in (Vec2[])[-end, end])
        {
            var post = root.AddChild("Post", at + (0, -0.4375));
            post.Add(new SpriteRenderer());
            post.Add(new Animator(sinking));
        }

        root.AddObstacle(site.Size, layer: Layers.Wall).Object.Add(new SpriteMask { Sprite = Glow });
        root.Add(
            new DisableMagicalBarrier
            {
                Vcam = root.Add(new VirtualCamera { Priority = 9 }),
                BarrierOff = Sounds.Get("barrier.dissolve"),
            }
        );
    }

    /// <summary>
    /// LocalWind passes stage 0, just as Wind(0) does, so isLocal alone tells the two apart.
    /// </summary>
    private static Placeable OfWind(int stage, bool isLocal) =>
        new Placeable(
            "WindBarrier",
            (root, site) =>
            {
                // Set at the bottom edge of the site, since the wind cell has its pivot at its
                // foot.
                var wall = root.AddChild("Wall", (0, -site.Size.Y / 2));
                var look = wall.Add(
                    new SpriteRenderer { TiledSize = (site.Size.X, 2 * Maths.Ceiling(site.Size.Y / 2)) }
                );
                wall.Add(Animator.FlipBook(Sprites.Frames("barrier.wind"), 0.06f));
                // Style is shared by all wind walls; only the shape depends on the site, so it is
                // set on the emitter.
                var spray = new ParticleEmitter(Spray)
                {
                    Shape = EmitterShape.Box(site.Size.X, site.Size.Y + 0.5f),
                    SortingOrder = DrawOrder.Effect,
                };
                root.AddObstacle(site.Size, layer: Layers.Wall);
                root.Add(
                    new DoorBarrier
                    {
                        PS = root.AddChild("Spray", (0, 0.5)).Add(spray),
                        SR = look,
                        SM = root.Add(new SpriteMask { Sprite = Glow }),
                        BarrierOff = Sounds.Get("barrier.calm"),
                        FadeNumber = stage,
                        LocalBarrier = isLocal,
                    }
                );
            }
        ).Spanning();
}
