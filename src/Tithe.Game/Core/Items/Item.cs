namespace Tithe.Game;

/// <summary>The read-only definition of something the reaper can own. Everything else refers to it by its ID.</summary>
public abstract class Item
{
    /// <summary>Unique among the items of one kind.</summary>
    public required int ID { get; init; }

    public override string ToString() => $"{GetType().Name} {ID}";
}
