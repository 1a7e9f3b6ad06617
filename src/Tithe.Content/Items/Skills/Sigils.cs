/*
 * Builds the healing circle as a template: a trigger with a looping picture on the ground, rising
 * motes, a chime, and a timer on the root that removes the whole object. The parts share no signal
 * and keep in step only because their times derive from Seconds.
 */
namespace Tithe.Content;

/// <summary>What a skill draws on the ground.</summary>
public static class Sigils
{
    private const float Seconds = 6;

    public static Template Healing { get; } = new("HealingCircle", BuildHealing);

    private static void BuildHealing(SceneObject root)
    {
        // The circle grows to twice its size: under a half-size parent its pixels end up as fine as all others.
        var ground = root.AddChild("Ground");
        ground.LocalScale = (0.5, 0.5);
        ground.Add(new StayUpright());
        var circle = ground.AddChild("Circle");
        (circle.Layer, circle.LocalScale) = (Layers.Interaction, Vec2.Zero);
        circle.Add(new CircleCollider { Radius = 1.7f, IsTrigger = true });
        circle.Add(new SpriteRenderer { SortingOrder = DrawOrder.Floor + 1 });
        circle.Add(Animator.FlipBook(Sprites.Frames("skill.healing"), 0.1f));
        circle.Add(new HealingCircle { Duration = Seconds });

        // Motes stop appearing after 5 seconds and live for up to 1, so the last has faded before
        // the root goes at 6.1.
        var motes = new ParticleStyle
        {
            Rate = 14,
            Duration = Seconds - 1,
            Shape = EmitterShape.Disc(1.5f),
            Life = (0.6, 1),
            Gravity = (0, 2.5),
            Frames = Sprites.Frames("fx.bit.cross"),
            Color = Impacts.Fade("wFE"),
        };
        root.Add(new ParticleEmitter(motes) { SortingOrder = DrawOrder.Effect });
        var chime = root.Add(new AudioSource());
        // The extra 0.1 seconds let the circle finish its 6 before everything is destroyed.
        root.Add(
            new Animator(
                Clip.Lasting(Seconds + 0.1f)
                    .At(0, _ => chime.PlayEffect(Sounds.Get("skill.healing"), 0.6f))
                    .AtEnd(spent => spent.Destroy())
            )
        );
    }
}
