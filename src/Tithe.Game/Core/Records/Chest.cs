namespace Tithe.Game;

/// <summary>What has been taken from a chest.</summary>
public sealed class Chest
{
    /// <summary>The chest's <see cref="PositionKey"/>.</summary>
    public string ID = "";

    /// <summary>One flag for each loot slot.</summary>
    public List<bool> ItemsColected = [];
}
