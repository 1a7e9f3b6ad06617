namespace Tithe.Game;

/// <summary>The smith, idle in the mines until his hammer is brought back. From the next load on he is at his forge.</summary>
public sealed class HammerlessHangrot : QuestTalker
{
    public const int Hammer = 14;

    public override int DialogueCount => 4;

    private static int? Stage => Story.GetProgression(ProgressKeys.HangrotQuest)?.Stage;

    public override void Falar()
    {
        if (Stage is null)
        {
            Say(0);
            Story.AddProgression(ProgressKeys.HangrotQuest);
        }
        else if (Database.HasKey(Hammer))
        {
            Say(2);
            Database.RemoveKeyByID(Hammer);
            Story.UpdateProgression(ProgressKeys.HangrotQuest, 1);
        }
        else if (Stage is 0 or 1)
            Say(Stage == 0 ? 1 : 3);
    }

    protected override void OnStarted()
    {
        if (Stage == 1)
            Object.Active = false;
    }
}
