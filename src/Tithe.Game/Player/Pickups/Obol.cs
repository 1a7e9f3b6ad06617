/*
 * Lets the reaper collect a coin once per place, using the key made from its position as the ID of
 * its record. OnStarted removes a coin that already has a record. Otherwise contact offers it, and
 * Falar grants it, saves the record and removes it.
 */
namespace Tithe.Game;

/// <summary>A coin to collect. One that was taken is remembered as a chest record, and marked on the map.</summary>
public sealed class Obol : Usable, ITalkInterface, IKeyedByPosition
{
    private string _id = "";

    private bool IsTaken => GameManager.gm.GetChestByID(_id) is not null;

    public void Falar()
    {
        if (IsTaken)
            return;
        if (!Database.HasKey(KeyItemIds.Obol))
            Database.AddKey(KeyItemIds.Obol);
        // The key is added once, so the number of coins is kept here; a null result means no count
        // exists yet, and it starts at 1.
        if (GameManager.gm.UpdateProgression(ProgressKeys.ObolQTD, 1, sumMode: true) is null)
            GameManager.gm.AddProgression(ProgressKeys.ObolQTD, 1);
        GameManager.gm.BigItemScreen.Get<BigItemScreen>().SetItem(DropType.KeyItem, KeyItemIds.Obol);
        GameManager.gm.Chests.Add(new() { ID = _id });
        Vanish();
    }

    protected override void OnStarted()
    {
        _id = PositionKey.Of(Position);
        if (IsTaken)
            Vanish();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Meets(other))
            return;
        Player = other.Object;
        Offer();
        PromptOutsideCombat();
    }

    private void Vanish()
    {
        TreasureSticker.TakenObol(Object, _id);
        Object.Destroy();
    }
}
