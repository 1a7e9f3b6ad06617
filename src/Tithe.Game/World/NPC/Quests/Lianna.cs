namespace Tithe.Game;

/// <summary>Gives a potion slot for her locket.</summary>
public sealed class Lianna() : FetchQuest(ProgressKeys.LiannaQuest, Locket)
{
    public const int Locket = 21;

    protected override void Reward() => GlobalVar.PotInventorySlots++;
}
