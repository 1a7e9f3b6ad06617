namespace Tithe.Tools;

public static partial class Itinerary
{
    private const int CastleStatue = 1;

    private static readonly Vec2 BeforeTheThrone = (0.5, 7.5);

    private static Leg Opening => new("opening", FromTheLogoToTheTownGate);

    /// <summary>Travels to the castle, hands in one great soul, and sits through the card and any cutscene that follows.</summary>
    public static void HandInSoul(this Bot bot)
    {
        var stage = GameManager.gm.GetProgression(ProgressKeys.ZivuRevirQuest)?.Stage ?? 0;
        bot.Travel(CastleStatue);
        bot.Use<NPCZivuRevir>(near: BeforeTheThrone);
        bot.WaitFor(() => Scenes.Find<AudienceSequence>() is null, seconds: 120);
        bot.ExpectProgress(ProgressKeys.ZivuRevirQuest, stage + 1);
        bot.EquipBestWeapon();
    }

    /// <summary>Travels to the castle and takes the stair behind the throne, once all five souls are handed in.</summary>
    public static void DescendToTheDungeon(this Bot bot)
    {
        bot.Travel(CastleStatue);
        bot.Use<Stairs>(near: (3.5, 17.5));
    }

    private static void FromTheLogoToTheTownGate(Bot bot)
    {
        const string castle = "DeathCastle";
        bot.StartNewGame();
        bot.Use<NPCZivuRevir>();
        bot.EquipWeapon(WeaponIds.Scythe);
        bot.Explore(
            castle,
            "Hall of Ashes",
            "Rookery",
            "North gate",
            "Archive of Names",
            "Drill yard",
            "Reapers' crypt"
        );
        bot.EquipSkill(SkillCatalogue.Dash.ID, ringSlot: 0);
        bot.EquipPotion(0);
        bot.Use<SwitchDoor>();
        bot.Explore(castle, "Sunken garden", "Broken bridge");
        bot.WalkTo((0.5, -43.5));
        bot.Expect(Database.HasKey(KeyItemIds.FirstAreaMap));
        bot.ExpectProgress(ProgressKeys.ObolQTD, stage: 1);
    }
}
