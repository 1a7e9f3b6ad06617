namespace Tithe.Content;

/// <summary>What the reaper and the pause menu write to on one of the two HUDs, each on an object of its own.</summary>
public sealed class HudParts
{
    public Image WeaponIcon { get; } = Icon("WeaponIcon");
    public Image SkillIcon { get; } = Icon("SkillIcon");
    public Image SwapUpIcon { get; } = Icon("SwapUpIcon");
    public Image SwapDownIcon { get; } = Icon("SwapDownIcon");
    public Image PotIcon { get; } = Icon("PotIcon");
    public Label PotStock { get; } = Number("PotStock");
    public Label PotCooldown { get; } = Number("PotCooldown", Fonts.Numbers);

    /// <summary>The shots that the weapon has left.</summary>
    public Label Ammo { get; } = Number("Ammo");

    /// <summary>The running buffs hang from its top left.</summary>
    public SceneObject Buffs { get; } = new("Buffs");

    public SceneObject Burning { get; } = new("Burning") { Active = false };
    public SceneObject Poisoned { get; } = new("Poisoned") { Active = false };
    public SceneObject AutoSaveIcon { get; } = new("AutoSaveIcon") { Active = false };

    public EquipmentIcons Equipment(float sideAlpha) =>
        new()
        {
            Weapon = WeaponIcon,
            Pot = PotIcon,
            Skill = SkillIcon,
            SwapUp = SwapUpIcon,
            SwapDown = SwapDownIcon,
            SideAlpha = sideAlpha,
        };

    private static Image Icon(string name) => new SceneObject(name).Add(new Image { Fit = ImageFit.Centre });

    private static Label Number(string name, Font? font = null) =>
        new SceneObject(name).Add(new Label(font ?? Fonts.Small));
}
