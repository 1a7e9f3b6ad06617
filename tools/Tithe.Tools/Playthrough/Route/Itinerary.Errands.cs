/*
 * Each leg here calls on a character and then checks the story stage or weapon that should come of
 * it. Play hands the same bot from leg to leg, so progress must already be in the save, while the
 * journey to a statue frees the talks from where the last leg ended.
 */
namespace Tithe.Tools;

// Bringing home what the road has yielded.
public static partial class Itinerary
{
    private const int AllObols = 30;

    private static Leg Locket =>
        new(
            "side-locket",
            bot =>
            {
                bot.Travel(TownStatue);
                bot.Explore(DeathTown, "Well street");
                bot.Use<Lianna>();
                bot.ExpectProgress(ProgressKeys.LiannaQuest, stage: 1);
            }
        );

    private static Leg Books =>
        new(
            "side-books",
            bot =>
            {
                bot.Travel(TownStatue);
                bot.Explore(DeathTown, "Library");
                // Talks and stages do not run one to one: four talks are checked against stage 3,
                // while six at the ferry go with stage 6.
                for (var talk = 0; talk < 4; talk++)
                    bot.Use<Fikri>();
                bot.ExpectProgress("FikriBooks", stage: 3);
                bot.Explore(DeathTown, "Library");
            }
        );

    private static Leg Masterpiece =>
        new(
            "side-masterpiece",
            bot =>
            {
                bot.Travel(statue: 22);
                bot.Use<Hangrot>(near: (241, -197));
                bot.Expect(Database.HasWeapon(25));
                bot.EquipBestWeapon();
            }
        );

    private static Leg Obols =>
        new(
            "side-obols",
            bot =>
            {
                // The stage is the count of obols, 1 after the opening, so a missed one shows
                // before the journey.
                bot.ExpectProgress(ProgressKeys.ObolQTD, AllObols);
                bot.Travel(TownStatue);
                bot.Explore(DeathTown, "Frozen ferry");
                for (var reward = 0; reward < 6; reward++)
                    bot.Use<Caronte>();
                bot.ExpectProgress("CharonQuest", stage: 6);
                bot.Travel(statue: 21);
            }
        );
}
