namespace Tithe.Game;

/// <summary>Kinds of damage. Two sets match when they share a flag.</summary>
[Flags]
public enum PowerType
{
    None = 0,
    Scythe = 1,
    Sword = 2,
    Dagger = 4,
    Spear = 8,
    Light = 16,
    Dark = 32,
    Fire = 64,
    Water = 128,
    Wind = 256,
    Thunder = 512,
    Bleed = 1024,
    Poison = 2048,
}
