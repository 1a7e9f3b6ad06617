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
    /// The areas in which the bot's life would be topped up as in a fight with a boss, each with the reason: one where
    /// its dodging and healing could not keep it to three falls, or the road within its bands after them. None is:
    /// every area is played mortal.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Sheltered { get; } = new Dictionary<string, string>();

    /// <summary>The areas whose enemies and ground leave an ill that a potion the reaper can carry wards off.</summary>
    public static IReadOnlyDictionary<string, BuffPotions.BuffType> Wards { get; } =
        new Dictionary<string, BuffPotions.BuffType>
        {
            // The slimes, the mushroom mages' thorns and the ground all poison.
            ["SewerForest"] = BuffPotions.BuffType.Poison,
            // The golems' rocks and the ground burn.
            ["VolcanoBase"] = BuffPotions.BuffType.Fire,
        };

    /// <summary>The areas from which the bot goes back to the town's shop when its bag runs low on potions that heal.</summary>
    public static IReadOnlySet<string> Restocks { get; } =
        new HashSet<string> { "SewerForest", "CrystalMines", "VolcanoBase" };

    /// <summary>
    /// The areas before each of whose rooms the bot fills its bag at the shop when half of it is gone, and in whose rooms
    /// it leaves what is left to fill it once it is empty: a court's horde in the sky ruins, two waves of four, and the
    /// dungeon's elites can cost more in one room than a bag of three holds.
    /// </summary>
    public static IReadOnlySet<string> KeepsFull { get; } =
        new HashSet<string> { "SkyRuins", "DeathDungeonF0", "DeathDungeonF1" };

    /// <summary>
    /// The areas in which the bot steps out of the reach of a blow that it sees wound up, before striking back, and out
    /// of a line of thorns: in the dungeon an elite's blow takes near a quarter of its life on the road, as a horde's
    /// valkyrie's or djinn's does in the sky ruins, and in the dark forest the thorn mages and the skeletons they raise
    /// come in crowds, in the cages and the pylon clearing (played mortal there without it, the road falls four times
    /// where it comes back for its souls). Not in the swamp's woods: stepping out of the mushroom mages' thorns there
    /// spares the road a fall, and sends it on to more rests on the isles, whose foes come back at each, and so to the
    /// guardian at level 83, above the band.
    /// </summary>
    public static IReadOnlySet<string> Wary { get; } =
        new HashSet<string> { "SkyRuins", "DarkForest", "DeathDungeonF0", "DeathDungeonF1" };

    /// <summary>The town's statue and the spot before the shop's wares.</summary>
    public static (int Statue, Vec2 Counter) Shop => (TownStatue, ShopCounter);

    /// <summary>Readies a bot that joins the route part way, as in a rehearsal: it keeps the rod that it bought for Fisk.</summary>
    public static void Rejoin(this Bot bot)
    {
        if (Database.HasWeapon(WeaponIds.FishingRod))
            bot.Keeps.Add(WeaponIds.FishingRod);
    }
}
