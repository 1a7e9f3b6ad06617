namespace Tithe.Tools;

public static partial class Itinerary
{
    private static Leg Swamp =>
        new(
            "swamp",
            bot =>
            {
                bot.Restock(BuffPotions.BuffType.Poison, wards: 2, comeBack: false);
                bot.Explore("SewerForest", "Dripping gate", "Locket hollow", "Witch's yard", "Toadstool mire");
                bot.Explore("SewerForest", "Leech pond", "Fuming flats", "Outfall", "Fairy ring");
                bot.Use<Leaver>();
                // The drains are reached across the swamp again, from the town's shop: the lever's statue leaves the
                // souls for the bag, or the shop would find nothing to pay for the potions that heal and the ward.
                KeepSoulsForPotions(bot);
                bot.LevelUp();
                bot.Savings = 0;
                bot.Expect(Database.HasKey(21) && Database.HasSkill(3));
            }
        );

    private static Leg SlimeKing =>
        new(
            "side-slime-king",
            bot =>
            {
                bot.Travel(statue: 6);
                bot.Use<Clotilde>(near: (73, -145));
                bot.Use<Stairs>();
                bot.Explore("Clotilde'sBasement", "Pantry", "Still room", "Cistern");
                bot.Use<Stairs>(near: ClotildesBasementArea.FootOfTheLadder);
                bot.Use<Clotilde>();
                bot.ExpectProgress(ProgressKeys.ClotildeQuest);
            }
        );
}
