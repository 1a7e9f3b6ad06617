namespace Tithe.Game;

/// <summary>The smith, idle in the mines until his hammer is brought back. From the next load on he is at his forge.</summary>
public sealed class HammerlessHangrot : QuestGiver
{
    public const int Hammer = 14;

    public override int DialogueCount => 4;

    private static int? Stage => Record(ProgressKeys.HangrotQuest)?.Stage;

    public override void Falar()
    {
        if (Stage is null)
        {
            Dnpc.SetDialogue(0);
            Begin(ProgressKeys.HangrotQuest);
        }
        else if (Database.HasKey(Hammer))
        {
            Dnpc.SetDialogue(2);
            Database.RemoveKeyByID(Hammer);
            Advance(ProgressKeys.HangrotQuest, 1);
        }
        else if (Stage is 0 or 1)
            Dnpc.SetDialogue(Stage == 0 ? 1 : 3);
    }

    protected override void OnStarted()
    {
        if (Stage == 1)
            Object.Active = false;
    }
}
