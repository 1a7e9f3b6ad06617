namespace Tithe.Game;

/// <summary>Keeps the shots that the equipped weapon has left on the label of its object.</summary>
public sealed class AmmoCounter : Behaviour
{
    /// <summary>Whether it belongs to the touch HUD.</summary>
    public required bool Touch { get; init; }

    protected override void OnFrame()
    {
        var weapon = Database.instance.EquipedWeapon;
        GameManager
            .gm.Reaper.Get<Interact>()
            .WeaponAmmo(weapon.Exists() ? weapon.Get<BaseWeapon>() : null, Get<Label>(), Touch);
    }
}
