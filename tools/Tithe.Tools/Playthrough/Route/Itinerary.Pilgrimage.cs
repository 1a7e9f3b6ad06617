/*
 * Scripts four legs of the bot's playthrough, two on the main road and two side routes, told apart
 * by the "side-" that begins a name. Each property builds a new Leg on every read, and nothing is
 * played until its Play is called with a bot. The savings that the forest leg sets are not cleared
 * there: they last until the cathedral leg reaches the town's shop, so whatever plays between the
 * two must leave them alone.
 */
namespace Tithe.Tools;

// The pilgrims' road: through the Gray Forest and the Cathedral, to the pope.
public static partial class Itinerary
{
    private static Leg Forest =>
        new(
            "forest",
            bot =>
            {
                // Souls kept from the statues for a bagful of potions that heal, bought in town before the cathedral.
                bot.Savings = GlobalVar.PotInventorySlots * Database.GetPotByID(0)!.price;
                bot.Explore("GrayForest", "Fog gate", "Still mere", "Pilgrims' road", "Ashen grove", "Diggings");
                bot.Use<Leaver>(near: (-60, -112));
                bot.Explore("GrayForest", "Knights' camp", "Gallows hollow");
                bot.Use<Leaver>(near: (-94, -147));
                bot.Explore("GrayForest", "Lychgate", "Roofless chapel");
                bot.Expect(Database.HasKey(2));
                bot.Explore("GrayForest", "Ring of stones", "Ashen grove");
            }
        );

    private static Leg Cathedral => new("cathedral", ThroughTheCathedral);

    private static Leg DiggsWayHome =>
        new(
            "side-digg",
            bot =>
            {
                bot.Travel(statue: 3);
                bot.Use<Digg>(near: (-68.5, -115.5));
                bot.Use<Reed>();
                bot.Expect(Database.HasKey(26));
            }
        );

    private static Leg VeteransGhost =>
        new(
            "side-veteran",
            bot =>
            {
                bot.Travel(statue: 3);
                bot.Use<Veteran>();
                bot.WalkTo((-91.5, -135.5));
                // With no progress recorded for the quest the stage is null, and null > 0 is
                // false, so the fight goes on; it ends from stage 1 up.
                bot.Fight("the ghost", () => GameManager.gm.GetProgression("VeteranQuest")?.Stage > 0);
                bot.Use<Veteran>();
                bot.ExpectProgress("VeteranQuest", stage: 2);
            }
        );

    private static void ThroughTheCathedral(Bot bot)
    {
        const string cathedral = "Cathedral";
        bot.Travel(TownStatue);
        bot.WalkTo(ShopCounter, within: 0.3f);
        // Cleared at the counter and before StockUp, which pays with the souls held back since the
        // forest.
        bot.Savings = 0;
        bot.StockUp();
        bot.Travel(statue: 3);
        bot.Explore(cathedral, "Steps", "Gallery of arrows", "Pilgrims' hall", "Narthex");
        bot.Explore(cathedral, "Baptistery", "Cloister", "Library");
        bot.Use<SwitchDoor>();
        bot.Explore(cathedral, "Belfry");
        bot.Use<Stairs>();
        bot.Explore(cathedral, "Nave", "High altar");
        bot.Use<Leaver>();
        bot.Defeat("Pope", arena: (-130.5, -155), killed: ProgressKeys.PopeKilled);
        bot.WalkTo((-130.5, -142));
        bot.Loot();
        bot.Expect(Database.HasKey(4) && Database.HasKey(5) && Database.HasKey(33));
        bot.HandInSoul();
    }
}
