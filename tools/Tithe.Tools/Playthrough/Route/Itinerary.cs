namespace Tithe.Tools;

/// <summary>The legs of the playthrough, from the logo to the credits.</summary>
public static partial class Itinerary
{
    public static IReadOnlyList<Leg> Legs =>
        [
            // The pope
            Opening,
            Town,
            Forest,
            VeteransGhost,
            DiggsWayHome,
            Cathedral,
            // The sea monster
            Giant,
            Swamp,
            SlimeKing,
            Locket,
            Sewer,
            // The serpent
            Mines,
            BlueGolem,
            Foothills,
            Forge,
            Summit,
            // The guardian
            Village,
            Isles,
            Gale,
            Mountain,
            Sky,
            Books,
            HerosPath,
            EveryFish,
            // The cyborg
            DarkForest,
            ShamanKing,
            Plant,
            Masterpiece,
            Shadow,
            // The last fight
            Dungeon,
            Obols,
            LastFight,
        ];

    /// <summary>
    /// The areas in which the bot's life is topped up as in a fight with a boss, each with the reason. Its dodging and
    /// healing do not yet keep it to three falls there (each failed with four or more when it played them mortal), or
    /// a fall there leaves it with no way back.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Sheltered { get; } =
        new Dictionary<string, string>
        {
            ["SewerForest"] = "the slimes and mushroom mages poison it with every blow, and it carries no antidote",
            ["VolcanoBase"] =
                "the fire golems' punches and rocks, and the burns they leave, fell it faster than it can drink",
            ["Archipelago"] =
                "its isles are linked by winds that only the route takes, so from a statue there is no way back",
            ["SkyRuins"] =
                "its courts are linked by winds that only the route takes, so from a statue there is no way back",
            ["DarkForest"] =
                "when the plant comes first, met at level 73 with a bag of three potions, its thorn mages and skeletons fell it four times in the cages and the pylon clearing where it comes back for its souls",
            ["DeathDungeonF0"] =
                "on the road, with a bag of three potions, the elite knights, tanks and valkyries of the arrow crypt fell it again where it comes back for its souls",
            ["DeathDungeonF1"] =
                "its way back from the statue goes by stairs, which the bot takes only where the route says",
        };

    /// <summary>Readies a bot that joins the route part way, as in a rehearsal: it keeps the rod that it bought for Fisk.</summary>
    public static void Rejoin(this Bot bot)
    {
        if (Database.HasWeapon(WeaponIds.FishingRod))
            bot.Keeps.Add(WeaponIds.FishingRod);
    }
}
