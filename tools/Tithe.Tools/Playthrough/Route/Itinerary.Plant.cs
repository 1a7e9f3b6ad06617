namespace Tithe.Tools;

// The power plant and its director.
public static partial class Itinerary
{
    private static Leg Plant => new("plant", ThroughThePlant);

    /// <summary>The main road, with the power plant before the sky ruins.</summary>
    public static IReadOnlyList<Leg> CyborgFirst
    {
        get
        {
            Leg[] west = [DarkForest, Plant];
            var road = Legs.Where(leg => !leg.IsSideRoute && !west.Any(moved => moved.Name == leg.Name)).ToList();
            road.InsertRange(road.FindIndex(leg => leg.Name == Isles.Name), west);
            return road;
        }
    }

    private static void ThroughThePlant(Bot bot)
    {
        const string plant = "PowerPlant";
        // The way from the hollow to the plant's gate goes by the cages again, whose mages may be up once more.
        bot.StockUpAtTheMarketIfShort();
        bot.Travel(statue: 17);
        bot.Explore(plant, "Loading dock", "Battery room", "Turbine hall");
        bot.Use<Raiden>(near: (-95, 30));
        bot.Explore(plant, "Switchyard");
        bot.Push(Vec2.Up, Vec2.Right, Vec2.Down, Vec2.Right, Vec2.Up, Vec2.Left, Vec2.Down);
        bot.Explore(plant, "Cable vault", "Workshop");
        bot.Use<FuseBox>();
        bot.Use<Raiden>();
        bot.Explore(plant, "Store room", "Director's office");
        bot.Use<ConsolePowePlant>(near: (-114, 24));
        bot.Explore(plant, "Turbine hall", "Coil gallery", "Coolant tanks");
        bot.Use<SwitchDoor>();
        bot.Explore(plant, "Reactor door");
        // The dungeon's knights are not met with an empty bag: the souls that fill it are kept from the plant's statue.
        KeepSoulsForPotions(bot);
        bot.Defeat("Cyborg", arena: (-123.5, -23), killed: ProgressKeys.VictorKilled);
        bot.HandInSoul();
    }
}
