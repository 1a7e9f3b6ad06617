namespace Tithe.Tools;

// The sky ruins and their guardian.
public static partial class Itinerary
{
    private static Leg Sky => new("sky", ThroughTheRuins);

    private static void ThroughTheRuins(Bot bot)
    {
        const string ruins = "SkyRuins";
        bot.Explore(ruins, "Cloud gate", "Fallen colonnade");
        // Met from the court's lower left, the horde falls away from the chest at the top: loot that there is no room
        // for, lying round the chest, would keep the bot from ever having the chest in reach.
        bot.WalkTo((189.5, 171.5));
        bot.Explore(ruins, "West court", "Forum", "East court");
        bot.Use<WindSpot>(near: (205.5, 162.5));
        bot.Explore(ruins, "Roofless library");
        bot.Use<WindSpot>(near: (178.5, 187.5));
        bot.Use<WindSpot>(near: (219.5, 162.5));
        bot.Explore(ruins, "North court");
        bot.Use<WindSpot>(near: (243.5, 181.5));
        bot.ExpectProgress(ProgressKeys.WindBarriers, stage: 2);
        bot.Explore(ruins, "Threshold");
        bot.Defeat("Guardian", arena: (212.5, 197), killed: BossReward.Guardian.ProgressKey);
        bot.Expect(Database.HasKey(18) && Database.HasKey(40) && Database.HasSkill(12));
        bot.HandInSoul();
    }
}
