namespace Tithe.Game;

/// <summary>What can be caught in a body of water.</summary>
public sealed class FishLootTable : Component
{
    /// <summary>Every row is tried against one roll, so the rarest come first.</summary>
    public required IReadOnlyList<DropRate> Loot { get; init; }

    /// <summary>The catch of a roll from 0.01 to 100, if any; 198 luck doubles every rate.</summary>
    public DropRate? CatchOf(float roll)
    {
        var luck = GlobalVar.TotalLuck / 198f + 1;
        Log.Debug($"Chance: {roll} Luck: {luck}");
        foreach (var row in Loot)
        {
            Log.Debug($"DropRate+Luck: {row.dropRate * luck} Item: {row.ID}");
            if (roll <= row.dropRate * luck)
                return row;
        }

        return null;
    }
}
