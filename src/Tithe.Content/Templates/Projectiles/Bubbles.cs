/*
 * Makes a bubble and the splash that follows it as a pair of templates for one skill. Of first
 * makes the splash template, then a bubble template that holds it as its Impact. AddBubble builds
 * the floating part, whose animation ends in Bubble.Die once it is popped. AddSplash builds a
 * burst that can hurt for only a moment, though its picture and drops last longer.
 */
namespace Tithe.Content;

/// <summary>Slow bubbles whose splash does the damage.</summary>
public static class Bubbles
{
    /// <summary>
    /// All bubbles share this graph, so the end of "Popped" acts on the bubble it is given and
    /// captures none. The bubble dies only after the pop frames have played.
    /// </summary>
    private static readonly AnimationGraph Skin = new AnimationGraph()
        .State("Floating", Clip.Loop(Sprites.Frames("shot.bubble"), 0.09f))
        .State("Popped", Clip.Once(Sprites.Frames("shot.bubble.pop"), 0.04f).AtEnd<Bubble>(bubble => bubble.Die()))
        .OnTrigger(Bubble.PopTrigger, to: "Popped");

    private static readonly ParticleStyle Spray = new()
    {
        Burst = 16,
        Life = (0.3, 0.55),
        Speed = (3, 7),
        Drag = 3,
        Gravity = (0, -10),
        Frames = Sprites.Frames("fx.bit.drop"),
        RandomFrame = true,
    };

    public static Template<Bubble> Reaper { get; } = Of(SkillCatalogue.Bubble);

    /// <summary>
    /// The splash template is made once here and shared by every clone of the bubble; both are
    /// armed with the same skill.
    /// </summary>
    public static Template<Bubble> Of(Skill skill)
    {
        var splash = new Template<BubbleImpact>("BubbleImpact", root => AddSplash(root, skill));
        return new("Bubble", root => AddBubble(root, skill, splash));
    }

    private static Bubble AddBubble(SceneObject root, Skill skill, Template<BubbleImpact> splash)
    {
        Shot.Arm(root, skill, radius: 0.28f).Offset = (0.15, 0);
        // Must follow Arm, which puts the object on the player's side, so that Default is the
        // layer it ends up with.
        root.Layer = Layers.Default;
        root.Add(new AudioSource { MaxDistance = 20 });
        // Has no sprite of its own, as the animator on the same object supplies the frames.
        root.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
        root.Add(new Animator(Skin));
        var froth = new ParticleStyle
        {
            Rate = 12,
            Shape = EmitterShape.Disc(0.4f),
            Life = (0.4, 0.7),
            Gravity = (0, 2),
            Frames = Sprites.Frames("fx.bit.bubble"),
        };
        root.Add(new ParticleEmitter(froth) { SortingOrder = DrawOrder.Effect - 1 });
        var shine = root.AddChild("Shine");
        shine.Add(
            new SpriteRenderer { Sprite = Sprites.Get("shot.bubble.shine"), SortingOrder = DrawOrder.Effect + 1 }
        );
        shine.Add(new StayUpright());
        // Starts inactive and is handed to Bubble as EvilGlow, so a new bubble shows no glow until
        // that is switched on.
        var glow = root.AddChild(new SceneObject("EvilGlow") { Active = false });
        glow.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect - 1 });
        glow.Add(Animator.FlipBook(Sprites.Frames("shot.bubble.evil"), 0.09f));
        return root.Add(
            new Bubble
            {
                Impact = splash,
                EvilGlow = glow,
                CastSound = Sounds.Get("skill.bubble"),
                Volume = 0.6f,
                Pop = Sounds.Get("skill.bubble.pop"),
            }
        );
    }

    private static BubbleImpact AddSplash(SceneObject root, Skill skill)
    {
        var reach = Shot.Arm(root, skill, radius: 1.2f);
        Impacts.Play(root, "shot.bubble.burst", Spray);
        // Turns the damage off after 0.1 seconds, while Spray's drops live up to 0.55 and keep the
        // object until then at least. The timer has its own child because Impacts.Play has already
        // given the root the animator that destroys it. Its clip captures this clone's collider,
        // so it cannot be shared as Skin is.
        root.AddChild("Fuse").Add(new Animator(Clip.Lasting(0.1f).AtEnd(_ => reach.Enabled = false)));
        return root.Add(new BubbleImpact());
    }
}
