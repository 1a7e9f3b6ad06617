namespace Tithe.Game;

/// <summary>Digg's friend, who gives the key of the shop's back room to whoever brings him home.</summary>
public sealed class Reed : QuestGiver
{
    private const int BackRoomKey = 26;

    public override int DialogueCount => 3;

    public override void Falar()
    {
        switch (Record(Digg.Quest)?.Stage)
        {
            case null:
                Dnpc.SetDialogue(0);
                break;
            case 0:
                Dnpc.SetDialogue(1);
                Database.AddKey(BackRoomKey);
                Advance(Digg.Quest, 1);
                break;
            case 1:
                Dnpc.SetDialogue(2);
                break;
        }
    }
}
