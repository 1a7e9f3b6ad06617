/*
 * Scripts the side route to the Shadow: from the town's statue to a gravestone, down the stairs by
 * it into the prison, and out to statue 1 after the fight.
 */
namespace Tithe.Tools;

public static partial class Itinerary
{
    private static Leg Shadow =>
        new(
            "side-shadow",
            bot =>
            {
                bot.Travel(statue: 2);
                bot.WalkTo((-7, -133));
                // The target is looked up at each call, and is null when no SecretPrision is
                // found.
                bot.Fight(
                    "the hollow gravestone",
                    () => GameManager.gm.HasProgression("LapideBoom"),
                    () => Scenes.Find<SecretPrision>()?.Lapide
                );
                bot.Use<Stairs>(near: (-7.5, -130.5));
                bot.Explore("SecretDeathPrision", "Cell block", "Warden's lodge");
                bot.Defeat("Shadow", SecretDeathPrisionArea.Oubliette, ProgressKeys.TheShadow);
                bot.Explore("SecretDeathPrision", "Oubliette");
                bot.LevelUp();
                bot.Travel(statue: 1);
            }
        );
}
