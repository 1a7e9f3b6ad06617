namespace Tithe.Game;

/// <summary>The definition of a key item. Its meaning lies with the doors and quests that ask for its ID.</summary>
public sealed class KeyItem : Item
{
    public required Sprite Icon { get; init; }
}
