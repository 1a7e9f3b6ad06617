/*
 * Follows a quest whose middle step happens elsewhere: FuseBox moves it to stage 1, and the next
 * talk pays the key.
 */
namespace Tithe.Game;

/// <summary>The power plant's last electrician, who pays for a new fuse with the key of the store room.</summary>
public sealed class Raiden : QuestGiver
{
    public const string Quest = "RaidenQuest";

    private const int StoreRoomKey = 6;

    /// <summary>
    /// Read from the records only at the start, so FuseBox must pass its change in through
    /// UpdateQuest.
    /// </summary>
    public Progress? RaidenQuest { get; private set; }

    public override int DialogueCount => 4;

    public void UpdateQuest(Progress quest) => RaidenQuest = quest;

    public override void Falar()
    {
        switch (RaidenQuest?.Stage)
        {
            case null:
                Dnpc.SetDialogue(0);
                RaidenQuest = GameManager.gm.AddProgression(Quest);
                break;
            case 0:
                Dnpc.SetDialogue(1);
                break;
            // Can be the very first talk: a fuse fitted beforehand creates the record at stage 1.
            case 1:
                Dnpc.SetDialogue(2);
                RaidenQuest = GameManager.gm.UpdateProgression(Quest, 2);
                Database.AddKey(StoreRoomKey);
                break;
            case >= 2:
                Dnpc.SetDialogue(3);
                break;
        }
    }

    protected override void OnStarted() => RaidenQuest = Record(Quest);
}
