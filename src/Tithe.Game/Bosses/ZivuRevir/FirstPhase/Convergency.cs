namespace Tithe.Game;

/// <summary>The two worlds, joined in an orb. Each time it is broken, their light falls across the arena for a while.</summary>
public sealed class Convergency : Behaviour, IEnemyKill
{
    private const float OpenSeconds = 6;
    private const float TurnSeconds = 0.25f;
    private const float Parted = 0.5f;

    /// <summary>The ray's scale while it is open.</summary>
    public static Vec2 FullScale => new(2, 1.5f);

    public required int HP { get; init; }
    public required SceneObject RayOfLight { get; init; }
    public required SceneObject Astral { get; init; }
    public required SceneObject Earth { get; init; }

    /// <summary>Its mistress, who is shielded again as the ray closes.</summary>
    public ZivuRevirBoss1 zivuRevir { get; set; } = null!;

    public BaseEnemy BE => field ??= Get<BaseEnemy>();

    public void Kill()
    {
        // It can be broken again while it closes, and that closing must not put the new light out.
        StopAllRoutines();
        BE.SetHP(HP);
        ShakeCam.Instance.ShakeCamera(4, 1);
        CutsceneManager.Instance.FlashScreen(0.5f, som: true);
        StartRoutine(Shine());
    }

    /// <summary>Leaves it whole and dark for good.</summary>
    public void Restart()
    {
        StopAllRoutines();
        RayOfLight.Active = false;
        PartHalves(0);
        IsTargetable(false);
        // A disabled enemy still hears the blows that touch it.
        (BE.Enabled, BE.Invencibility) = (false, true);
        BE.ChangeHealthBarVisibility(0);
    }

    /// <summary>Puts each half so far from the middle.</summary>
    public void PartHalves(float distance) =>
        (Astral.LocalPosition, Earth.LocalPosition) = (Vec2.Right * distance, Vec2.Left * distance);

    private void IsTargetable(bool targetable) => Object.Layer = targetable ? Layers.Enemy : Layers.UntargetableEnemy;

    // Never quite without width, which no collider can be.
    private void Widen(float share) => RayOfLight.LocalScale = FullScale * new Vec2(MathF.Max(share, 0.02f), 1);

    private IEnumerable<Wait> Shine()
    {
        BE.Invencibility = true;
        IsTargetable(false);
        PartHalves(Parted);
        (RayOfLight.LocalAngle, RayOfLight.Active) = (Dice.Range(-30f, 30f), true);
        yield return Wait.For(Tweens.Over(TurnSeconds, Widen));
        yield return Wait.Seconds(OpenSeconds - TurnSeconds);

        BE.Invencibility = false;
        yield return Wait.For(
            Tweens.Over(
                TurnSeconds,
                t =>
                {
                    Widen(1 - t);
                    PartHalves(Parted * (1 - t));
                }
            )
        );
        zivuRevir.ConvergencySetInvencible();
        RayOfLight.Active = false;
        IsTargetable(true);
    }
}
