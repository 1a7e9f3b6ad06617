namespace Tithe.Game;

/// <summary>Kinds of loot. With an item ID, one of these names a drop.</summary>
public enum DropType
{
    Weapon,
    Consumable,
    KeyItem,
    Skill,
    Money,
}
