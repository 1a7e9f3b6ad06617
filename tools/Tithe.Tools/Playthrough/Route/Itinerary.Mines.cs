namespace Tithe.Tools;

public static partial class Itinerary
{
    private static Leg Mines =>
        new(
            "mines",
            bot =>
            {
                bot.Travel(statue: 2);
                bot.WalkTo(ShopCounter, within: 0.3f);
                bot.StockUp(BuffPotions.BuffType.Fire);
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
                bot.RestockInTown(returnTo: 10, BuffPotions.BuffType.Fire);
                bot.Explore("VolcanoBase", "Glass terrace", "Serpent stair");
                bot.Use<Leaver>();
                bot.Explore("VolcanoBase", "Fumaroles");
                bot.LevelUp();
            }
        );

    /// <summary>
    /// Travels to the town, keeping back from the statue the souls that fill the bag with the best potions that heal,
    /// stocks up at the shop, and travels back to a statue.
    /// </summary>
    private static void RestockInTown(this Bot bot, int returnTo, BuffPotions.BuffType ward)
    {
        var healing = Database
            .GetPotsInventory()
            .Count(potion => potion.Prefab.Prototype.Find<RestoringPotion>()?.Type.HasFlag(Restore.Life) == true);
        bot.Savings = (GlobalVar.PotInventorySlots - healing) * Database.GetPotByID(2)!.price;
        bot.Travel(statue: TownStatue);
        bot.WalkTo(ShopCounter, within: 0.3f);
        bot.Savings = 0;
        bot.StockUp(ward);
        bot.Travel(statue: returnTo);
    }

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
                while (!Database.HasWeapon(11) && Database.HasKey(KeyItemIds.ForgeMaterial))
                    bot.Use<Hangrot>();
                bot.Expect(Database.HasWeapon(11));
                bot.EquipBestWeapon();
            }
        );
}
