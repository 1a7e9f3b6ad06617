namespace Tithe.Tools;

public static partial class Itinerary
{
    private const int DungeonStatue = 20;

    private static Leg Dungeon =>
        new(
            "dungeon",
            bot =>
            {
                // Its knights, golems and arenas of elites are not met with an empty bag.
                KeepSoulsForPotions(bot);
                bot.Travel(TownStatue);
                bot.WalkTo(ShopCounter, within: 0.3f);
                bot.Savings = 0;
                bot.KeepsOneKind = true;
                bot.StockUp();
                // Each room's elites can cost more than a bag of three holds: from the ossuary's statue on, the souls
                // that fill it again are kept from the statues, and the bag is filled before every room (KeepsFull).
                KeepSoulsForPotions(bot);
                bot.DescendToTheDungeon();
                bot.Explore("DeathDungeonF0", "The Ossuary", "Arrow crypt", "Lightning cells", "Well of souls");
                bot.Use<Leaver>();
                bot.Explore("DeathDungeonF0", "The Ossuary", "Spiked aisles", "Catacomb", "Reliquary", "Descent");
                // The floor below has no statue before its last room: the souls of this one go on levels, and on
                // potions that heal at the town's shop, before the stairs down.
                KeepSoulsForPotions(bot);
                StockUpInTown(bot, comingBackTo: DungeonStatue);
                bot.Use<Stairs>(near: DeathDungeonF0Area.BeforeTheDescent);
                bot.Explore(
                    "DeathDungeonF1",
                    "Last stair",
                    "Drifting nave",
                    "Fallen bridge",
                    "Orrery",
                    "Hall of reapers"
                );
                // On to the star pit's arena without the town's shop, filling the bag only when half is gone: a journey
                // lays the floor out afresh, and the walk back from the statue through it cost the reaper up to four
                // fifths of its life before the arena (the nave's mage, the slime by the orrery's road), and brought the
                // road to Zivu Revir two to five levels higher.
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
