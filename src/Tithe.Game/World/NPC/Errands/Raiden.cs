namespace Tithe.Game;

/// <summary>The power plant's last electrician, who pays for a new fuse with the key of the store room.</summary>
public sealed class Raiden : QuestTalker
{
    public const string Quest = "RaidenQuest";

    private const int StoreRoomKey = 6;

    public Progress? RaidenQuest { get; private set; }

    public override int DialogueCount => 4;

    public void UpdateQuest(Progress quest) => RaidenQuest = quest;

    public override void Falar()
    {
        switch (RaidenQuest?.Stage)
        {
            case null:
                Say(0);
                RaidenQuest = Story.AddProgression(Quest);
                break;
            case 0:
                Say(1);
                break;
            case 1:
                Say(2);
                RaidenQuest = Story.UpdateProgression(Quest, 2);
                Database.AddKey(StoreRoomKey);
                break;
            case >= 2:
                Say(3);
                break;
        }
    }

    protected override void OnStarted() => RaidenQuest = Story.GetProgression(Quest);
}
