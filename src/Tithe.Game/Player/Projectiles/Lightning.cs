namespace Tithe.Game;

/// <summary>One bolt from the sky. An enemy's marks the ground first; the reaper's follows its target.</summary>
public sealed class Lightning : Behaviour
{
    private const int FirstLiveFrame = 5;
    private const int LastLiveFrame = 10;
    private const int LastFrame = 12;
    private const int DamageToReaper = 5;

    private float _timer;
    private bool _played;

    public required SpriteRenderer sr { get; init; }

    /// <summary>Thirteen frames, disabled until the bolt falls.</summary>
    public required MultipleSpritesChange MS { get; init; }

    public required Collider c2d { get; init; }
    public required BaseSkill BS { get; init; }

    /// <summary>What the reaper's bolt shows first, in place of the warning.</summary>
    public required Sprite firstone { get; init; }

    public AudioClip? ThunderSound { get; init; }
    public SceneObject? TargetToFollow { get; set; }

    public void IsEnemy(bool enemy)
    {
        BS.Enemy = enemy;
        Projectile.PutOnSide(Object, enemy);
    }

    public void SetTarget(SceneObject alvo) => TargetToFollow = alvo;

    /// <summary>The sound manager drops the repeats, so a whole storm thunders once.</summary>
    public void PlaySound()
    {
        if (_played || !BS.Enemy)
            return;
        _played = true;
        SoundManager.sm.PlaySFX(ThunderSound, GlobalVar.SFX, GameManager.gm.Reaper.Position);
    }

    protected override void OnStarted() => sr.FlipX = Dice.Range(0, 2) == 0;

    protected override void OnFrame()
    {
        if (_timer < 1)
            Gather();
        if (_timer >= 1)
            Strike();
        if (TargetToFollow.Exists())
            Position = TargetToFollow.Position + (0, -0.5);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (BS.Enemy && other.Tag == Tags.Player)
            other.Get<BaseReaper>().TakeDamage(DamageToReaper, Position.DirectionTo(other.Position), BS.Type);
    }

    private void Gather()
    {
        _timer = BS.Enemy ? _timer + 2 * Time.Delta : 1;
        sr.Alpha = Math.Min(1, _timer);
        if (!BS.Enemy)
            sr.Sprite = firstone;
        if (_timer >= 1)
            (MS.Enabled, sr.SortingOrder) = (true, DrawOrder.Effect);
    }

    private void Strike()
    {
        var frame = MS.GetFrame();
        c2d.Enabled = frame is >= FirstLiveFrame and <= LastLiveFrame;
        if (c2d.Enabled)
            PlaySound();
        if (frame >= LastFrame)
            Object.Destroy();
    }
}
