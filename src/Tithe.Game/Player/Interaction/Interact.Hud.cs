namespace Tithe.Game;

// What the hub shows on the two HUDs.
public sealed partial class Interact
{
    public required SceneObject AutoSaveIcon { get; init; }
    public required SceneObject AutoSaveIconPC { get; init; }

    /// <summary>Takes the weapon's place on the action button while something usable is in reach.</summary>
    public required Image Exclamation { get; init; }

    /// <summary>The weapon on the touch action button.</summary>
    public required Image WeaponImage { get; init; }

    /// <summary>The other pictures of what is equipped, each shown for as long as it has a sprite.</summary>
    public required Image[] EquipmentImages { get; init; }

    public void DisplayAutoSaveIcon() => (OnTouchScreen ? AutoSaveIcon : AutoSaveIconPC).Active = true;

    /// <summary>Shows the ammunition of a thrown or shot weapon, unless the touch button is about to interact.</summary>
    public void WeaponAmmo(BaseWeapon? equipedWeapon, IShowsText ammoCount, bool touch)
    {
        if (equipedWeapon.Exists() && (equipedWeapon.Type & PowerType.Dagger) != 0 && !(touch && Interagindo.Count > 0))
        {
            ammoCount.Show($"{equipedWeapon.Ammo}");
            ammoCount.Color = Color.White;
        }
        else
            ammoCount.Color = HudTint.Of(shown: false);
    }

    private void TintIcons()
    {
        // With something in reach during a fight, the button keeps the look that it had.
        if (Interagindo.Count == 0 || CanInteract)
        {
            Exclamation.Color = HudTint.Of(shown: CanInteract);
            WeaponImage.Color = HudTint.Of(shown: !CanInteract);
        }
        if (WeaponImage.Sprite is null)
            WeaponImage.Color = HudTint.Of(shown: false);
        foreach (var image in EquipmentImages)
            image.Color = HudTint.Of(shown: image.Sprite is not null);
    }
}
