/*
 * Compares the obols found with a threshold that rises by five per reward, and pays at most one
 * reward a talk. The stage counts the rewards already given, from 0 to 6. Obols are compared but
 * not spent here.
 */
namespace Tithe.Game;

/// <summary>The ferryman, who pays for every five obols that the reaper has found.</summary>
public sealed class Caronte : QuestGiver
{
    public const string Key = "CharonQuest";

    private const int ObolsPerReward = 5;
    private const int Done = 6;
    private const int Oar = 23;

    public override int DialogueCount => 7;

    private static Progress? CharonProgress => Record(Key);
    private static Progress? ObolQTD => Record(ProgressKeys.ObolQTD);

    public override void Falar()
    {
        if (CharonProgress is not { Stage: var stage } || ObolQTD is not { Stage: var obols })
        {
            Dnpc.SetDialogue(0);
            Begin(Key);
        }
        else if (stage >= Done)
            Dnpc.SetDialogue(6);
        else if (obols < (stage + 1) * ObolsPerReward)
            Dnpc.SetDialogue(1);
        else
        {
            // Takes the stage before it advances, so case 0 is the first reward.
            Reward(stage);
            Advance(Key, stage + 1);
        }
    }

    private void Reward(int stage)
    {
        switch (stage)
        {
            case 0 or 3:
                Dnpc.SetDialogue(2);
                GlobalVar.PotInventorySlots++;
                break;
            case 1 or 4:
                Dnpc.SetDialogue(3);
                GlobalVar.WeaponInventorySlots++;
                break;
            case 2:
                Dnpc.SetDialogue(4);
                GlobalVar.WeaponInventorySlots++;
                Database.AddWeapon(Oar);
                ShowCardAfterTalk(DropType.Weapon, Oar);
                break;
            case 5:
                Dnpc.SetDialogue(5);
                GiveSkin(SkinIds.Ferryman, GPGSIds.achievement_charon);
                break;
        }
    }
}
