/*
 * Takes the bot through the crystal mines, the volcano's foothills and the forge, with fights,
 * talks and checks in the order the story needs. The legs lean on each other through the save: the
 * blue golem's leg must leave the forge material in the bag, and the forge's leg spends it on a
 * weapon. Only the forge's leg opens with a journey to a statue.
 */
namespace Tithe.Tools;

public static partial class Itinerary
{
    private static Leg Mines =>
        new(
            "mines",
            bot =>
            {
                // No way back is asked for, as the leg has not yet entered the mines; the restock
                // amid the foothills leaves comeBack at its default.
                bot.Restock(BuffPotions.BuffType.Fire, comeBack: false);
                bot.Explore("CrystalMines", "Adit");
                bot.Use<Sawyer>();
                bot.Explore("CrystalMines", "Glimmering shaft", "Cold smithy");
                bot.Use<HammerlessHangrot>();
                bot.Explore("CrystalMines", "Rockfall", "Mirror pool");
                bot.Use<PutKeyItemAndActivateChildren>();
                bot.Loot();
                bot.Explore("CrystalMines", "Deep gallery", "Wheelworks");
                bot.Use<SwitchDoor>();
                bot.LevelUp();
                bot.Expect(Database.HasSkill(10));
            }
        );

    private static Leg BlueGolem =>
        new(
            "side-blue-golem",
            bot =>
            {
                bot.Explore("CrystalMines", "Geode");
                bot.ExpectProgress(ProgressKeys.BlueFireGolem);
                bot.Expect(Database.HasKey(KeyItemIds.ForgeMaterial));
            }
        );

    private static Leg Foothills =>
        new(
            "foothills",
            bot =>
            {
                bot.Explore("VolcanoBase", "Cinder gate", "Basalt foothills");
                bot.Use<Aristachos>();
                bot.Explore("VolcanoBase", "Lava ford", "Dragon's ribs", "Fire pit");
                // The pit's arena empties the bag; the far rooms are not to be met without it filled again.
                bot.Restock(BuffPotions.BuffType.Fire);
                bot.Explore("VolcanoBase", "Glass terrace", "Serpent stair");
                bot.Use<Leaver>();
                bot.Explore("VolcanoBase", "Fumaroles");
                bot.LevelUp();
            }
        );

    private static Leg Forge =>
        new(
            "side-forge",
            bot =>
            {
                bot.Travel(statue: 9);
                bot.Use<Sawyer>(near: (56, -72));
                bot.ExpectProgress(ProgressKeys.SawyerQuest, stage: 1);
                bot.Use<HammerlessHangrot>(near: (87, -56));
                bot.Use<Stairs>();
                bot.Explore("TheLegendaryForge", "Landing", "Armoury", "Hearth");
                // Talks go on until weapon 11 is held or the material is gone, so the loop cannot
                // outlast the material. Without either at the start it makes no talk at all, and
                // the check below tells success from material spent in vain.
                while (!Database.HasWeapon(11) && Database.HasKey(KeyItemIds.ForgeMaterial))
                    bot.Use<Hangrot>();
                bot.Expect(Database.HasWeapon(11));
                bot.EquipBestWeapon();
            }
        );
}
