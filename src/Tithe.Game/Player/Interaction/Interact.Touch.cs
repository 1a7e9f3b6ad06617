namespace Tithe.Game;

// The touch screen's one action button: a tap attacks or interacts, and a hold starts the weapon's art.
public sealed partial class Interact
{
    private const float HoldSeconds = 0.5f;

    private bool _holding;
    private float _holdTimer;

    /// <summary>The tap that ends a hold is not an attack.</summary>
    private bool _cancelAttack;

    public void PressButton()
    {
        if (GlobalVar.DisableInput)
            return;
        if (CanInteract)
            Interagir();
        else
            Attack();
    }

    public void WeaponArtDown() => _holding = true;

    public void WeaponArtUp()
    {
        if (_holdTimer >= HoldSeconds && Enabled)
            Weapon?.EndWeaponSkill();
        (_holding, _holdTimer) = (false, 0);
    }

    private void RunHold()
    {
        if (!_holding || (_holdTimer += Time.Delta) < HoldSeconds)
            return;
        _holding = false;
        var weapon = Weapon;
        if (weapon?.HaveEndWeaponSkill() != true)
            _holdTimer = 0;
        if (weapon?.HaveWeaponSkill() != true)
            return;
        weapon.WeaponSkill();
        _cancelAttack = true;
    }
}
