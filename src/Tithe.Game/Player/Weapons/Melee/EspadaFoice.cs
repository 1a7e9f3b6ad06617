namespace Tithe.Game;

/// <summary>Swings a sword or a scythe in a combo of three, or brings a hammer down.</summary>
public sealed class EspadaFoice : WeaponAttack
{
    private const int ComboSteps = 3;

    private float _progress;
    private bool _canCombo;
    private bool _isComboing;

    /// <summary>The hit area and arc of a swing, or a hammer's impact, which ends itself.</summary>
    public required SceneObject Slash { get; init; }

    public bool Hammer { get; init; }

    /// <summary>The force of each swing's lunge.</summary>
    public float Impulso { get; init; } = 1;

    /// <summary>The hit area of the charged spin, on a weapon that has one.</summary>
    public SceneObject? SpinSlash { get; set; }

    /// <summary>A move is under way.</summary>
    public bool StartAttack { get; private set; }

    /// <summary>Attacks are refused while an art charges.</summary>
    public bool BlockAttack { get; set; }

    private FishingRod? Rod { get; set; }
    private HookScythe? Hook { get; set; }
    private bool AimsLeft => AimAngle is > 90 and < 270;

    /// <summary>The progress of the current swing, 1 at its end.</summary>
    public float GetLerpTime() => _progress;

    public override void Atacar()
    {
        if (Rod is { Fishing: true })
            Rod.Pull();
        else if (BlockAttack)
            return;
        else if (BaseWeapon.Recharge <= 0 && !StartAttack)
            StartRoutine(Hammer ? Martelada() : Combo());
        else if (_canCombo)
            (_canCombo, _isComboing) = (false, true);
    }

    /// <summary>Turns once all the way round, at twice the damage.</summary>
    public void SpinAttack()
    {
        StopAllRoutines();
        ComeToRest();
        StartRoutine(Spin());
    }

    protected override void OnCreated() => (Rod, Hook) = (Find<FishingRod>(), Find<HookScythe>());

    protected override void OnFrame()
    {
        if (!StartAttack && Rod is not ({ Fishing: true } or { Casting: true }) && Hook is not { Hooking: true })
            Pose(AlongAim(turnedOver: AimsLeft));
    }

    protected override void ComeToRest()
    {
        (StartAttack, _canCombo, _isComboing, _progress) = (false, false, false, 0);
        BaseWeapon.comboMultiplier = 1;
        Slash.Active = false;
        SpinSlash?.Active = false;
    }

    private Euler AlongAim(bool turnedOver) => turnedOver ? new(180, 0, -(AimAngle + 45)) : new(0, 0, AimAngle - 45);

    private IEnumerable<Wait> Combo()
    {
        var centre = Object.Rotation;
        for (var step = 0; ; step++)
        {
            // The second step comes back with the blade turned over.
            if (step > 0)
                centre = AlongAim(turnedOver: AimsLeft != (step == 1));
            var hasOwnClip = step < Definition.Sound.Count && SpinSlash is null;
            Begin(0.5f * (step + 1), hasOwnClip ? step : 0, pitch: hasOwnClip ? 1 : 1 + 0.1f * step);
            (_canCombo, _isComboing) = (true, false);
            Slash.Active = true;
            yield return Swing(Turned(centre, Definition.Angle), Turned(centre, -Definition.Angle));
            Slash.Active = false;
            if (!_isComboing || step == ComboSteps - 1)
                break;
        }

        (_canCombo, _isComboing) = (false, false);
        yield return Swing(Turned(centre, -Definition.Angle), centre, ReturnPace);
        BaseWeapon.comboMultiplier = 1;
        End();
    }

    private IEnumerable<Wait> Martelada()
    {
        var rest = Object.Rotation;
        Begin(0.5f, clip: 0);
        yield return Swing(Turned(rest, Definition.Angle), rest);
        Slash.Active = true;
        yield return Swing(rest, rest, ReturnPace);
        End();
    }

    private IEnumerable<Wait> Spin()
    {
        var start = Object.Rotation;
        Begin(2, clip: 1);
        SpinSlash?.Active = true;
        StartRoutine(WhooshHalfWay());
        yield return Swing(start, Turned(start, -360));
        SpinSlash?.Active = false;
        BaseWeapon.comboMultiplier = 1;
        End();
    }

    private IEnumerable<Wait> WhooshHalfWay()
    {
        yield return Wait.Until(() => _progress > 0.5f);
        AudSo.PlayEffect(Definition.Sound[1], SwingVolume);
    }

    private Wait Swing(Euler from, Euler to, float pace = 1) =>
        Wait.For(
            Blend(() => BaseWeapon.GetAtkSpeed() * pace, progress => Pose(Euler.Lerp(from, to, _progress = progress)))
        );

    private void Begin(float damageFactor, int clip, float pitch = 1)
    {
        BaseWeapon.comboMultiplier = damageFactor;
        StartAttack = true;
        AudSo.Pitch = pitch;
        AudSo.PlayEffect(Definition.Sound[clip], SwingVolume);
        ReaperController.StartImpulse(Impulso, LungeTime);
    }

    private void End()
    {
        BaseWeapon.CalculateCooldown();
        (StartAttack, _progress) = (false, 0);
    }
}
