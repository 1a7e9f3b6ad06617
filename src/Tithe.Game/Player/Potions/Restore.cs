namespace Tithe.Game;

/// <summary>What a potion gives back.</summary>
[Flags]
public enum Restore
{
    None = 0,
    Life = 1,
    Mana = 2,
}
