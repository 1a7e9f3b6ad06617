namespace Tithe.Game;

/// <summary>What is known of a save slot.</summary>
/// <param name="Record">Null when the slot is empty, or has never been reached.</param>
/// <param name="Reachable">False after a disk or cloud error: a game may be in there, so no new one may start in it.</param>
public readonly record struct SlotContent(SaveDataStructure? Record, bool Reachable)
{
    public static SlotContent Empty => new(null, Reachable: true);
    public static SlotContent Unreachable => new(null, Reachable: false);
}
