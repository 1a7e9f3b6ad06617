namespace Tithe.Content;

/// <summary>Ashen woods in the fog, west of the town: the pilgrims' road to the Cathedral, and the knights who closed it.</summary>
public static class GrayForestArea
{
    private const int PilgrimsKey = 2;

    public static Area Area { get; } =
        new("GrayForest", x: (-105, -45), y: (-175, -85))
        {
            Look = Looks.Woods(
                Floors.Ash,
                ground => new(ground, [Tree.Ash, Tree.Ash, Tree.Bare], ForestScenery.Thicket)
            ) with
            {
                Path = new Trail("abc") { Details = [Scatter.Leaves.In("yR Or oq"), Scatter.Cracks, Scatter.Grit] },
                Carpet = new Cobbles(Ramp.Granite),
                Cliff = new Crag(Ramp.Slate) { Top = Floors.Ash },
                Patch = Floors.Mud,
                Gap = new Chasm(Ramp.Limestone),
                Water = new Water
                {
                    Tones = "GtuHv",
                    Bank = "2baa1",
                    Edge = '2',
                },
            },
            Music = "GrayForest",
            LayOut = LayOut,
        };

    private static Legend Woodland =>
        new()
        {
            ['T'] = Tree.Ash,
            ['Y'] = Tree.Bare,
            ['A'] = ForestScenery.Rowan,
            ['u'] = ForestScenery.Thicket,
            ['g'] = ForestScenery.Glowcaps,
            ['l'] = ForestScenery.Log,
            ['W'] = ForestScenery.Shrine,
            ['I'] = ForestScenery.Standard,
            ['e'] = ForestScenery.BrokenPillar,
            ['f'] = ForestScenery.FallenLeaves,
            ['R'] = Scenery.Rock,
            ['o'] = Scenery.Stump,
            ['L'] = Scenery.Lantern,
            ['i'] = Scenery.Candles,
            ['x'] = Scenery.Bones,
            ['G'] = Scenery.Grave,
            ['b'] = Scenery.Barrel,
            ['c'] = Scenery.Crate,
            ['p'] = Pots.Clay,
            ['O'] = Treasures.Obol,
            ['s'] = Bestiary.Slime,
            ['k'] = Bestiary.HolyKnight,
        };

    private static void LayOut(AreaPlan area)
    {
        LayOutNorth(area);
        LayOutGrove(area);
        LayOutSouth(area);

        area.Place(Weather.Fog(Area.Bounds), at: (-75, -125));
        area.Place(ForestScenery.FallingAsh(Area.Bounds), at: (-75, -125));

        area.RoadTo("DeathTown", through: [(-52, -100)]);
        area.Road([(-74, -100), (-80, -100)]);
        area.Road([(-91, -104), (-91, -111)]);
        area.Road([(-80, -121), (-76, -123), (-74, -129)]);
        area.Road([(-62, -104), (-62, -111)]);
        area.Road([(-61, -121), (-62, -128)]);
        area.Road([(-77, -134), (-83, -134)]);
        area.Road([(-65, -139), (-65, -147)]);
        area.Road([(-74, -152), (-80, -152)]);
        area.Road([(-91, -139), (-91, -147)]);
        area.Road([(-93, -155), (-93, -162)]);
        area.Road([(-80, -169), (-74, -168)]);
        area.RoadTo("Cathedral", through: [(-101, -168)], Terrain.Carpet);
    }

    private static void LayOutNorth(AreaPlan area)
    {
        area.Room(
            "Fog gate",
            at: (-75, -91),
            map: "fog-gate.map",
            legend: new(Woodland) { ['C'] = Chests.Of(Loot.Key(32)), ['1'] = Talkers.Sign("Sign.FogGate") }
        );
        area.Room(
            "Still mere",
            at: (-102, -89),
            map: "mere.map",
            legend: new(Woodland)
            {
                ['C'] = Chests.Of(Loot.Potion(0), Loot.Souls(40)),
                ['r'] = Scenery.Reeds,
                ['y'] = Scenery.Lily,
                ['F'] = FishingWaters.Plain,
            }
        );
        area.Room(
            "Pilgrims' road",
            at: (-102, -110),
            map: "pilgrims-road.map",
            legend: new(Woodland)
            {
                ['C'] = Chests.Of(Loot.Potion(1)),
                ['K'] = Talkers.Readable(ForestScenery.Cart, "Forest.Cart", prompt: "Read"),
            }
        );
        area.Room(
            "Diggings",
            at: (-73, -110),
            map: "diggings.map",
            legend: new(Warded)
            {
                ['C'] = Chests.Of(Loot.Souls(50)),
                ['m'] = ForestScenery.Mound,
                ['h'] = ForestScenery.Campfire.On(Terrain.Floor),
                ['D'] = QuestPeople.DiggInForest(to: DeathTownArea.DiggsTunnel),
            }
        );
    }

    private static void LayOutGrove(AreaPlan area)
    {
        area.Room(
            "Ashen grove",
            at: (-78, -127),
            map: "grove.map",
            legend: new(Woodland)
            {
                ['S'] = Statues.Statue(id: 3),
                ['E'] = ForestScenery.ElderTree,
                ['2'] = Talkers.Sign("Sign.Stones"),
                ['3'] = Talkers.Sign("Sign.Grove"),
                ['v'] = People.Veteran,
            }
        );
        area.Room(
            "Ring of stones",
            at: (-102, -128),
            map: "stones.map",
            legend: new(Woodland)
            {
                ['M'] = ForestScenery.Menhir,
                ['Z'] = Talkers.Readable(Scenery.SoulBrazier, "Forest.Ring"),
                ['C'] = Chests.Of(Loot.Potion(7)),
                ['h'] = People.GhostCorner,
            }
        );
    }

    private static void LayOutSouth(AreaPlan area)
    {
        area.Room(
            "Knights' camp",
            at: (-75, -146),
            map: "camp.map",
            legend: new(Woodland)
            {
                ['N'] = ForestScenery.Tent,
                ['Q'] = ForestScenery.Campfire,
                ['w'] = ForestScenery.SpearRack,
                ['C'] = Chests.Of(Loot.Weapon(3)),
            }
        );
        area.Room(
            "Gallows hollow",
            at: (-102, -146),
            map: "gallows.map",
            legend: new(Warded)
            {
                ['J'] = ForestScenery.Gibbet,
                ['q'] = Bestiary.CrowKnight,
                ['C'] = Chests.Of(Loot.Skill(2)),
            }
        );
        area.Room(
            "Lychgate",
            at: (-102, -161),
            map: "lychgate.map",
            legend: new(Woodland)
            {
                ['H'] = Doors.Locked(300, PilgrimsKey, DoorStyle.Iron),
                ['4'] = Talkers.Sign("Sign.Lychgate"),
            }
        );
        area.Room(
            "Roofless chapel",
            at: (-75, -161),
            map: "chapel.map",
            legend: new(Woodland)
            {
                ['t'] = Scenery.Torch,
                ['a'] = Scenery.Window,
                ['U'] = ForestScenery.FallenBell,
                ['C'] = Chests.Of(Loot.Key(PilgrimsKey)),
                ['P'] = Arenas.Portal,
                ['j'] = Arenas.Bar,
                ['X'] = Arenas.BattleRoom(
                    trigger: (5, 9),
                    atOnce: 3,
                    Bestiary.Slime,
                    Bestiary.Slime,
                    Bestiary.HolyKnight,
                    Bestiary.Slime,
                    Bestiary.BigSlime,
                    Bestiary.HolyKnight,
                    Bestiary.HolyKnight
                ),
            }
        );
    }

    /// <summary>For a room with a shortcut: a ward of the knights', and the lever that lifts it.</summary>
    private static Legend Warded
    {
        get
        {
            var ward = Barriers.Magical();
            return new(Woodland) { ['B'] = ward, ['V'] = Switches.Lever(ward) };
        }
    }
}
