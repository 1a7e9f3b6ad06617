/*
 * Describes the cinder fields as an Area: its bounds, its Look and the LayOut callback that fills
 * it. LayOut sets the southern rooms, then the northern ones, then the hazard, the embers and the
 * roads. Each room combines a map file with a Legend built from Cinders plus its own letters.
 * LayOut reads Area.Bounds, so it can only run once the static Area has been assigned.
 */
namespace Tithe.Content;

/// <summary>Cinder fields and rivers of lava, under walls of basalt.</summary>
public static class VolcanoBaseArea
{
    /// <summary>
    /// This and the next are numbers for Loot.Key, although they are named for tools; one lies in
    /// the Fire pit's chest, the other at the Lava ford.
    /// </summary>
    private const int SmithsHammer = 14;
    private const int SawyersPickaxe = 19;

    /// <summary>
    /// Lava stands in the Water slot. The hazard copies the stock embers with a Chance of 1 and no
    /// drifts, so that they cover burning ground evenly instead of gathering in patches.
    /// </summary>
    public static Area Area { get; } =
        new("VolcanoBase", x: (130, 200), y: (-100, -35))
        {
            Look = Looks.Caves(Ramp.Basalt) with
            {
                Floor = new Bedrock(Ramp.Basalt) { Veins = 'o' },
                Path = new Trail("bcc") { Details = [Scatter.Grit, Scatter.Cracks] },
                Carpet = new Slabs(Ramp.Sandstone),
                Steps = new Bricks(Ramp.Sandstone),
                Water = new Lava(),
                Bridge = Ramp.Slate,
                Hazard = new Trail("hoq")
                {
                    Details = [Scatter.Embers with { Chance = 1, InDrifts = false }, Scatter.Cracks],
                },
            },
            Music = "VolcanoBase",
            LayOut = LayOut,
        };

    /// <summary>
    /// Built on each read, so the letters a room adds stay its own. No room reuses a letter of this
    /// list, and case matters: 'o' is obsidian, 'O' an obol.
    /// </summary>
    private static Legend Cinders =>
        new()
        {
            ['H'] = FoothillScenery.Columns,
            ['o'] = FoothillScenery.Obsidian,
            ['v'] = FoothillScenery.Vent,
            ['Y'] = FoothillScenery.Snag,
            ['I'] = FoothillScenery.Idol,
            ['B'] = Scenery.Brazier.On(Terrain.Floor),
            ['p'] = Pots.Dark,
            ['O'] = Treasures.Obol,
            ['g'] = Bestiary.FireGolem,
            ['e'] = Bestiary.EyeWheel,
            ['d'] = Bestiary.FireDjinn,
        };

    /// <summary>
    /// The property shares its name with the component it adds. Inside the builder, new
    /// Aristachos() still means the type, because new looks only for types.
    /// </summary>
    private static Placeable Aristachos =>
        new(
            "Aristachos",
            (root, _) =>
            {
                // One speaker gives both sayings, so they come from the same voice.
                var voice = new Speaker("Aristachos");
                root.AsPerson("aristachos.idle", voice.Says("Hello"), voice.Says("Afterwards"));
                root.Add(new Aristachos());
            }
        );

    private static void LayOut(AreaPlan area)
    {
        LayOutSouth(area);
        LayOutNorth(area);
        // Gives the ground its fire; the Look's Hazard only draws it, so the two must agree.
        area.HazardGround(PowerType.Fire);
        // The bounds set how far the embers reach, not the position, which is a little off their
        // middle at (165, -67.5).
        area.Place(FoothillScenery.Embers(Area.Bounds), at: (163, -72));

        area.RoadTo("CrystalMines", through: [(134, -70)]);
        area.Road([(150, -69), (157, -68)]);
        area.Road([(143, -75), (143, -83)]);
        // Legs need not follow a row or column: the middle one goes 8 cells left while it drops 2.
        area.Road([(164, -74), (164, -77), (156, -79), (156, -83)]);
        area.Road([(161, -87), (169, -87)]);
        area.Road([(188, -83), (188, -73)]);
        area.Road([(188, -59), (190, -50)]);
        area.Road([(180, -45), (172, -46)]);
        area.Road([(157, -46), (152, -46)]);
        area.Road([(165, -53), (164, -63)]);
        // Laid as Carpet, so the way to the summit is paved with sandstone slabs, unlike the other
        // roads here, which name no terrain.
        area.RoadTo("VolcanoSummit", through: [(165, -39)], Terrain.Carpet);
    }

    private static void LayOutSouth(AreaPlan area)
    {
        area.Room(
            "Cinder gate",
            at: (133, -64),
            map: "gate.map",
            legend: new(Cinders) { ['1'] = Talkers.Sign("Sign.Cinders") }
        );
        area.Room(
            "Basalt foothills",
            at: (156, -62),
            map: "foothills.map",
            legend: new(Cinders)
            {
                ['S'] = Statues.Statue(id: 10),
                ['A'] = Aristachos,
                ['k'] = Scenery.Barrel,
                ['2'] = Talkers.Sign("Sign.Foothills"),
            }
        );
        area.Room(
            "Lava ford",
            at: (134, -82),
            map: "ford.map",
            legend: new(Cinders) { ['F'] = FishingWaters.Lava, ['C'] = Chests.Of(Loot.Key(SawyersPickaxe)) }
        );
        area.Room(
            "Dragon's ribs",
            at: (168, -82),
            map: "ribs.map",
            legend: new(Cinders)
            {
                ['r'] = FoothillScenery.Rib,
                ['R'] = FoothillScenery.OtherRib,
                ['K'] = FoothillScenery.Skull,
                ['C'] = Chests.Of(Loot.Weapon(12)),
            }
        );
    }

    private static void LayOutNorth(AreaPlan area)
    {
        // Six foes are listed with atOnce at 3, so half of them wait; the elite golem is last in
        // the list.
        area.Room(
            "Fire pit",
            at: (181, -59),
            map: "pit.map",
            legend: new(Cinders)
            {
                ['P'] = Arenas.Portal,
                ['z'] = Arenas.Bar,
                ['R'] = Arenas.BattleRoom(
                    trigger: (11, 3),
                    atOnce: 3,
                    Bestiary.FireGolem,
                    Bestiary.FireGolem,
                    Bestiary.FireDjinn,
                    Bestiary.FireGolem,
                    Bestiary.FireDjinn,
                    Bestiary.EliteGolem
                ),
                ['C'] = Chests.Of(Loot.Key(SmithsHammer)),
            }
        );
        area.Room(
            "Glass terrace",
            at: (179, -41),
            map: "terrace.map",
            legend: new(Cinders) { ['c'] = Chests.Of(Loot.Potion(2), Loot.Souls(400)) }
        );

        // The lever is given the same curtain that 'V' sets in the map. A curtain made separately
        // for each would leave the lever tied to one that is not on the stair.
        var curtain = Barriers.Magical();
        area.Room(
            "Serpent stair",
            at: (157, -39),
            map: "stair.map",
            legend: new(Cinders)
            {
                ['V'] = curtain,
                ['l'] = Switches.Lever(curtain),
                ['3'] = Talkers.Sign("Sign.Stair"),
            }
        );
        // The chest holds two potions, since Chests.Of takes several pieces of loot.
        area.Room(
            "Fumaroles",
            at: (133, -40),
            map: "fumaroles.map",
            legend: new(Cinders) { ['C'] = Chests.Of(Loot.Potion(9), Loot.Potion(11)) }
        );
    }
}
