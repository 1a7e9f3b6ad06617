/*
 * Scripts the first walk through the town and the later hunt for the giant, and holds the statue
 * number and shop position that other legs reuse for their shopping. The walk ends by checking the
 * obols' progress and a key, while the hunt reads Eden's quest to decide how often to use Eden and
 * when the fight is over.
 */
namespace Tithe.Tools;

// The town of the dead.
public static partial class Itinerary
{
    private const string DeathTown = "DeathTown";
    private const int TownStatue = 2;

    /// <summary>Where the reaper stands before the shop's wares.</summary>
    private static readonly Vec2 ShopCounter = (27.5, -87.4);

    private static Leg Town => new("town", MeetTheTown);

    private static Leg Giant => new("side-giant", HuntTheGiant);

    private static void MeetTheTown(Bot bot)
    {
        // Souls kept from the statues for a potion that heals well, before the cathedral.
        bot.Savings = Database.GetPotByID(2)!.price;
        bot.WalkTo((0.5, -52));
        bot.Use<OldLady>();
        bot.Explore(DeathTown, "Castle road", "Frozen ferry");
        bot.Use<Caronte>();
        bot.Explore(DeathTown, "Orchard lane");
        bot.Use<Eden>();
        bot.Explore(DeathTown, "Market street", "Shop");
        bot.WalkTo(ShopCounter, within: 0.3f);
        bot.Use<TheShopkeeper>();
        // The price of potion 2 was held back up to here, and StockUp needs those souls free to
        // spend.
        bot.Savings = 0;
        bot.StockUp();
        bot.Explore(DeathTown, "Well street");
        bot.Use<Lianna>();
        bot.Explore(DeathTown, "Graveyard", "Crypt yard");
        bot.Use<SwitchDoor>();
        bot.Explore(DeathTown, "Snowman green", "Library");
        bot.Use<Fikri>();
        bot.Explore(DeathTown, "Lantern square");
        bot.Use<Chronos>();
        bot.Explore(DeathTown, "West street");
        bot.WalkTo((-43.5, -99.5));
        bot.ExpectProgress(ProgressKeys.ObolQTD, stage: 2);
        bot.Expect(Database.HasKey(31));
    }

    private static void HuntTheGiant(Bot bot)
    {
        bot.Travel(TownStatue);
        bot.WalkTo((22.5, -71.5));
        // With no quest recorded yet Eden is used twice, otherwise just once.
        if (!GameManager.gm.HasProgression(ProgressKeys.EdenQuest))
            bot.Use<Eden>();
        bot.Use<Eden>();
        bot.WalkTo((20.5, -60.5));
        // Ends at stage 2, one short of the stage expected after Eden is used again; a missing
        // quest gives null, which is not above 1.
        bot.Fight(
            "the giant",
            until: () => GameManager.gm.GetProgression(ProgressKeys.EdenQuest)?.Stage > 1,
            target: () => Scenes.Find<Eden>()?.Giant
        );
        bot.Explore(DeathTown, "Eden's garden");
        bot.Use<Eden>();
        bot.ExpectProgress(ProgressKeys.EdenQuest, stage: 3);
        bot.Expect(Database.HasKey(KeyItemIds.GoldenApple));
    }
}
