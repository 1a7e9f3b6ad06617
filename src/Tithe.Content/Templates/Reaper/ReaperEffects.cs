/*
 * Defines the particle effects and the clock that ReaperBuilder hands to the reaper's components.
 * Trail makes emitters at the feet that wait to be played, and Status makes whole objects that
 * wait to be activated; both take the style as a function and call it only while the template
 * builds its object. BloodSplash and Clock need neither kind of waiting and build their objects
 * directly.
 */
namespace Tithe.Content;

/// <summary>What the reaper trails, what shows its statuses, and the clock that turns its death back.</summary>
public static class ReaperEffects
{
    /// <summary>Where the reaper's feet are, from its origin.</summary>
    public static Vec2 Feet => (0, -0.3125);

    public static Template<ParticleEmitter> DustTrail { get; } =
        Trail(
            "Dust",
            () =>
                new()
                {
                    Rate = 11,
                    Life = (0.3, 0.45),
                    Speed = (0.2, 0.7),
                    Direction = (40, 140),
                    Shape = EmitterShape.Box(0.3f, 0.1f),
                    Frames = Sprites.Frames("reaper.dust"),
                    Color = Gradient.Of(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.3f)),
                }
        );

    public static Template<ParticleEmitter> FireTrail { get; } = Trail("Embers", () => Flame with { Rate = 26 });

    /// <summary>
    /// Widens the shared flame from a 0.4 by 0.15 patch to a 0.8 square and speeds it up, so that
    /// it covers the body, where FireTrail keeps the narrow patch at the feet.
    /// </summary>
    public static Template Flames { get; } =
        Status("Flames", () => Flame with { Rate = 22, Shape = EmitterShape.Box(0.8f, 0.8f), Speed = (1, 2) });

    public static Template Fumes { get; } =
        Status(
            "Fumes",
            () =>
                new()
                {
                    Rate = 9,
                    Life = (0.5, 0.8),
                    Speed = (0.7, 1.3),
                    Direction = 90,
                    Sway = 0.1f,
                    Shape = EmitterShape.Box(0.9f, 0.6f),
                    Frames = Sprites.Frames("reaper.fume"),
                }
        );

    public static Template BloodSplash { get; } =
        new(
            "BloodSplash",
            root =>
            {
                // A single burst thrown upwards and pulled back: a drop sent straight up at 7
                // climbs about 7 × 7 / 44 = 1.1 units.
                var drops = new ParticleStyle
                {
                    Burst = 22,
                    Life = (0.35, 0.6),
                    Speed = (3, 7),
                    Direction = (10, 170),
                    Gravity = (0, -22),
                    Frames = Sprites.Frames("fx.bit.blood"),
                    RandomFrame = true,
                };
                // The emitter destroys itself once spent, so each splash needs a new instance of
                // the template.
                root.Add(new ParticleEmitter(drops) { SortingOrder = DrawOrder.Effect, WhenSpent = WhenSpent.Destroy });
            }
        );

    /// <summary>Its hands run backwards while the game's own time stands still.</summary>
    public static Template Clock { get; } =
        new(
            "MagicClock",
            root =>
            {
                var dial = root.AddChild("Dial", (0, 2.2));
                dial.Add(new SpriteRenderer { SortingOrder = DrawOrder.Label });
                // Runs on real time, or the hands would freeze with the game. The 72 frames that
                // ReviveClock paints take 3.6 seconds a loop at 20 a second.
                dial.Add(new Animator(Clip.Loop(Sprites.Frames("reaper.clock"), 1 / 20f)) { RealTime = true });
                // Negative speed draws the sparkles inwards from the ring, 2.4 × 0.7 = 1.68 units
                // in a lifetime. Unscaled does for them what RealTime does for the dial.
                var sand = new ParticleStyle
                {
                    Rate = 30,
                    Life = 0.7,
                    Speed = -2.4,
                    Swirl = 160,
                    Shape = EmitterShape.Ring(2),
                    Frames = Sprites.Frames("fx.sparkle"),
                    Unscaled = true,
                };
                root.Add(new ParticleEmitter(sand) { SortingOrder = DrawOrder.Effect });
            }
        );

    /// <summary>
    /// Gives no Rate; each effect made from it sets its own through a with expression.
    /// </summary>
    private static ParticleStyle Flame =>
        new()
        {
            Life = (0.3, 0.5),
            Speed = (0.4, 1),
            Direction = (75, 105),
            Shape = EmitterShape.Box(0.4f, 0.15f),
            Frames = Sprites.Frames("reaper.flame"),
        };

    private static Template<ParticleEmitter> Trail(string name, Func<ParticleStyle> style) =>
        new(
            name,
            root =>
            {
                root.LocalPosition = Feet;
                // With PlayOnEnable off, the owner has to start the trail. It sorts just above the
                // shadow, which lies at the same point.
                return root.Add(
                    new ParticleEmitter(style()) { PlayOnEnable = false, SortingOrder = DrawOrder.Shadow + 1 }
                );
            }
        );

    private static Template Status(string name, Func<ParticleStyle> style) =>
        new(
            name,
            root =>
            {
                (root.Active, root.LocalPosition) = (false, (0, 0.2));
                // PlayOnEnable is left at its default here, unlike in Trail, since the object's
                // Active flag is what switches a status on and off.
                root.Add(new ParticleEmitter(style()) { SortingOrder = DrawOrder.Effect });
            }
        );
}
