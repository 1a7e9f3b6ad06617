/*
 * Describes the power plant and lays it out wing by wing, with the boss arena last, followed by
 * the sparks and the roads. Each wing adds its rooms to the same AreaPlan, and each room extends a
 * copy of the Machines legend. Progress is wired through shared door objects: a puzzle or switch
 * receives the same door that the legend draws. The power box works the vault that holds the fuse,
 * the fuse box works the office that holds the keycard, and the console works the way on.
 */
namespace Tithe.Content;

/// <summary>Steel halls full of cables and sparks. The fuse opens the office, and the card there opens the way south.</summary>
public static partial class PowerPlantArea
{
    /// <summary>
    /// Map, Fuse and Keycard are handed out through Loot.Key, and StoreKey is what the store's lock
    /// asks for. ThunderSword goes to Loot.Weapon instead, so its number belongs to another series
    /// and may not be swapped with these.
    /// </summary>
    private const int Map = 42;
    private const int StoreKey = 6;
    private const int Fuse = 27;
    private const int Keycard = 28;
    private const int ThunderSword = 17;

    public static Area Area { get; } =
        new("PowerPlant", x: (-160, -90), y: (-40, 75))
        {
            Look = Looks.Halls(Ramp.Slate) with
            {
                Floor = new Plates(Ramp.Sapphire),
                Path = new Plates(Ramp.Granite),
                Carpet = new Checker(Ramp.Verdigris, Ramp.Slate),
                Cliff = new Masonry(Ramp.Slate, "steel") { Height = 32 },
                Patch = new Grating(Ramp.Granite),
                Wall = new Masonry(Ramp.Slate, "steel"),
                Water = new Water
                {
                    Tones = "GtuvV",
                    Bank = "76432",
                    Edge = '5',
                },
                Gap = new Chasm(Ramp.Slate) { Rough = false },
            },
            Music = "PowerPlant",
            LayOut = LayOut,
        };

    /// <summary>
    /// Gives a new legend on each read, so that what one room adds does not reach the next.
    /// </summary>
    private static Legend Machines => PowerPlantScenery.Legend;

    private static void LayOut(AreaPlan area)
    {
        MainLine(area);
        WestWing(area);
        EastWing(area);
        Arena(area);
        // Reads Area.Bounds, so the plan can be laid out only once the static Area has been
        // assigned. Calling LayOut from within that initializer would find Area null.
        area.Place(PowerPlantScenery.Sparks(Area.Bounds), at: (-124, 30));

        area.RoadTo("DarkForest", through: [(-124, 67)]);
        // Like the other roads below, this one changes a single coordinate and so runs straight:
        // ten steps down from y = 61 to y = 51, eleven centres with both ends.
        area.Road([(-124, 61), (-124, 51)]);
        area.Road([(-124, 43), (-124, 33)]);
        area.Road([(-138, 26), (-145, 26)]);
        area.Road([(-110, 26), (-104, 26)]);
        area.Road([(-124, 13), (-124, 9)]);
        area.Road([(-144, 5), (-137, 5)]);
        area.Road([(-124, 2), (-124, -6)]);
        area.Road([(-152, 38), (-152, 44)]);
        area.Road([(-152, 16), (-152, 13)]);
    }

    private static void MainLine(AreaPlan area)
    {
        area.Room(
            "Loading dock",
            at: (-134, 70),
            map: "dock.map",
            legend: new(Machines) { ['M'] = Chests.Of(Loot.Key(Map)), ['1'] = Talkers.Sign("Plant.Welcome") }
        );
        area.Room(
            "Battery room",
            at: (-135, 53),
            map: "batteries.map",
            legend: new(Machines) { ['C'] = Chests.Of(Loot.Potion(2), Loot.Souls(600)) }
        );
        // Held in a local because the console must get the same door that 'D' draws. The plant's
        // doors are numbered 1400 to 1404, and 1490 in the arena, with no number used twice.
        var wayOn = Doors.Sealed(1400, DoorStyle.Steel, "Plant.NoPower");
        area.Room(
            "Turbine hall",
            at: (-124, 27),
            map: "hall.map",
            legend: new(Machines)
            {
                ['S'] = Statues.Statue(id: 18),
                ['K'] = Puzzles.Console(wayOn),
                ['D'] = wayOn,
                ['2'] = Talkers.Sign("Plant.Directory"),
            }
        );
        // Six foes are listed but atOnce is 3, so the list is longer than one wave. The bars and
        // the battle room name Path as their terrain, which spares RoomMap from guessing it from
        // the floors around.
        area.Room(
            "Coil gallery",
            at: (-125, 5),
            map: "gallery.map",
            legend: new(Machines)
            {
                ['P'] = Arenas.Portal,
                ['g'] = Arenas.Bar.On(Terrain.Path),
                ['N'] = Arenas
                    .BattleRoom(
                        trigger: (12, 3),
                        atOnce: 3,
                        Bestiary.BombBot,
                        Bestiary.FlailKnight,
                        Bestiary.BombBot,
                        Bestiary.FlailKnight,
                        Bestiary.BombBot,
                        Bestiary.EliteFlailKnight
                    )
                    .On(Terrain.Path),
                ['C'] = Chests.Of(Loot.Souls(1500)),
            }
        );
        area.Room(
            "Reactor door",
            at: (-133, -5),
            map: "reactor.map",
            legend: new(Machines) { ['S'] = Statues.Statue(id: 19), ['5'] = Talkers.Sign("Plant.Reactor") }
        );
    }

    private static void WestWing(AreaPlan area)
    {
        // The two doors belong to different rooms: the vault door stands in the Switchyard, worked
        // by its power box, and the shortcut in the Coolant tanks, worked by the wall switch
        // there. Only the vault carries a message.
        var (vault, shortcut) = (
            Doors.Sealed(1401, DoorStyle.Steel, "Plant.NoPower"),
            Doors.Sealed(1402, DoorStyle.Steel)
        );
        area.Room(
            "Switchyard",
            at: (-144, 26),
            map: "switchyard.map",
            legend: new(Machines)
            {
                ['D'] = vault,
                ['X'] = Puzzles.PowerBox(door: vault).On(Terrain.Path),
                ['t'] = Puzzles.Track.On(Terrain.Path),
                ['Q'] = Puzzles.Goal.On(Terrain.Path),
                ['3'] = Talkers.Sign("Plant.Switchyard"),
            }
        );
        // The fuse lies here, behind the door that the Switchyard's power box works, so the west
        // wing comes before the office in the east.
        area.Room(
            "Cable vault",
            at: (-158, 53),
            map: "vault.map",
            legend: new(Machines) { ['F'] = Chests.Of(Loot.Key(Fuse)) }
        );
        area.Room(
            "Coolant tanks",
            at: (-158, 11),
            map: "coolant.map",
            legend: new(Machines)
            {
                ['A'] = shortcut,
                ['s'] = Switches.OnWall(shortcut),
                ['C'] = Chests.Of(Loot.Potion(4), Loot.Souls(900)),
            }
        );
    }

    private static void EastWing(AreaPlan area)
    {
        // Shared by 'D' and the fuse box in the Workshop. The office that it closes is a room of
        // its own further up, joined to the map by its position alone.
        var office = Doors.Sealed(1403, DoorStyle.Steel, "Plant.NoPower");
        area.Room(
            "Workshop",
            at: (-105, 26),
            map: "workshop.map",
            legend: new(Machines)
            {
                ['D'] = office,
                ['Z'] = QuestPeople.FuseBox(office),
                ['R'] = QuestPeople.Raiden,
                ['L'] = Doors.Locked(1404, StoreKey, DoorStyle.Steel),
            }
        );
        area.Room(
            "Director's office",
            at: (-105, 46),
            map: "office.map",
            legend: new(Machines)
            {
                ['H'] = Chests.Of(Loot.Key(Keycard)),
                ['F'] = Bestiary.EliteFlailKnight,
                ['4'] = Talkers.Sign("Plant.Memo"),
            }
        );
        // The chest with the sword is kept behind 'L' in the Workshop, the one door here that asks
        // for a key by number.
        area.Room(
            "Store room",
            at: (-105, 16),
            map: "store.map",
            legend: new(Machines) { ['W'] = Chests.Of(Loot.Weapon(ThunderSword)), ['C'] = Chests.Of(Loot.Souls(1200)) }
        );
    }
}
