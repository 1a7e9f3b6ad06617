namespace Tithe.Tools;

public static partial class Itinerary
{
    private static Leg Dungeon =>
        new(
            "dungeon",
            bot =>
            {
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
