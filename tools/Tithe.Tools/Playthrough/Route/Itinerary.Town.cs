namespace Tithe.Tools;

// The town of the dead.
public static partial class Itinerary
{
    private const string Town = "DeathTown";
    private const int TownStatue = 2;

    private static Leg TownLeg => new("town", MeetTheTown, () => TestGame.SaveAt((0.5, -47.5), weapon: 0, skills: [0]));

    private static Leg GiantLeg =>
        new("side-giant", HuntTheGiant, () => Leg.ReaperAt(TownStatue, level: 24, weapon: 5, ProgressKeys.PopeKilled));

    private static void MeetTheTown(Bot bot)
    {
        bot.WalkTo((0.5, -52));
        bot.Use<OldLady>();
        bot.Explore(Town, "Castle road", "Frozen ferry");
        bot.Use<Caronte>();
        bot.Explore(Town, "Orchard lane");
        bot.Use<Eden>();
        bot.Explore(Town, "Market street", "Shop");
        bot.Use<TheShopkeeper>();
        bot.Buy(DropType.Consumable, 0);
        bot.Explore(Town, "Well street");
        bot.Use<Lianna>();
        bot.Explore(Town, "Graveyard", "Crypt yard");
        bot.Use<SwitchDoor>();
        bot.Explore(Town, "Snowman green", "Library");
        bot.Use<Fikri>();
        bot.Explore(Town, "Lantern square");
        bot.Use<Chronos>();
        bot.Explore(Town, "West street");
        bot.WalkTo((-43.5, -99.5));
        bot.ExpectProgress(ProgressKeys.ObolQTD, stage: 2);
        bot.Expect(() => Database.HasKey(31));
    }

    private static void HuntTheGiant(Bot bot)
    {
        bot.Travel(TownStatue);
        bot.WalkTo((22.5, -71.5));
        if (!GameManager.gm.HasProgression(ProgressKeys.EdenQuest))
            bot.Use<Eden>();
        bot.Use<Eden>();
        bot.WalkTo((20.5, -60.5));
        bot.Fight(
            "the giant",
            until: () => GameManager.gm.GetProgression(ProgressKeys.EdenQuest)?.Stage > 1,
            target: () => Scenes.Find<Eden>()?.Giant
        );
        bot.Explore(Town, "Eden's garden");
        bot.Use<Eden>();
        bot.ExpectProgress(ProgressKeys.EdenQuest, stage: 3);
        bot.Expect(() => Database.HasKey(KeyItemIds.GoldenApple));
    }
}
