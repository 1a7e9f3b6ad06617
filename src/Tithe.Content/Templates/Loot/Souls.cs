/*
 * Builds small, lost and great souls on one shared body: AddFlame gives the root its embers, a
 * bobbing flame and a circle trigger that is off, and the template then adds the soul's own
 * script. The small soul's trigger is switched on during building, the lost soul's stays off, and
 * the great soul receives its collider in cc2d. Small and Lost are shared templates, while
 * BigSaying makes a new one per call to carry the words.
 */
namespace Tithe.Content;

/// <summary>The souls that enemies, bosses and the reaper's own death leave behind.</summary>
public static class Souls
{
    /// <summary>
    /// Flat until 0.25 and then ever steeper: the last stretch, from 0.6 to 0.72, covers half the
    /// way.
    /// </summary>
    private static readonly Curve Flight = Curve.Through((0, 0), (0.25f, 0), (0.45f, 0.15f), (0.6f, 0.5f), (0.72f, 1));

    /// <summary>
    /// The negative speed draws the bits inward from the ring. At 3.3 the longest life of 0.6
    /// covers 1.98 of the radius of 2, so they fade about at the middle.
    /// </summary>
    private static readonly Template Restored = Impacts.Of(
        "soul.restore",
        new()
        {
            Burst = 22,
            Shape = EmitterShape.Ring(2),
            Life = (0.45, 0.6),
            Speed = -3.3,
            Swirl = 260,
            Local = true,
            Frames = Sprites.Frames("fx.bit.soul"),
        },
        frameSeconds: 0.07f
    );

    /// <summary>Whoever clones it sets its worth.</summary>
    public static Template<SmallSoul> Small { get; } =
        new(
            "SmallSoul",
            root =>
            {
                AddFlame(root, "soul.small", Impacts.Wake("wVvu", rate: 14), radius: 0.3f).Enabled = true;
                return root.Add(new SmallSoul { Blow = Sounds.Get("soul.take"), Curve = Flight });
            }
        );

    /// <summary>The game scene has one.</summary>
    public static Template<LostSoul> Lost { get; } =
        new(
            "LostSoul",
            root =>
            {
                AddFlame(root, "soul.lost", Rising("wVvu", 0.55f), radius: 0.5f);
                return root.Add(
                    new LostSoul
                    {
                        PopUp = PopUps.Text,
                        SoulRestoreParticle = Restored,
                        Retrive = Sounds.Get("soul.restore"),
                    }
                );
            }
        );

    /// <summary>A great soul with its boss's last words; the boss clones it and calls <see cref="BigSoul.SetBigSoul"/>.</summary>
    public static Template<BigSoul> BigSaying(Dialogue words) =>
        new(
            "BigSoul",
            root =>
            {
                root.Add(new AudioSource());
                // The initializer runs before Add does, so the flame and its collider are on the
                // root before the BigSoul joins them.
                return root.Add(
                    new BigSoul
                    {
                        cc2d = AddFlame(root, "soul.big", Rising("wYyO", 0.8f), radius: 0.7f),
                        SmallSoul = Small,
                        Texto = words,
                        Colect = Sounds.Get("soul.great"),
                    }
                );
            }
        );

    /// <summary>
    /// Reworks a copy of the wake style: embers start across a disc as wide as the soul's trigger
    /// and are pulled upwards.
    /// </summary>
    private static ParticleStyle Rising(string colors, float radius) =>
        Impacts.Wake(colors, rate: 16) with
        {
            Shape = EmitterShape.Disc(radius),
            Life = (0.6, 1.2),
            Gravity = (0, 2),
            Sway = 0.1f,
        };

    /// <summary>Gives the flame's trigger, which is off.</summary>
    private static CircleCollider AddFlame(SceneObject root, string art, ParticleStyle embers, float radius)
    {
        root.Layer = Layers.Interaction;
        root.Add(new ParticleEmitter(embers) { SortingOrder = DrawOrder.Effect - 1 });
        var flame = root.AddChild("GFX");
        flame.Add(new SpriteRenderer { Sprite = Sprites.Get(art), SortingOrder = DrawOrder.Effect });
        // Goes up and back in 0.54, taking the flame from 0.06 to 0.14 and down again. The
        // animator sits on the GFX child, so the root and its trigger do not bob.
        var bob = Curve.Smooth((0, 0), (0.27f, 1), (0.54f, 0));
        flame.Add(new Animator(Clip.Loop(Sprites.Frames(art), 0.09f).Move((0, 0.06), (0, 0.14), bob)));
        return root.Add(
            new CircleCollider
            {
                Radius = radius,
                IsTrigger = true,
                Enabled = false,
            }
        );
    }
}
