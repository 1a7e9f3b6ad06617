namespace Tithe.Game;

/// <summary>Gives a weapon slot for his pickaxe.</summary>
public sealed class Sawyer() : FetchQuest(ProgressKeys.SawyerQuest, Pickaxe)
{
    public const int Pickaxe = 19;

    protected override void Reward() => GlobalVar.WeaponInventorySlots++;
}
