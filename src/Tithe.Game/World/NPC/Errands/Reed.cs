namespace Tithe.Game;

/// <summary>Digg's friend, who gives the key of the shop's back room to whoever brings him home.</summary>
public sealed class Reed : QuestTalker
{
    private const int BackRoomKey = 26;

    public override int DialogueCount => 3;

    public override void Falar()
    {
        switch (Story.GetProgression(Digg.Quest)?.Stage)
        {
            case null:
                Say(0);
                break;
            case 0:
                Say(1);
                Database.AddKey(BackRoomKey);
                Story.UpdateProgression(Digg.Quest, 1);
                break;
            case 1:
                Say(2);
                break;
        }
    }
}
