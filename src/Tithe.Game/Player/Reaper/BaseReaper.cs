namespace Tithe.Game;

/// <summary>The reaper's life: hits, statuses, death and revival. The HUD's bars keep life and mana in range.</summary>
public sealed partial class BaseReaper : Behaviour
{
    private const float GraceAfterHit = 0.2f;
    private const float FlashSeconds = 0.1f;
    private static readonly Color SoulFlash = Color.FromRgb(0xfffff2);

    public required Template<PopUp> PopUp { get; init; }

    /// <summary>The force of a hit.</summary>
    public required float KnockBack { get; init; }

    public required AudioClip Hurt { get; init; }

    /// <summary>Hits are ignored and no burning or poisoning can be set.</summary>
    public bool Invencible { get; set; }

    /// <summary>A fight is won, and nothing takes life: not after a dash, nor by bleeding, burning or poison.</summary>
    public bool Spared { get; set; }

    /// <summary>Seconds for which further hits are ignored.</summary>
    public float TempInv { get; private set; }

    private AudioSource AudSo => field ??= Get<AudioSource>();

    /// <summary>The one way in which a blow reaches the reaper.</summary>
    /// <param name="dir">Where it is knocked: a unit vector, or zero.</param>
    public void TakeDamage(float dmg, Vec2 dir, PowerType type = PowerType.None, float bloodLoss = 0)
    {
        if (Invencible || Spared || TempInv > 0)
            return;
        var loss = Maths.Ceiling(dmg);
        GlobalVar.Vida -= loss;
        PopUp.ShowAmount(Position, PopUpColors.Bleed, loss);
        Get<Body>().AddForce(dir * KnockBack);
        Flinch(Color.White, Hurt, 0.5f);
        if (type.HasFlag(PowerType.Poison))
            TryPoisoning(dmg);
        if (type.HasFlag(PowerType.Fire))
            TryBurning(dmg);
        if (type.HasFlag(PowerType.Bleed))
            SetBleeding(bloodLoss);
        TempInv = GraceAfterHit;
        Die();
    }

    public void Heal(float amount)
    {
        GlobalVar.Vida += amount;
        StartRoutine(Blink(new Color(0, 1, 0)));
        PopUp.ShowAmount(Position, PopUpColors.ReaperHealed, Maths.Ceiling(amount));
    }

    /// <summary>A great soul has reached the reaper.</summary>
    public void BlinkWhite() => StartRoutine(Blink(SoulFlash));

    /// <summary>Lost souls are on their way back.</summary>
    public void BlinkSouls() => StartRoutine(Blink(SoulFlash, delay: 0.6f, addtime: 0.1f));

    protected override void OnCreated() => GameManager.gm.SetReaper(Object);

    protected override void OnStarted()
    {
        TotalStats.UpdateStats();
        GlobalVar.Vida = GlobalVar.TotalMaxLife;
        GlobalVar.Mana = GlobalVar.TotalMaxMana;
    }

    protected override void OnFrame()
    {
        RunStatuses();
        if (TempInv > 0)
            TempInv -= Time.Delta;
    }

    private void Flinch(Color flash, AudioClip sound, float volume)
    {
        StartRoutine(Blink(flash));
        ShakeCam.Instance.ShakeCamera(2, 0.2f);
        AudSo.PlayEffect(sound, volume);
    }

    private IEnumerable<Wait> Blink(Color cor, float delay = 0, float addtime = 0)
    {
        var sprite = Get<SpriteRenderer>();
        yield return Wait.Seconds(delay);
        sprite.Material = Material.Flat with { Color = cor };
        yield return Wait.Seconds(addtime + FlashSeconds);
        sprite.Material = Material.Plain;
    }
}
