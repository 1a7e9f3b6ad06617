namespace Tithe.Tools;

// The village of the living, and the hero's path under it.
public static partial class Itinerary
{
    private const int VillageStatue = 12;

    private static Vec2 OnTheJetty => (43.5, 69);

    private static Leg Village => new("village", MeetTheLiving);

    private static Leg HerosPath => new("side-hero", WalkTheHerosPath);

    private static Leg EveryFish => new("side-fish", CatchEveryFish);

    /// <summary>
    /// Travels to the village, keeping back from the statue it leaves the souls that fill the bag with potions that heal
    /// well, and fills it at the stall in the market.
    /// </summary>
    private static void StockUpAtTheMarket(this Bot bot)
    {
        KeepSoulsForPotions(bot);
        bot.Travel(VillageStatue);
        bot.Explore("HumanVillage", "Market");
        bot.Savings = 0;
        bot.StockUp();
    }

    /// <summary>Travels to the village's market and fills the bag there, unless it is full of potions that heal.</summary>
    private static void StockUpAtTheMarketIfShort(this Bot bot)
    {
        if (Bot.HealingPotions < GlobalVar.PotInventorySlots)
            bot.StockUpAtTheMarket();
    }

    /// <summary>
    /// Walks back to the village's market, unless the bag is full of potions that heal, and fills it there with the souls
    /// taken on the way.
    /// </summary>
    private static void RestockAtTheMarket(this Bot bot)
    {
        if (Bot.HealingPotions >= GlobalVar.PotInventorySlots)
            return;
        bot.Explore("HumanVillage", "Market");
        bot.StockUp();
    }

    private static void MeetTheLiving(Bot bot)
    {
        const string village = "HumanVillage";
        var obols = GameManager.gm.GetProgression(ProgressKeys.ObolQTD)?.Stage ?? 0;
        bot.WalkTo((24.5, 22));
        bot.WalkTo((24.5, 36));
        bot.Savings = Database.GetWeaponByID(WeaponIds.FishingRod)!.price;
        bot.Explore(village, "Millpond", "Village green", "Children's den", "Market");
        bot.Buy(DropType.Weapon, WeaponIds.FishingRod);
        bot.Keeps.Add(WeaponIds.FishingRod);
        bot.Savings = 0;
        bot.Explore(village, "Woodcutters' yard", "Owl shrine");
        bot.Use<Avia>();
        bot.Explore(village, "Orchard");
        bot.Use<Perpetua>();
        bot.Explore(village, "Windmill");
        bot.Use<Eran>();
        bot.Explore(village, "Fisk's jetty");
        bot.Use<Fisk>();
        bot.Use<Fisk>();
        bot.Fish(Fish.Minnow, near: OnTheJetty);
        bot.Use<Fisk>();
        bot.Use<Leaver>(near: (53.5, 52.5));
        bot.Explore(village, "Pasture", "Village green");
        bot.ExpectProgress(Fisk.Quest, stage: 2);
        bot.ExpectProgress(ProgressKeys.ObolQTD, obols + 2);
        bot.Expect(Database.HasKey(38));
    }

    private static void CatchEveryFish(Bot bot)
    {
        (Placeable Water, int Fish)[] catches =
        [
            (FishingWaters.SwampPond, Fish.Bass),
            (FishingWaters.Channel, Fish.ToxicSquid),
            (FishingWaters.CavePool, Fish.GlowFish),
            (FishingWaters.Lava, Fish.StoneFish),
            (FishingWaters.Sea, Fish.GoldenFish),
            (FishingWaters.Sea, Fish.Moray),
            (FishingWaters.Sea, Fish.Crab),
        ];
        var stage = 2;
        foreach (var (water, fish) in catches)
        {
            var area = World.Areas.First(area => area.Layout.Placements.Exists(placed => placed.What.Is(water)));
            var spot = area.Layout.Placements.First(placed => placed.What.Is(water)).Position;
            bot.Travel(area.Layout.All<StatueSpot>().MinBy(statue => Vec2.Distance(statue.Position, spot)).What.Id);
            bot.Fish(fish, near: spot);
            bot.Travel(VillageStatue);
            bot.Use<Fisk>(near: OnTheJetty);
            bot.ExpectProgress(Fisk.Quest, ++stage);
        }
        bot.Expect(Database.HasSkin(SkinIds.SeaKing));
    }

    private static void WalkTheHerosPath(Bot bot)
    {
        bot.Travel(VillageStatue);
        bot.Use<Owl>(near: HumanVillageArea.BeforeTheOwl);
        bot.Use<Stairs>();
        bot.Explore("HeroPath", "Mossy stair", "Hall of spikes", "The leaps", "Owl's roost");
        bot.Use<Leaver>();
        bot.Use<OwlHeroPath>();
        bot.Use<WindSpot>();
        bot.WaitFor(() => Scenes.Find<Avia>() is not null);
        bot.Use<Avia>();
        bot.Expect(Database.HasWeapon(35) && GlobalVar.CurrentLines?.Name == "Avia.Hero");
    }
}
