namespace Tithe.Game;

/// <summary>The state of a door's lock. Doors with the same ID share it.</summary>
public sealed class LockedDoor
{
    public int ID;
    public bool Unlocked;
}
