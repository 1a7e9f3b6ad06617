/*
 * Assembles the ghost and the dark ball for the opening cutscene, each as an inactive child of the
 * parent it is given. CastleStory hangs both on the script object and passes them to Cutscene1.
 * The particle styles are shared read-only settings, while each call creates new objects and
 * emitters.
 */
namespace Tithe.Content;

/// <summary>What is seen in the opening alone. Both are inactive until it shows them.</summary>
internal static class OpeningCast
{
    private static readonly ParticleStyle Wisps = new()
    {
        Rate = 9,
        Shape = EmitterShape.Box(0.7f, 0.2f),
        Life = (0.7, 1.3),
        Speed = (0.1, 0.4),
        Size = (1, 2),
        Color = Gradient.Of(Palette.ColorOf('V'), Palette.ColorOf('u')).FadingFrom(0.5f),
    };

    /// <summary>
    /// The negative speed reverses the particles' travel. At 3 units a second for 0.5 to 0.7
    /// seconds they cover 1.5 to 2.1 units, less than the ring's 2.2.
    /// </summary>
    private static readonly ParticleStyle Gloom = new()
    {
        Rate = 45,
        Shape = EmitterShape.Ring(2.2f),
        Life = (0.5, 0.7),
        Speed = -3,
        Swirl = 160,
        Size = (1, 3),
        Color = Gradient.Of(Palette.ColorOf('N'), Palette.ColorOf('n'), Palette.ColorOf('p')),
    };

    /// <summary>
    /// The position is an offset from the parent. The renderer starts without a sprite, since the
    /// flip book supplies the frames.
    /// </summary>
    public static SceneObject AddGhost(SceneObject parent, Vec2 at)
    {
        var ghost = parent.AddChild("Ghost", at);
        ghost.Active = false;
        ghost.Add(new SpriteRenderer());
        ghost.Add(Animator.FlipBook(Sprites.Frames("ghost.drift"), 0.16f));
        ghost.Add(new ParticleEmitter(Wisps) { SortingOrder = DrawOrder.Fallen });
        ghost
            .AddChild("Shadow", ReaperEffects.Feet)
            .Add(new SpriteRenderer { Sprite = Sprites.Get("fx.shadow.small"), SortingOrder = DrawOrder.Shadow });
        return ghost;
    }

    /// <summary>Swells over the ghost until it has swallowed it.</summary>
    public static SceneObject AddDarkBall(SceneObject parent)
    {
        var ball = parent.AddChild("DarkBall", (0, 0.45));
        ball.Active = false;
        ball.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
        ball.Add(new ParticleEmitter(Gloom) { SortingOrder = DrawOrder.Effect });
        // The time per frame is derived from the frame count so that the clip lasts three seconds
        // in all: 30 frames would get 0.1 seconds each.
        ball.Add(new Animator(Clip.Once(Sprites.Frames("darkBall"), 3f / CastlePaintings.DarkBallFrames)));
        return ball;
    }
}
