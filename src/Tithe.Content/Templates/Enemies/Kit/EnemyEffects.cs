/*
 * Holds two templates that EnemyStats.Of gives to enemies: a small health bar and a splash of
 * blood. The bar is put together from animated pieces made by Piece, which share their clips
 * through BarClips. The splash joins a flash to a burst of drops.
 */
using System.Collections.Concurrent;

namespace Tithe.Content;

/// <summary>What is shown over and around every enemy.</summary>
public static class EnemyEffects
{
    /// <summary>
    /// The build reads BarClips, which is initialised further down, so it must not run while the
    /// static members are still being set.
    /// </summary>
    public static Template<SmallHealthBar> HealthBar { get; } =
        new(
            "HealthBar",
            root =>
            {
                root.Active = false;
                // The frame is one order lower than the fill and icons, so they are drawn over it.
                Piece(root, "frame", (0, 0), DrawOrder.Label - 2);
                return root.Add(
                    new SmallHealthBar
                    {
                        Fill = Piece(root, "fill", (-0.5, 0), DrawOrder.Label - 1),
                        BurnIcon = Piece(root, "burn", (-0.25, 0.125), DrawOrder.Label - 1),
                        PoisonIcon = Piece(root, "poison", (0.25, 0.125), DrawOrder.Label - 1),
                    }
                );
            }
        );

    public static Template BloodSplash { get; } =
        new(
            "BloodSplash",
            root =>
            {
                // AddFlash leaves its effect hidden, so it is activated here to play as soon as
                // the splash appears.
                root.AddFlash("fx.hit.blood", 0.06f).Active = true;
                var drops = new ParticleStyle
                {
                    Burst = 18,
                    Life = (0.35, 0.6),
                    Speed = (2, 6),
                    Drag = 3,
                    Gravity = (0, -9),
                    Frames = Sprites.Frames("fx.bit.blood"),
                };
                root.Add(new ParticleEmitter(drops) { SortingOrder = DrawOrder.Effect, WhenSpent = WhenSpent.Destroy });
            }
        );

    // Every enemy builds a bar, whose four pieces play the same clips in every bar.
    private static readonly ConcurrentDictionary<string, Clip> BarClips = [];

    private static SceneObject Piece(SceneObject bar, string name, Vec2 at, int order)
    {
        var piece = bar.AddChild(name, at);
        // The name is both the child's name and the key of its clip, so "burn" plays the frames of
        // "enemyBar.burn".
        piece.Add(
            new Animator(BarClips.GetOrAdd(name, static part => Clip.Loop(Sprites.Frames("enemyBar." + part), 0.15f)))
        );
        piece.Add(new SpriteRenderer { SortingOrder = order });
        return piece;
    }
}
