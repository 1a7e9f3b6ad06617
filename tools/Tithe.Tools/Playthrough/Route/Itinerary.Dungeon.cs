namespace Tithe.Tools;

public static partial class Itinerary
{
    private static Leg Dungeon =>
        new(
            "dungeon",
            bot =>
            {
                // Its knights, golems and arenas of elites are not met with an empty bag.
                bot.KeepSoulsForPotions();
                bot.Travel(TownStatue);
                bot.WalkTo(ShopCounter, within: 0.3f);
                bot.Savings = 0;
                bot.StockUp();
                bot.DescendToTheDungeon();
                bot.Explore("DeathDungeonF0", "The Ossuary", "Arrow crypt", "Lightning cells", "Well of souls");
                bot.Use<Leaver>();
                bot.Explore("DeathDungeonF0", "The Ossuary", "Spiked aisles", "Catacomb", "Reliquary", "Descent");
                bot.Use<Stairs>();
                bot.Explore(
                    "DeathDungeonF1",
                    "Last stair",
                    "Drifting nave",
                    "Fallen bridge",
                    "Orrery",
                    "Hall of reapers"
                );
                bot.Explore("DeathDungeonF1", "Star pit", "Edge of the stars");
                bot.Use<Leaver>();
            }
        );

    private static Leg LastFight =>
        new(
            "last-fight",
            bot =>
            {
                bot.EquipBestWeapon();
                bot.LevelUp();
                bot.DefeatZivuRevir();
                bot.DefeatAstronochthys();
                bot.WatchTheEnding();
            }
        );
}
