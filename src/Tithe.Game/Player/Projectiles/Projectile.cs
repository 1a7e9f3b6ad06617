namespace Tithe.Game;

/// <summary>
/// What every projectile shares. On the reaper's side it is tagged as magic and enemies take its damage by themselves;
/// on the enemies' side it hurts the reaper.
/// </summary>
public abstract class Projectile : Behaviour, IProjectileEnemy, IDMGMultiplier, IDamageOverwrite
{
    public BaseSkill Base => field ??= Get<BaseSkill>();
    public float DMGmult { get; set; } = 1;

    /// <summary>The damage to the reaper in place of the skill's own.</summary>
    public float? NewDamage { get; set; }

    public float SpeedMult { get; set; } = 1;
    public AudioClip? CastSound { get; init; }

    /// <summary>Of the cast sound.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>The flight is over: it neither moves nor answers a contact.</summary>
    public bool Stop { get; protected set; }

    protected AudioSource? AudSo => field ??= Find<AudioSource>();

    /// <summary>Only the reaper's own shots gain from agility.</summary>
    protected float FlightSpeed => (Base.Enemy ? Base.Scriptable.speed : Base.GetSpeed()) * SpeedMult;

    protected float DamageToReaper => NewDamage ?? DMGmult * Base.Scriptable.dano;

    /// <summary>Gives an object the tag and the layer of one side's attacks.</summary>
    public static void PutOnSide(SceneObject attack, bool enemy) =>
        (attack.Tag, attack.Layer) = enemy ? (Tags.Untagged, Layers.EnemyAttack) : (Tags.Magic, Layers.PlayerAttack);

    public virtual void IsEnemy(bool enemy)
    {
        Base.Enemy = enemy;
        PutOnSide(Object, enemy);
        Find<SideLook>()?.Show(enemy);
    }

    public void ChangeDMGMultiplier(float mult) => DMGmult = mult;

    public void OverwriteDamage(int dmg) => NewDamage = dmg;

    public void ChangeVelocity(float mult) => SpeedMult = mult;

    protected override void OnStarted() => AudSo?.PlayEffect(CastSound, Volume);

    protected bool IsOpponent(Collider other) => other.Tag == (Base.Enemy ? Tags.Player : Tags.Enemy);

    protected void MoveAhead() => Position += Object.Right * (FlightSpeed * Time.Delta);

    protected void Hurt(Collider reaper) =>
        reaper.Get<BaseReaper>().TakeDamage(DamageToReaper, Position.DirectionTo(reaper.Position));

    /// <summary>Ends the flight. The collider lasts out the frame, so that whatever was hit hears of it too.</summary>
    protected void Disarm()
    {
        Stop = true;
        Find<Collider>()?.Remove();
        foreach (var child in Object.Children)
            child.Destroy();
    }

    /// <summary>Stays, unseen, until its sound is over and the sparks of its wake have died.</summary>
    protected IEnumerable<Wait> WaitToSoundFinished()
    {
        Find<SpriteRenderer>()?.Enabled = false;
        var wake = Find<ParticleEmitter>();
        wake?.Stop();
        while (AudSo is { IsPlaying: true } || wake is { IsPlaying: true })
            yield return Wait.NextFrame;
        Object.Destroy();
    }
}
