namespace Tithe.Game;

/// <summary>The four inventories of the pause menu, in the order of their tabs.</summary>
public enum SlotType
{
    Weapon,
    Skill,
    Potion,
    Key,
}
