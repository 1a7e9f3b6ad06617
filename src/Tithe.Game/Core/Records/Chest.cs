namespace Tithe.Game;

/// <summary>What has been taken from a chest.</summary>
[Serializable]
public sealed class Chest : ISaveRecord
{
    /// <summary>The chest's <see cref="PositionKey"/>.</summary>
    public string ID = "";

    /// <summary>One flag for each loot slot.</summary>
    public List<bool> ItemsColected = [];

    public Chest Copy() => new() { ID = ID, ItemsColected = [.. ItemsColected] };

    void ISaveRecord.Visit(IFieldVisitor visitor)
    {
        visitor.Field(ref ID);
        visitor.Field(ref ItemsColected);
    }
}
