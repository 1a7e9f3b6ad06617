namespace Tithe.Game;

/// <summary>The crow by the mirror: it remarks on having one outfit (0), owning more (1) or wearing another (2).</summary>
public sealed class StatueOutfitCrow : Talker
{
    public override int DialogueCount => 3;

    public override void Falar() =>
        Dnpc.SetDialogue(
            GlobalVar.EquipedSkinID != SkinIds.Plain ? 2
            : Database.GetSkinsInventory().Count > 1 ? 1
            : 0
        );
}
