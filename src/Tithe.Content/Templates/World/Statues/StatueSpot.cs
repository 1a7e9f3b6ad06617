namespace Tithe.Content;

/// <summary>A save statue in a legend. Its ID is also its entry in the table "Statues".</summary>
public sealed record StatueSpot(int Id) : Placeable("Statue")
{
    /// <summary>From the statue to where the reaper comes back.</summary>
    public static Vec2 SpawnOffset => (0, -1.125);
}
