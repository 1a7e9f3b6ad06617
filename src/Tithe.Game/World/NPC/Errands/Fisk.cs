namespace Tithe.Game;

/// <summary>The fisherman, who buys one fish of every kind and crowns whoever brings them all.</summary>
public sealed class Fisk : QuestTalker
{
    public const string Quest = "FishingQuest";

    private const int CommonFish = 30;
    private const int CommonFishPrice = 1000;
    private const int Trident = 29;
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
        switch (Story.GetProgression(Quest)?.Stage)
        {
            case null:
                Say(0);
                Story.AddProgression(Quest);
                break;
            case 0 when Database.HasWeapon(WeaponIds.FishingRod):
                Say(1);
                Story.UpdateProgression(Quest, 1);
                break;
            case 0:
                Say(0);
                break;
            case 1 when Database.HasPot(CommonFish):
                Say(2);
                Buy(CommonFish, CommonFishPrice);
                break;
            case 1:
                Say(1);
                break;
            case >= Complete:
                Say(11);
                break;
            case >= 2:
                LookThroughTheCatch();
                break;
        }
    }

    private static void Buy(int fish, int souls)
    {
        Story.UpdateProgression(Quest, 1, sumMode: true);
        Story.PauseMenu.HandOverPot(fish);
        Story.mainCanvas.AddSouls(souls);
    }

    private void LookThroughTheCatch()
    {
        if (Array.Find(Wanted, row => Database.HasPot(row.ID) && !Story.HasProgression(row.Record)) is not { } fish)
        {
            Say(3);
            return;
        }
        Say(fish.Dialogue);
        Buy(fish.ID, fish.Souls);
        Story.AddProgression(fish.Record);
        if (Story.GetProgression(Quest)?.Stage == Complete)
            StartRoutine(Crown());
    }

    private IEnumerable<Wait> Crown()
    {
        yield return BoxIsClosed;
        Say(12);
        GlobalVar.WeaponInventorySlots++;
        Database.AddWeapon(Trident);
        GooglePlayManager.GPM.UnlockAchievement(GPGSIds.achievement_king_of_the_sea);
        Database.AddSkin(SkinIds.SeaKing);
        yield return BoxIsClosed;
        ShowWeaponCard(Trident);
    }

    private sealed record RareFish(int ID, string Record, int Dialogue, int Souls);
}
