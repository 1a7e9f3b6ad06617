/*
 * Describes the floating ruins as an Area and lays them out in steps that share three wind
 * barriers. LayOut creates the winds, LayOutCity sets them in the Threshold, LayOutCourts hands
 * them to the hordes, and LayOutArena adds the boss room. The library and the North court have no
 * road and are reached by hops from the Forum, so their coordinates recur in hop targets and
 * arrival cells. Some rooms vary Area.Look, so LayOut needs the static Area to be assigned first.
 */
namespace Tithe.Content;

/// <summary>White ruins adrift over the clouds. Three courts hold the three winds that bar the guardian's stair.</summary>
public static class SkyRuinsArea
{
    /// <summary>
    /// A number in the Loot.Key series, like the 40 in the Cloud gate's chest.
    /// </summary>
    private const int Almanac = 18;

    /// <summary>
    /// Gap and Outside are the same sky, so a hole in a floor looks like the space around the
    /// ruins.
    /// </summary>
    public static Area Area { get; } =
        new("SkyRuins", x: (165, 260), y: (150, 210))
        {
            Look = Looks.Halls(Ramp.Marble) with
            {
                Floor = new Slabs(Ramp.Marble) { Rough = true, Details = [Scatter.Cracks] },
                Path = Floors.Grass,
                Carpet = new Herringbone("abcdef"),
                Patch = new Checker(Ramp.Ivory, Ramp.Limestone),
                Gap = Chasm.Sky,
                Outside = Chasm.Sky,
            },
            Music = "SkyRuins",
            LayOut = LayOut,
        };

    private static Legend Ruins => SkyScenery.Ruins;

    /// <summary>Glazed tiles the colour of the sky below.</summary>
    private static Ramp SkyTiles => "GHHIJKLw";

    private static void LayOut(AreaPlan area)
    {
        // Created here because both calls below need the same three barriers: one to place them,
        // the other to tie them to the fights. Index and stage match, from 0 to 2.
        Placeable[] winds = [Barriers.Wind(stage: 0), Barriers.Wind(stage: 1), Barriers.Wind(stage: 2)];
        LayOutCity(area, winds);
        LayOutCourts(area, winds);
        LayOutArena(area);
        area.Place(SkyScenery.Petals(Area.Bounds), at: (212, 164));

        area.Road([(181, 156), (187, 156)], Terrain.Carpet);
        // The two ends lie one row apart, 157 and 158, so the road steps up at column 201.
        area.Road([(198, 157), (201, 157), (201, 158), (204, 158)], Terrain.Carpet);
        area.Road([(193, 161), (193, 166)], Terrain.Carpet);
        area.Road([(221, 159), (226, 159)], Terrain.Carpet);
        area.Road([(212, 165), (212, 170)], Terrain.Carpet);
        area.Road([(212, 183), (212, 188)], Terrain.Carpet);
    }

    private static void LayOutCity(AreaPlan area, Placeable[] winds)
    {
        // One placeable serves two rooms: the Cloud gate and the Threshold both lead back to the
        // summit.
        var homeward = Passages.VeryLongHop(MountainArea.OnTheSummit);
        area.Room(
            "Cloud gate",
            at: (172, 156),
            map: "gate.map",
            legend: new(Ruins)
            {
                ['S'] = Statues.Statue(id: 15),
                ['C'] = Chests.Of(Loot.Key(40)),
                ['V'] = homeward,
                ['1'] = Talkers.Sign("Sign.SkyLanding"),
            }
        );
        area.Arrival((172, 156));
        area.Room(
            "Fallen colonnade",
            at: (185, 161),
            map: "colonnade.map",
            legend: new(Ruins) { ['c'] = Chests.Of(Loot.Potion(6)) }
        );
        // 'h' leads to the library and 'j' to the North court, each to the middle of its arrival
        // cell: cell (176, 188) gives (176.5, 188.5).
        area.Room(
            "Forum",
            at: (202, 165),
            map: "forum.map",
            legend: new(Ruins)
            {
                ['h'] = Passages.LongHop(to: (176.5, 188.5)),
                ['j'] = Passages.LongHop(to: (245.5, 182.5)),
                ['2'] = Talkers.Sign("Sign.Forum"),
            }
        );
        area.Room(
            "Roofless library",
            at: (176, 188),
            map: "library.map",
            look: Area.Look with
            {
                Patch = Floors.BlueCarpet,
            },
            legend: new(Ruins)
            {
                ['C'] = Chests.Of(Loot.Key(Almanac)),
                ['c'] = Chests.Of(Loot.Souls(400)),
                ['h'] = Passages.LongHop(to: (207.5, 161.5)),
                ['3'] = Talkers.Sign("Sign.SkyLibrary"),
            }
        );
        // The same cell as the room's position and the Forum's hop target, so change all three
        // together. The North court follows the same rule.
        area.Arrival((176, 188));
        area.Room(
            "Threshold",
            at: (204, 184),
            map: "threshold.map",
            legend: new(Ruins)
            {
                ['x'] = winds[0],
                ['y'] = winds[1],
                ['z'] = winds[2],
                ['S'] = Statues.Statue(id: 16),
                ['V'] = homeward,
                ['3'] = Talkers.Sign("Sign.Threshold"),
            }
        );
    }

    private static void LayOutCourts(AreaPlan area, Placeable[] winds)
    {
        var (eagle, valkyrie, djinn) = (Bestiary.SkyEagle, Bestiary.SkyValkyrie, Bestiary.EliteDjinn);
        // Each court has a mosaic of its own round the place where its wind is won.
        area.Room(
            "West court",
            at: (185, 178),
            map: "west.map",
            legend: Court("Horde1", Chests.Of(Loot.Souls(300)), [eagle], [valkyrie]),
            look: Area.Look with
            {
                Patch = new Checker(Ramp.Ivory, SkyTiles),
            }
        );
        // Passes no look, so its mosaic is the area's own Patch of ivory and limestone.
        area.Room(
            "East court",
            at: (226, 165),
            map: "east.map",
            legend: Court("Horde2", Chests.Of(Loot.Potion(9)), [djinn, djinn, eagle], [eagle, eagle, valkyrie])
        );
        area.Room(
            "North court",
            at: (245, 182),
            map: "north.map",
            legend: Court("Horde3", Chests.Of(Loot.Souls(300)), [valkyrie, eagle], [djinn, valkyrie]),
            look: Area.Look with
            {
                Patch = new Checker(SkyTiles, Ramp.Marble),
            }
        );
        area.Arrival((245, 182));

        // Builds the Legend of one court. Each call makes a new seal, shared by 'B' and that
        // court's horde, but all calls pass the same winds array, so nothing here binds a court to
        // one particular wind. Each inner array of waves is one wave: the West court sends an
        // eagle, then a valkyrie. The hop back leads to the same spot from all three courts.
        Legend Court(string progress, Placeable chest, params Template[][] waves)
        {
            var seal = Barriers.LocalWind();
            return new(Ruins)
            {
                ['B'] = seal,
                ['H'] = Arenas.Horde(progress, trigger: (9, 5), seal, winds, waves),
                ['c'] = chest,
                ['h'] = Passages.LongHop(to: (217.5, 161.5)),
            };
        }
    }

    private static void LayOutArena(AreaPlan area)
    {
        // Held in variables, as is the door, because the arena and the things set down in the room
        // must be the same objects.
        var (guardian, post) = (new Placeable(GuardianBoss.Boreas), BossArenas.RematchPost("Guardian.Rematch"));
        var door = Doors.Plain(1290, DoorStyle.Iron);
        var entry = new Placeable(
            nameof(Cutscene5),
            (root, site) =>
            {
                // Comes before the cutscene, which needs the arena returned here and a camera that
                // follows that arena's boss.
                var arena = root.AddArena(site, guardian, post, GuardianBoss.Introduction, music: "guardian", door);
                root.Add(new Cutscene5 { Arena = arena, VCamCut2 = root.AddCamera(follow: arena.Boss.Object) });
            }
        );
        area.Room(
            "Eye of the wind",
            at: (212, 199),
            map: "arena.map",
            legend: new(Ruins)
            {
                ['D'] = door,
                ['E'] = entry.Spanning(),
                ['R'] = post,
            }
        );
        // The guardian has no letter in the map, so this call alone sets it down. Without it the
        // arena would refer to a guardian that was never placed. Move it along with the room.
        area.Place(guardian, at: (212.5, 201.5));
    }
}
