namespace Tithe.Game;

/// <summary>The numbers of the equipped weapon, and the press and release of its art.</summary>
public sealed class BaseWeapon : AttackItem
{
    private const float ArtRecharge = 0.6f;

    public required Weapon Scriptable { get; init; }

    /// <summary>Starts the weapon's art; null for a weapon without one.</summary>
    public Action? ArtFunction { get; init; }

    /// <summary>Ends an art that is held.</summary>
    public Action? EndArtFunction { get; init; }

    /// <summary>Starting and ending the art leave the cooldown alone.</summary>
    public bool NoArtRecharge { get; init; }

    /// <summary>The damage factor of the current combo step.</summary>
    public float comboMultiplier { get; set; } = 1;

    /// <summary>Shots left.</summary>
    public int Ammo { get; private set; }

    public bool UsingArt { get; private set; }

    public override Equipment Definition => Scriptable;
    public override PowerType Type => Scriptable.Type;
    protected override float BaseRecharge => Scriptable.Recharge;
    protected override float BaseBloodLoss => Scriptable.BloodLoss;

    /// <summary>Scales damage by an attribute: 10 % a point up to 40, 5 % up to 60, 2 % up to 99.</summary>
    public static float CalcularPorcentagem(float damage, float attribute)
    {
        var percent =
            100
            + 10 * Math.Clamp(attribute, 0, 40)
            + 5 * Math.Clamp(attribute - 40, 0, 20)
            + 2 * Math.Clamp(attribute - 60, 0, 39);
        return MathF.Round(percent / 100 * damage);
    }

    public override float GetAttack() =>
        CalcularPorcentagem(Scriptable.atk, GlobalVar.TotalStr)
        + CalcularPorcentagem(Scriptable.mgc, GlobalVar.TotalInt);

    /// <summary>Swings a second.</summary>
    public float GetAtkSpeed() => Scriptable.AttackSpeed * ((GlobalVar.TotalAgi * 0.25f + 99.5f) / 100);

    /// <summary>Adds shots; a negative number spends them.</summary>
    public void SetAmmo(int change) => Ammo += change;

    public bool HaveWeaponSkill() => ArtFunction is not null;

    public bool HaveEndWeaponSkill() => EndArtFunction is not null;

    /// <summary>The press of the art button. A weapon that a pit or the wind has hidden ignores it.</summary>
    public void WeaponSkill()
    {
        if (ArtFunction is null || Recharge > 0 || !IsLive)
            return;
        ArtFunction();
        UsingArt = true;
        StartArtRecharge();
    }

    /// <summary>The release of the art button, whether or not the press started the art.</summary>
    public void EndWeaponSkill()
    {
        if (EndArtFunction is null)
            return;
        UsingArt = false;
        EndArtFunction();
        StartArtRecharge();
    }

    protected override void OnStarted() => Ammo = Scriptable.Ammo;

    protected override void OnFrame()
    {
        base.OnFrame();
        // The release of the button is never heard once a menu or a dialogue has opened.
        if (UsingArt && ControllerSuport.Instance.activeActionMap == ControllerSuport.AllMaps.UI)
            EndWeaponSkill();
    }

    private void StartArtRecharge()
    {
        if (!NoArtRecharge)
            Recharge = ArtRecharge;
    }
}
