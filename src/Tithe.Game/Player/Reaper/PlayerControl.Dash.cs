namespace Tithe.Game;

// The two timed motions: the lunge of an attack and the dash.
public sealed partial class PlayerControl
{
    private const float CloseQuarters = 2;

    private static readonly int[] DashedThrough =
    [
        Layers.Enemy,
        Layers.EnemyAttack,
        Layers.Gap,
        Layers.UntargetableEnemy,
    ];

    private Vec2 _dash;
    private Vec2 _dashDir;
    private Vec2 _moveDir;
    private SceneObject? _dashHitBox;

    /// <summary>True through the fast part of a dash and half as long again.</summary>
    public bool Dashing { get; private set; }

    /// <summary>The fast part of the latest dash, in seconds.</summary>
    public float DashDuration { get; private set; }

    /// <summary>A lunge or an art holds the reaper, and the sticks are not read.</summary>
    public bool freeze { get; set; }

    /// <summary>Slides along the aim for a time, unless an enemy is close, and stands still as long again.</summary>
    public void StartImpulse(float force, float time)
    {
        if (!freeze)
            StartRoutine(Lunge(force, time));
    }

    /// <summary>Dashes unhurt through enemies and over gaps. The caller refuses while held or dashing.</summary>
    public void StartDash(DashMove move) => StartRoutine(Dash(move));

    /// <summary>A pit has swallowed the reaper.</summary>
    public void Fall() => (freeze, _dash) = (false, Vec2.Zero);

    private IEnumerable<Wait> Lunge(float force, float time)
    {
        freeze = true;
        Body.Stop();
        if (AimDir.GetEnemyDistance() > CloseQuarters)
            _dash = AimDir.GetDir() * force;
        yield return Wait.Seconds(time);
        _dash = Vec2.Zero;
        yield return Wait.Seconds(time);
        freeze = false;
    }

    private IEnumerable<Wait> Dash(DashMove move)
    {
        var (duration, particles, hitBox) = (move.Duration, move.Particles, move.HitBox);
        var ghosts = Get<GhostEffect>();
        ghosts.SetColor(move.Cor, move.Final);
        (DashDuration, _dash, _dashDir, _dashHitBox) = (duration, Vec2.One * move.Impulse, AimDir.GetDir(), hitBox);
        SetDashing(true);
        ghosts.Enabled = true;
        particles?.Play();
        hitBox?.Active = true;
        yield return Wait.Seconds(duration);

        _dash = Vec2.Zero;
        ghosts.Enabled = false;
        yield return Wait.Seconds(duration / 2);

        // The skill or weapon that these belong to may have been unequipped on the way.
        SetDashing(false);
        if (move.Explosion.Exists())
            move.Explosion.Active = true;
        if (hitBox.Exists())
            hitBox.Active = false;
        if (!particles.Exists())
            yield break;
        particles.Stop();
        particles.Clear();
    }

    private void SetDashing(bool dashing)
    {
        Dashing = Get<BaseReaper>().Invencible = dashing;
        foreach (var layer in DashedThrough)
            Physics.SetLayersMeet(Layers.Player, layer, !dashing);
    }

    private void TurnDashHitBox()
    {
        if (_dashHitBox.Exists() && _dashHitBox.Active && _dash != Vec2.Zero)
            _dashHitBox.Angle = _moveDir.Angle - 90;
    }
}
