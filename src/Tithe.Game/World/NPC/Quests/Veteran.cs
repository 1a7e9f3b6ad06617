/*
 * Runs a quest on one record: none before the first talk, 0 once asked, 1 once the ghost is struck
 * down and 2 once rewarded. Falar makes the first and last moves, while VeteranGhost.Kill writes
 * the 1 in between.
 */
namespace Tithe.Game;

/// <summary>An old soldier who wants his squire's runaway ghost caught.</summary>
public sealed class Veteran : QuestGiver
{
    public const string Key = "VeteranQuest";
    public const int Caught = 1;

    private const int Loose = 0;
    private const int Rewarded = 2;

    public required SceneObject DeadBody { get; init; }
    public required SceneObject Ghost { get; init; }

    public override int DialogueCount => 4;

    private static Progress? VeteranQuest => Record(Key);

    public override void Falar()
    {
        switch (VeteranQuest?.Stage)
        {
            case null:
                Dnpc.SetDialogue(0);
                Ghost.Active = true;
                Begin(Key);
                break;
            case Loose:
                Dnpc.SetDialogue(1);
                break;
            case Caught:
                Dnpc.SetDialogue(2);
                // At stage 2 a later talk falls to the last case, so the rewards are paid once.
                Advance(Key, Rewarded);
                GiveSkin(SkinIds.Wanderer, GPGSIds.achievement_wanderer);
                GlobalVar.PotInventorySlots++;
                break;
            case Rewarded:
                Dnpc.SetDialogue(3);
                break;
        }
    }

    protected override void OnStarted()
    {
        // The scene is set again from the record; without one, both comparisons are false and
        // neither object is touched.
        if (VeteranQuest?.Stage > Loose)
            DeadBody.Active = false;
        else if (VeteranQuest?.Stage == Loose)
            Ghost.Active = true;
    }
}
