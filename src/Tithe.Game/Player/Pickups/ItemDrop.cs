namespace Tithe.Game;

/// <summary>An item that lies in the world until it is picked up.</summary>
public sealed class ItemDrop : WorldItem
{
    /// <summary>What a drop of money turns into.</summary>
    public required Template SmallSoul { get; init; }

    /// <param name="id">For money, the number of souls.</param>
    public void SetItem(DropType tipo, int id)
    {
        if (tipo == DropType.Money)
        {
            SmallSoul.Clone(Position, Object.Rotation).Get<SmallSoul>().Souls = id;
            Colected();
            Object.Destroy();
            return;
        }
        (ID, Object.Tag) = (id, tipo.ToString());
        ShowItem();
    }

    /// <summary>Has the chest that this came out of record it as taken.</summary>
    public void Colected() => Object.Parent?.Find<ChestObject>()?.SaveChest();

    protected override void OnStarted() => ShowItem();
}
