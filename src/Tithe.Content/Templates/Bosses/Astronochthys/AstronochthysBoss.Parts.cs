/*
 * Small helpers that attach the recurring pieces of the fight to scene objects: health, animated
 * pictures, hit areas, trails and a bobbing motion. They are mostly extension methods that return
 * the new component or object, so that callers can keep it or chain further calls. Hit areas,
 * trails and hidden pictures start switched off, and whoever receives them has to switch them on.
 */
namespace Tithe.Content;

// What the body, the arms and their offspring are all made of.
public static partial class AstronochthysBoss
{
    private static BlockedHit Blocked() => new(PopUps.Text, Sounds.Get("hitMetal"));

    /// <summary>Health that no difficulty scales and no status wears down, and the circle in which it is struck.</summary>
    private static BaseEnemy AddHealth(this SceneObject part, SpriteRenderer picture, float maxHp, float radius)
    {
        (part.Tag, part.Layer) = (Tags.Enemy, Layers.Enemy);
        part.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        part.Add(new AudioSource { MaxDistance = Earshot });
        // The bar stands 0.7 above the struck circle, so at 1.7 for an arm. Build later replaces
        // DifRange for the body.
        return part.Add(
            new BaseEnemy
            {
                EnemyStats = EnemyStats.Of(maxHp, worth: 0) with { BleedResistance = 400 },
                sr = picture,
                DifRange = (1, 1),
                ShrugsOffPools = true,
                HealthBarHeight = radius + 0.7f,
            }
        );
    }

    private static SpriteRenderer AddAnimated(this SceneObject parent, string name, AnimationGraph clips, int order)
    {
        var shown = parent.AddChild(name);
        shown.Add(new Animator(clips));
        return shown.Add(new SpriteRenderer { SortingOrder = order });
    }

    private static SpriteRenderer AddLoop(
        this SceneObject parent,
        string sprite,
        float secondsEach,
        int order,
        Vec2 at = default
    )
    {
        var picture = parent.AddPicture(sprite, at, order);
        picture.Object.Add(Animator.FlipBook(Sprites.Frames(sprite), secondsEach));
        return picture;
    }

    private static SceneObject AddHitArea(this SceneObject parent, Collider shape)
    {
        // Inactive from the start, so a strike or relay added by the caller does nothing before
        // the attack begins.
        var area = parent.AddChild("HitBox");
        (area.Layer, area.Active) = (Layers.EnemyAttack, false);
        area.Add(shape);
        return area;
    }

    /// <summary>
    /// Ghosts keep one colour and only fade, from 0.6 opacity to none.
    /// </summary>
    private static GhostEffect AddTrail(this SpriteRenderer picture, char color, float everyUnits) =>
        picture.Object.Add(
            new GhostEffect
            {
                Enabled = false,
                spawnOnStart = 10,
                distancePerSpawn = everyUnits,
                initialColor = Palette.ColorOf(color).WithAlpha(0.6f),
                finalColor = Palette.ColorOf(color).WithAlpha(0),
            }
        );

    /// <summary>
    /// Returns the object, not the renderer, because the caller needs the object to show it again.
    /// </summary>
    private static SceneObject Hidden(this SpriteRenderer picture)
    {
        picture.Object.Active = false;
        return picture.Object;
    }

    private static void Bob(this SpriteRenderer picture, int pixels, float seconds)
    {
        // Rises and falls back to 0 within one loop, so the repeat does not jump. The clip moves
        // the picture from zero, so callers set the place on a parent instead.
        var swell = Curve.Smooth((0, 0), (seconds / 2, 1), (seconds, 0));
        picture.Object.Add(
            new Animator(Clip.Lasting(seconds, loops: true).Move(Vec2.Zero, Vec2.Up * (pixels * Pixel), swell))
        );
    }
}
