/*
 * Wraps the controller of each mini-boss room in a placeable. Nothing is looked up until that
 * placeable is built: then Parts finds the nearest boss and doors on the site, so both must be
 * placed there too, and adds the music.
 */
namespace Tithe.Content;

/// <summary>The controllers of mini-boss rooms, for a legend. Put one on open floor: a reward lies where it stands.</summary>
public static class MiniBossRooms
{
    public static Placeable Gale(Placeable boss, params Placeable[] doors) =>
        new(
            nameof(ArchipelagoMiniBoss),
            (root, site) => root.Add(new ArchipelagoMiniBoss { Room = Parts(site, boss, doors, "Archipelago") })
        );

    public static Placeable BlueGolem(Placeable boss, params Placeable[] doors) =>
        new(
            nameof(CrystalMineMiniBoss),
            (root, site) =>
                root.Add(new CrystalMineMiniBoss { Room = Parts(site, boss, doors, "CrystalMines"), Drop = Drops.Item })
        );

    /// <summary>
    /// Uses the general MiniBossArena, which is told its progress key, skin and achievement, where
    /// the other rooms have controllers of their own.
    /// </summary>
    public static Placeable ShamanKing(Placeable boss, params Placeable[] doors) =>
        new(
            nameof(MiniBossArena),
            (root, site) =>
                root.Add(
                    new MiniBossArena(ProgressKeys.ShamanKing, SkinIds.Shaman, GPGSIds.achievement_dark_shaman, 0.3f)
                    {
                        Room = Parts(site, boss, doors, "ShamanHideout"),
                        Drop = Drops.Item,
                    }
                )
        );

    /// <summary>
    /// The fight's track is the same for all rooms; musicAfter is each room's own.
    /// </summary>
    private static MiniBossRoomParts Parts(Site site, Placeable boss, Placeable[] doors, string musicAfter) =>
        new(site.Nearest(boss).Get<BaseEnemy>(), site.DoorsOf(doors), Music.Get("miniboss"), Music.Get(musicAfter));
}
