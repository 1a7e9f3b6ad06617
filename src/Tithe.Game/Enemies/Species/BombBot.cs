namespace Tithe.Game;

/// <summary>A walking bomb. Blowing up is no death: only a bot that is broken first leaves anything behind.</summary>
public sealed class BombBot : Species
{
    public const string IdleState = "BombBotIdle";
    public const string ChargedState = "BombBotWalk";
    public const string OverchargedState = "BombBotOvercharged";
    public const string DeadState = "BombBotDead";
    public const float BlastScale = 2;
    public const float FuseSeconds = 0.5f;
    private const float HissingDistance = 4.5f;

    private float _explodeTime;

    public required Animator Anim { get; init; }

    /// <summary>The blast, which is what hurts.</summary>
    public required Template ExplodeParticle { get; init; }
    public required AudioClip BotBoom { get; init; }

    protected override bool ActsEveryFrame => true;
    protected override float DeathVolume => 0.1f;

    public override void Stun(float time) => Stuned = time / 5;

    protected override void Act()
    {
        if (Parts.Alpha < 1)
            return;
        if (Stuned > 0)
            StandStunned();
        else
            base.Act();
    }

    protected override void Chase()
    {
        base.Chase();
        if (DistanceToReaper > HissingDistance)
        {
            CalmDown();
            return;
        }
        Anim.Play(ChargedState);
        if (Parts.AudSo.IsPlaying)
            return;
        Parts.AudSo.Volume = GlobalVar.SFX;
        Parts.AudSo.Play();
    }

    protected override void Confront()
    {
        Halt();
        Anim.Play(OverchargedState);
        Parts.AudSo.Pitch = 1.4f;
        Ataque = true;
    }

    /// <summary>A stun shows it idle, and so it stays until the blast.</summary>
    protected override void Attack()
    {
        if ((_explodeTime += Time.Delta) < FuseSeconds)
            return;
        ExplodeParticle.Clone(Position, Object.Rotation).LocalScale = Vec2.One * BlastScale;
        SoundManager.sm.PlaySFX(BotBoom, GlobalVar.SFX, Position);
        Object.Destroy();
    }

    /// <summary>It shows itself idle once it stops at home, and stops hissing as soon as it turns back.</summary>
    protected override void GoToSpawn()
    {
        var walking = AI.move;
        base.GoToSpawn();
        if (walking && !AI.move)
            ShowIdle();
        Parts.AudSo.Stop();
    }

    protected override void ShowIdle() => Anim.Play(IdleState);

    protected override void ShowDead() => Anim.Play(DeadState);

    protected override void PlayDeathSound()
    {
        Parts.AudSo.Stop();
        base.PlayDeathSound();
    }

    private void CalmDown()
    {
        ShowIdle();
        Parts.AudSo.Stop();
    }
}
