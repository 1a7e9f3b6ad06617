namespace Tithe.Game;

/// <summary>The art that is held until a spark has run up the blade, and released as a full spin.</summary>
public sealed class HeroCourage : WeaponMotion
{
    private const int Cost = 2;

    private Vec2 _startPosition;
    private float _timer;

    public required SceneObject Sparkle { get; init; }

    /// <summary>The point of the blade, beside the sparkle, with the particles of a full charge below it.</summary>
    public required SceneObject Tip { get; init; }

    /// <summary>Makes the blade flash once it is charged.</summary>
    public required TwoSpritesChange Flashing { get; init; }

    public required Sprite DefaultSprite { get; init; }
    public required float ChargeTime { get; init; }
    public required AudioClip Shing { get; init; }

    public bool IsCharging { get; private set; }

    private EspadaFoice EF => field ??= Get<EspadaFoice>();

    public void Charge()
    {
        if (GlobalVar.Mana > Cost)
            IsCharging = EF.BlockAttack = true;
    }

    public void Release()
    {
        if (_timer > ChargeTime && GlobalVar.Mana > Cost)
        {
            EF.SpinAttack();
            GlobalVar.Mana -= Cost;
        }
        else
            Log.Debug("Falhou");
        ComeToRest();
    }

    protected override void OnCreated() => _startPosition = Sparkle.LocalPosition;

    protected override void OnFrame()
    {
        if (!IsCharging)
            return;
        _timer += Time.Delta;
        var charge = _timer / ChargeTime;
        Sparkle.LocalPosition = Vec2.Lerp(_startPosition, Tip.LocalPosition, charge);
        Sparkle.Active = charge > 0.1f;
        if (charge >= 1 && !Flashing.Enabled)
        {
            Flashing.Enabled = true;
            Tip.FindInChildren<ParticleEmitter>()?.Play();
            AudSo.PlayEffect(Shing, 0.5f);
        }

        if (GlobalVar.Mana < Cost)
            Release();
    }

    protected override void ComeToRest()
    {
        _timer = 0;
        IsCharging = EF.BlockAttack = Sparkle.Active = Flashing.Enabled = false;
        Sparkle.LocalPosition = _startPosition;
        Flashing.Get<SpriteRenderer>().Sprite = DefaultSprite;
    }
}
