namespace Tithe.Game;

// Hits: what they take, and how that is shown and heard.
public sealed partial class BaseEnemy
{
    private const float BlinkSeconds = 0.1f;
    private const float StunSeconds = 0.5f;
    private const float HitSoundInterval = 2;
    private static readonly Color HealColor = Color.FromRgb(0x50b247);

    private readonly PopUpTally _number = new();
    private float _hitSoundCooldown;

    // The look that a blink gives back: the sprite's own, as it first came into play.
    private Material? _default;

    /// <summary>The seconds for which a hit makes it hunt, seen or not.</summary>
    public float RageTime { get; set; } = 2;
    public IReadOnlyList<AudioClip> HitSFX { get; set; } = [];
    public float VolumeMult { get; set; } = 1;

    /// <summary>It has just been hit, and ignores every further hit.</summary>
    public bool BlinkInv { get; private set; }

    /// <summary>One hit of the reaper's weapon or skill, by the object of the collider that struck.</summary>
    public void TakeDamage(string tag, SceneObject striker)
    {
        if (HP <= 0 || Hit.Of(tag, striker) is not { } hit)
            return;
        if (hit.Weapon is { } weapon)
        {
            weapon.CutFX?.Clone(Position);
            Find<IEnemyStun>()?.Stun(StunSeconds);
        }
        PlayHitSound();
        Knock(RootOf(striker).Position.DirectionTo(Position), hit.Knockback);

        var (factor, color) = hit.Against(EnemyStats);
        var damage = hit.Attack * factor * hit.Combo;
        Lose(Maths.Round(damage), color);
        Find<IEnemyGetDamage>()?.GetDamage(damage);
        RollStatuses(hit);

        Flinch();
        EB?.Rage = RageTime;
        ShakeCam.Instance.ShakeCamera(4, 0.1f);
    }

    /// <summary>Flat damage from anything but the reaper.</summary>
    public void EnemyDamage(float dmg, SceneObject enemy)
    {
        if (BlinkInv)
            return;
        PlayHitSound();
        Knock(enemy.Position.DirectionTo(Position), 1);
        Lose(Maths.Round(dmg), PopUpColors.Weakness);
        Flinch();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (BlinkInv || other.Tag is not (Tags.Weapon or Tags.Magic))
            return;
        if (Invencibility)
            Find<IEnemyInvencible>()?.Invencible();
        else
            TakeDamage(other.Tag, other.Object);
    }

    private static SceneObject RootOf(SceneObject member) => member.Parent is { } parent ? RootOf(parent) : member;

    /// <summary>Whatever is lost while one number is still in the air adds up in that number.</summary>
    private void Lose(float amount, string color)
    {
        ChangeHP(-amount);
        _number.Add(EnemyStats.PopUp, Position, color, amount);
    }

    private void PlayHitSound()
    {
        if (HitSFX.Count == 0 || _hitSoundCooldown > 0)
            return;
        Get<AudioSource>().PlayEffect(Dice.Cosmetic.Pick(HitSFX), VolumeMult * 0.25f);
        _hitSoundCooldown = HitSoundInterval;
    }

    private void Knock(Vec2 direction, float factor)
    {
        if (Find<Body>() is not { Kind: not BodyKind.Static } body)
            return;
        body.Stop();
        body.AddImpulse(direction * (EnemyStats.KnockBack * factor));
    }

    private void Flinch()
    {
        BlinkInv = true;
        StartRoutine(Blink(Color.White));
    }

    private IEnumerable<Wait> Blink(Color color)
    {
        if (sr.Alpha >= 1)
            sr.Material = Material.Flat with { Color = color };
        yield return Wait.Seconds(BlinkSeconds);
        EndBlink();
    }

    private void EndBlink() => (sr.Material, BlinkInv) = (_default ??= sr.Material, false);
}
