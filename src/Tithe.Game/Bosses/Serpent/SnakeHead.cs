/*
 * Steers the head by moving what it chases: SnakeMovement drives the head at SM.Target, and this
 * code places the ring that carries the two targets. Wake fills the health and lays the first
 * course; during the fight OnFrame refreshes the health, corrects the course and tunes the roar.
 * BE.Invencibility doubles as the phase: while it is on, the body still protects the head, and
 * Expose turns it off once.
 */
namespace Tithe.Game;

/// <summary>Steers the serpent across the reaper, again and again. Only when its body is gone can it be hurt.</summary>
public sealed class SnakeHead : Behaviour, IEnemyKill, IEnemyInvencible
{
    /// <summary>Its own health, as a share of its whole body's.</summary>
    public const float Share = 1f / 7;

    private const float Bite = 2;
    private const float ExposedSpeed = 200;
    private const float StraightRun = 10;
    private const float SwingSpeed = 25;

    private Vec2 _startPos;
    private float _ownHp;

    /// <summary>Laid round the reaper, with its x axis along the head's approach. It carries both targets.</summary>
    public required FireRock OuterRing { get; init; }
    public required SceneObject Target { get; init; }
    public required SceneObject InnerTarget { get; init; }

    /// <summary>The roar of its fire, which rises as it comes near.</summary>
    public required AudioSource AudSo { get; init; }
    public required Animator Anim { get; init; }
    public required AudioClip Exposed { get; init; }

    private SnakeMovement SM => field ??= Object.FindInParents<SnakeMovement>()!;
    private BaseEnemy BE => SM.Enemy;
    private static Vec2 Reaper => GameManager.gm.Reaper.Position;

    public void Wake(float bodyHp)
    {
        // A body of 700 gives the head 100 more, so the serpent starts with 800.
        _ownHp = bodyHp * Share;
        BE.SetNewMaxHP((int)(bodyHp + _ownHp));
        BE.SetHP(bodyHp + _ownHp);
        Anim.Play(nameof(SnakeStates.Charging));
        TargetReaper();
    }

    public void Die()
    {
        AudSo.Stop();
        Anim.Play(nameof(SnakeStates.Dead));
    }

    public void Kill() => SM.Kill();

    public void Invencible() => SM.Invencible();

    protected override void OnCreated() => BE.Invencibility = true;

    protected override void OnFrame()
    {
        if (!SM.Fighting || GlobalVar.Vida <= 0)
        {
            AudSo.Stop();
            return;
        }
        // The segments take the damage, so the total is summed anew from them. Once just head and
        // tail remain, the invincibility test lets Expose run a single time.
        if (SM.HasBody)
            BE.SetHP(SM.GetSnakeHP() + _ownHp);
        else if (BE.Invencibility)
            Expose();
        MoveToTarget();
        Roar();
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (SM.Fighting && other.Tag == Tags.Player)
            other.Get<BaseReaper>().TakeDamage(Bite, Vec2.Zero);
    }

    private void Expose()
    {
        BE.SetHP(_ownHp);
        (BE.Invencibility, SM.speed, Object.Layer) = (false, ExposedSpeed, Layers.Enemy);
        Anim.Play(nameof(SnakeStates.Exposed));
        Get<AudioSource>().PlayEffect(Exposed);
    }

    private void MoveToTarget()
    {
        // An exposed head aims anew in each frame. Otherwise it keeps its course until it is
        // within 1 of the target, and after 10 units of straight run the ring starts to turn one
        // way or the other, which bends the path. The zero test keeps that to one draw a run.
        if (!BE.Invencibility || Vec2.Distance(Position, Target.Position) <= 1)
            TargetReaper();
        else if (OuterRing.Speed == 0 && Vec2.Distance(Position, _startPos) > StraightRun)
            OuterRing.Speed = Dice.Value() < 0.5f ? -SwingSpeed : SwingSpeed;
    }

    private void TargetReaper()
    {
        OuterRing.Object.Position = Reaper;
        OuterRing.Object.Rotation = Euler.AboutZ(Position.DirectionTo(Reaper).Angle);
        (OuterRing.Speed, _startPos) = (0, Position);
        SM.Target = BE.Invencibility ? Target : InnerTarget;
    }

    private void Roar()
    {
        AudSo.Volume = GlobalVar.SFX;
        // Distance 15 gives a pitch of 0.75, distance 1 gives 1.75.
        AudSo.Pitch = 0.75f + (15 - Vec2.Distance(Position, Reaper)) / 14;
        if (!AudSo.IsPlaying)
            AudSo.Play();
    }
}
