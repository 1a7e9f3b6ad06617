/*
 * Moves the quest forward from two sides: talks start the hunt and pay for it, while OnFrame
 * notices the giant's death. The arena shuts during the fight and is released when the giant
 * falls. OnStarted restores the cleared garden from the stage.
 */
namespace Tithe.Game;

/// <summary>The gardener, who sends the reaper after the giant that sits under the golden tree.</summary>
public sealed class Eden : QuestGiver
{
    public const int GardenKey = 8;

    private const string Key = ProgressKeys.EdenQuest;
    private const int Met = 0;
    private const int Hunting = 1;
    private const int GiantDead = 2;
    private const int Rewarded = 3;

    public required SceneObject Giant { get; init; }
    public required GoldenTree GT { get; init; }
    public required QuestArena Arena { get; init; }

    public override int DialogueCount => 6;

    private static Progress? EdenQuest => Record(Key);

    public override void Falar()
    {
        switch (EdenQuest?.Stage)
        {
            case null:
                Dnpc.SetDialogue(0);
                Begin(Key);
                break;
            // Matches whatever the stage, so until the pope's record exists no later case is
            // reached. It must follow null, or the first meeting would never begin the quest.
            case var _ when Record(ProgressKeys.PopeKilled) is null:
                Dnpc.SetDialogue(1);
                break;
            case Met:
                Dnpc.SetDialogue(2);
                Database.AddKey(GardenKey);
                Advance(Key, Hunting);
                break;
            case Hunting:
                Dnpc.SetDialogue(3);
                break;
            case GiantDead:
                Dnpc.SetDialogue(4);
                GlobalVar.PotInventorySlots++;
                Advance(Key, Rewarded);
                break;
            case Rewarded:
                Dnpc.SetDialogue(5);
                break;
        }
    }

    protected override void OnStarted()
    {
        // Without a record the comparison with null is false, and the giant stays.
        if (EdenQuest?.Stage >= GiantDead)
            (Giant.Active, GT.Enabled) = (false, true);
    }

    protected override void OnFrame()
    {
        if (EdenQuest?.Stage != Hunting)
            return;
        // Existence is checked before the HP is read. A giant already gone when the hunt begins
        // counts as dead at once.
        if (Giant.Exists() && Giant.Get<BaseEnemy>().HP > 0)
        {
            Arena.ShutOnceFighting(Giant);
            return;
        }
        // Leaves the Hunting stage, so the guard above keeps the reward from repeating next frame.
        Advance(Key, GiantDead);
        GiveSkin(SkinIds.Giant, GPGSIds.achievement_adam);
        GT.Enabled = true;
        Arena.Release();
    }
}
