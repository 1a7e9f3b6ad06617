/*
 * Runs the fishing quest on one stage number, which each talk reads and raises by at most one.
 * Stages 0 and 1 wait for the rod and the common fish; from stage 2 on, each rare fish sold adds
 * one. A record for each rare kind keeps it from being bought and counted twice, and the sale that
 * completes the count starts the crowning.
 */
namespace Tithe.Game;

/// <summary>The fisherman, who buys one fish of every kind and crowns whoever brings them all.</summary>
public sealed class Fisk : QuestGiver
{
    public const string Quest = "FishingQuest";

    private const int CommonFish = 30;
    private const int CommonFishPrice = 1000;
    private const int Trident = 29;
    /// <summary>
    /// The common fish brings the stage to 2 and the seven rows of Wanted add one each: 2 + 7 = 9.
    /// A change in the number of rows must change this too.
    /// </summary>
    private const int Complete = 9;

    /// <summary>A talk buys the first of these that the reaper holds and he has not had yet.</summary>
    private static readonly RareFish[] Wanted =
    [
        new(31, "Bass", Dialogue: 4, Souls: 1000),
        new(32, "GoldenFish", Dialogue: 5, Souls: 10000),
        new(33, "StoneFish", Dialogue: 6, Souls: 2000),
        new(34, "Moray", Dialogue: 7, Souls: 1500),
        new(35, "Crab", Dialogue: 8, Souls: 1500),
        new(36, "ToxicSquid", Dialogue: 9, Souls: 2000),
        new(37, "GlowFish", Dialogue: 10, Souls: 2000),
    ];

    public override int DialogueCount => 13;

    public override void Falar()
    {
        switch (Record(Quest)?.Stage)
        {
            case null:
                Dnpc.SetDialogue(0);
                Begin(Quest);
                break;
            case 0 when Database.HasWeapon(WeaponIds.FishingRod):
                Dnpc.SetDialogue(1);
                Advance(Quest, 1);
                break;
            case 0:
                Dnpc.SetDialogue(0);
                break;
            case 1 when Database.HasPot(CommonFish):
                Dnpc.SetDialogue(2);
                Buy(CommonFish, CommonFishPrice);
                break;
            case 1:
                Dnpc.SetDialogue(1);
                break;
            // Stands ahead of the >= 2 case, which covers 9 as well.
            case >= Complete:
                Dnpc.SetDialogue(11);
                break;
            case >= 2:
                LookThroughTheCatch();
                break;
        }
    }

    private static void Buy(int fish, int souls)
    {
        // With sumMode the 1 is added to the stage rather than replacing it.
        GameManager.gm.UpdateProgression(Quest, 1, sumMode: true);
        GameManager.gm.PauseMenu.HandOverPot(fish);
        GameManager.gm.mainCanvas.AddSouls(souls);
    }

    private void LookThroughTheCatch()
    {
        if (
            Array.Find(Wanted, row => Database.HasPot(row.ID) && !GameManager.gm.HasProgression(row.Record))
            is not { } fish
        )
        {
            Dnpc.SetDialogue(3);
            return;
        }
        Dnpc.SetDialogue(fish.Dialogue);
        Buy(fish.ID, fish.Souls);
        Begin(fish.Record);
        // Read after Buy has raised the stage, so the sale that takes it from 8 to 9 passes.
        if (Record(Quest)?.Stage == Complete)
            StartRoutine(Crown());
    }

    private IEnumerable<Wait> Crown()
    {
        // The box reads its lines from GlobalVar.CurrentLines, so dialogue 12 must wait until the
        // last fish's lines are done.
        yield return BoxIsClosed;
        Dnpc.SetDialogue(12);
        GlobalVar.WeaponInventorySlots++;
        Database.AddWeapon(Trident);
        GiveSkin(SkinIds.SeaKing, GPGSIds.achievement_king_of_the_sea);
        ShowCardAfterTalk(DropType.Weapon, Trident);
    }

    private sealed record RareFish(int ID, string Record, int Dialogue, int Souls);
}
