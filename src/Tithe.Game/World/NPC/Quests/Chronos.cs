/*
 * Greets the reaper once, then picks a dialogue by whether the charm is held; the sale itself
 * happens in Yes.
 */
namespace Tithe.Game;

/// <summary>Sells the charm that raises the reaper once, whenever the reaper has none.</summary>
public sealed class Chronos : QuestGiver, IYesInteface, INoInterface
{
    public const string Key = "MeetChronos";
    public const int Price = 100;

    public override int DialogueCount => 5;

    private static Progress? MeetChronos => Record(Key);

    public override void Falar()
    {
        if (MeetChronos is not null)
        {
            Dnpc.SetDialogue(Database.HasKey(KeyItemIds.ReviveCharm) ? 3 : 4);
            return;
        }
        Dnpc.SetDialogue(0);
        Begin(Key);
    }

    public void Yes()
    {
        // Exactly 100 souls are enough; 99 are refused.
        if (GlobalVar.Souls < Price)
        {
            // Can open the box again because YesButton closes it before the answer is heard.
            Dnpc.SetDialogue(1);
            return;
        }
        Dnpc.SetDialogue(2);
        GlobalVar.Souls -= Price;
        Database.AddKey(KeyItemIds.ReviveCharm);
    }

    public void No() { }
}
