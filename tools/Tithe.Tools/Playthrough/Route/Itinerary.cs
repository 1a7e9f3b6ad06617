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

    /// <summary>Readies a bot that joins the route part way, as in a rehearsal: it keeps the rod that it bought for Fisk.</summary>
    public static void Rejoin(this Bot bot)
    {
        if (Database.HasWeapon(WeaponIds.FishingRod))
            bot.Keeps.Add(WeaponIds.FishingRod);
    }
}
