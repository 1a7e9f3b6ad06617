namespace Tithe.Game;

/// <summary>Zivu Revir's scythe: when shown it fades in, swings half a turn up her front, and hides itself.</summary>
public sealed class LDScytheSlash : Behaviour
{
    private const float FadeSeconds = 0.75f;
    private const float SwingSeconds = 0.5f;

    /// <summary>Its x scale is the way she faces.</summary>
    public required SceneObject Orienter { get; init; }
    public required SpriteRenderer sr { get; init; }

    /// <summary>How far the picture has turned in her hand at the end of the swing.</summary>
    public required float ScytheRotation { get; init; }

    /// <summary>What hurts, shown in the middle of the swing.</summary>
    public required SceneObject Slash { get; init; }
    public required float Damage { get; init; }

    protected override void OnEnabled() => StartRoutine(Swing());

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            other.Get<BaseReaper>().TakeDamage(Damage, Slash.Position.DirectionTo(other.Position));
    }

    /// <summary>Slow at both ends, and the more so the wider the turn.</summary>
    private static float Turned(float degrees, float t)
    {
        var (sin, cos) = MathF.SinCos(degrees / 2 * Maths.DegToRad);
        return 2 * MathF.Atan2(t * sin, 1 - t + t * cos) * Maths.RadToDeg;
    }

    private IEnumerable<Wait> Swing()
    {
        (Object.LocalAngle, sr.Object.LocalAngle, sr.Material) = (0, 0, Material.Flat);
        yield return Wait.For(
            Tweens.Over(FadeSeconds, t => (sr.Alpha, Object.LocalScale) = (t, new Vec2(-Orienter.LocalScale.X, 1)))
        );
        sr.Material = Material.Plain;
        var halfTurn = -180 * Object.LocalScale.X;
        yield return Wait.For(
            Tweens.Over(
                SwingSeconds,
                t =>
                {
                    (Object.LocalAngle, sr.Object.LocalAngle) = (Turned(halfTurn, t), Turned(ScytheRotation, t));
                    Slash.Active = t is > 0.3f and < 0.9f;
                }
            )
        );
        Object.Active = false;
    }
}
