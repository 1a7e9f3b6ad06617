namespace Tithe.Tools;

// The sky ruins and their guardian.
public static partial class Itinerary
{
    private const int CloudGateStatue = 15;

    private static Leg Sky => new("sky", ThroughTheRuins);

    private static void ThroughTheRuins(Bot bot)
    {
        const string ruins = "SkyRuins";
        // The hordes of the east and north courts can each cost more life than the bag holds, a fall starts one over,
        // and the library's guards stand where the wind sets the reaper down: the bot fills its bag at the town's shop
        // once the statue at the gate is lit to come back to, and again before each of those three with the souls won
        // on the way.
        KeepSoulsForPotions(bot);
        bot.Explore(ruins, "Cloud gate");
        StockUpInTown(bot, comingBackTo: CloudGateStatue);
        bot.Explore(ruins, "Fallen colonnade");
        // Met from the court's lower left, the horde falls away from the chest at the top: loot that there is no room
        // for, lying round the chest, would keep the bot from ever having the chest in reach.
        bot.WalkTo((189.5, 171.5));
        bot.Explore(ruins, "West court", "Forum");
        KeepSoulsForPotions(bot);
        StockUpInTown(bot, comingBackTo: CloudGateStatue);
        bot.Explore(ruins, "East court");
        KeepSoulsForPotions(bot);
        StockUpInTown(bot, comingBackTo: CloudGateStatue);
        bot.Use<WindSpot>(near: (205.5, 162.5));
        bot.Explore(ruins, "Roofless library");
        bot.Use<WindSpot>(near: (178.5, 187.5));
        KeepSoulsForPotions(bot);
        StockUpInTown(bot, comingBackTo: CloudGateStatue);
        bot.Use<WindSpot>(near: (219.5, 162.5));
        bot.Explore(ruins, "North court");
        bot.Use<WindSpot>(near: (243.5, 181.5));
        bot.ExpectProgress(ProgressKeys.WindBarriers, stage: 2);
        bot.Explore(ruins, "Threshold");
        bot.Defeat("Guardian", arena: (212.5, 197), killed: BossReward.Guardian.ProgressKey);
        bot.Expect(Database.HasKey(18) && Database.HasKey(40) && Database.HasSkill(12));
        bot.HandInSoul();
    }

    /// <summary>Keeps back from the statues what fills the bag with the potions that heal best at the town's shop.</summary>
    private static void KeepSoulsForPotions(Bot bot) =>
        bot.Savings = Database.GetPotByID(2)!.price * GlobalVar.PotInventorySlots;

    /// <summary>
    /// Travels to the town from a statue it has lit, fills the bag with potions that heal, and travels back to a statue.
    /// </summary>
    private static void StockUpInTown(Bot bot, int comingBackTo)
    {
        bot.Travel(TownStatue, fromLit: true);
        bot.WalkTo(ShopCounter, within: 0.3f);
        bot.Savings = 0;
        bot.StockUp();
        bot.Travel(comingBackTo);
    }
}
