/*
 * Lays out small made-up areas from text maps and compares the cells, placements and reported
 * mistakes with values worked out by hand. Town builds the area within fixed bounds and hands the
 * test's plan to it, while Map turns a one-line string into a map file named yard.map, the name
 * that then shows up in the messages. The mistake tests run AreaCheck over such an area. The gate
 * test differs in that it reads the game's own World and needs no plan.
 */
namespace Tithe.Tests;

public sealed class AreaLayoutTests
{
    private static readonly Placeable Chest = new("Chest");

    /// <summary>
    /// Symbols shared by the Yard maps. 'B' spans, so a filled rectangle of that letter becomes one
    /// Barrier of the rectangle's size rather than one for each cell.
    /// </summary>
    private static readonly Legend Legend = new()
    {
        ['C'] = Chest,
        ['B'] = new Placeable("Barrier").Spanning(),
        ['t'] = Scenery.Torch,
        ['R'] = Scenery.Rock,
    };

    [Fact]
    public void AMapIsPinnedByItsAnchorAndPlacesThingsOnTheFloorAroundThem()
    {
        var layout = Town(area =>
            area.Room("Yard", (10, -60), Map("// a note|#t####|,,C,.@|,,,BBB|,,,BBB"), Legend)
        ).Layout;

        // The '@' sits in column 5, counted from 0, of the second map row, and it lands on (10,
        // -60). So the left edge is 10 - 5 = 5, one row lies above and two below, and the note
        // takes up no row: y runs from -62 to -59.
        Assert.Equal(new RectInt(5, -62, 6, 4), layout.RoomNamed("Yard").Cells);
        Assert.Equal(["scenery.torch", "Chest", "Barrier"], layout.Placements.Select(placed => placed.What.Name));
        Assert.Equal(new Vec2(7.5f, -59.5f), layout.Placements[1].Position);
        // The B block covers x 8 to 11 and y -62 to -60, hence the centre (9.5, -61) and the size
        // 3 by 2.
        Assert.Equal((new Vec2(9.5f, -61), new Vec2(3, 2)), (layout.Placements[2].Position, layout.Placements[2].Size));
        Assert.Equal(
            [Terrain.Wall, Terrain.Path, Terrain.Outside],
            [layout[(6, -59)], layout[(7, -60)], layout[(11, -60)]]
        );
    }

    [Fact]
    public void ARoadOpensWallsBridgesWaterClimbsCliffsAndEndsAsAGateOfThreeCells()
    {
        var area = Town(area =>
        {
            area.RoadTo("SewerForest", through: [(30, -125)], verge: 1);
            area.Room("Ford", (30, -125), Map(":#~^_"));
        });

        // The road rewrites what it crosses: '#' to ',', '~' to '=' and '^' to '-', while ':' and
        // '_' stay. The map has no '@', so its first cell lies on the anchor, and the sixth cell
        // is road beyond its end.
        Assert.Equal(":,=-_,", Row(new RectInt(30, -125, 6, 1)));
        // Three cells of road with one cell of verge on either side. In the last column of the
        // area, x = 44, the verge gives way to '%', which leaves a gate of three cells.
        Assert.Equal("%.,,,.%", Row(new RectInt(38, -128, 1, 7)));
        Assert.Equal("%%,,,%%", Row(new RectInt(44, -128, 1, 7)));
        Assert.Empty(AreaCheck.FindMistakes(area));

        string Row(RectInt cells) => string.Concat(Cell.Within(cells).Select(cell => (char)area.Layout[cell]));
    }

    [Fact]
    public void EveryGateJoinsItsTwoAreasCellToCell()
    {
        foreach (var gate in Gate.All)
        {
            var (near, far) = (gate.CellIn(World.Named(gate.First)), gate.CellIn(World.Named(gate.Second)));
            Assert.Equal((gate.First, gate.Second), (World.AreaAt(near.Centre)?.Name, World.AreaAt(far.Centre)?.Name));
            // A distance of 1 between the centres means that the two cells share an edge, with
            // neither gap nor overlap.
            Assert.Equal(1, Vec2.Distance(near.Centre, far.Centre));
        }
    }

    /// <summary>
    /// Lines and columns in messages count from 1. With '@' on (40, -60), the '#' of the fourth
    /// case is the sixth cell of its row and falls on x = 45, just past the area, which leaves the
    /// '.' on x = 44 open at the border. The null case shows that '_' can be walked over where a
    /// rock cannot.
    /// </summary>
    [Theory]
    [InlineData("@..|.?.", "yard.map:2: '?' in column 2 is neither terrain nor in the legend")]
    [InlineData("@..|..@", "yard.map:2: a second '@' in column 3")]
    [InlineData("@BB|..B", "yard.map:1: the block of 'B' is not a rectangle")]
    [InlineData(
        "@|.....#",
        "yard.map:2: (45, -61) lies outside the rectangle of DeathTown; yard.map:1: (44, -61) is open ground on the border, but no gate"
    )]
    [InlineData("@....", "yard.map:1: (44, -60) is open ground on the border, but no gate")]
    [InlineData("@.|##|C.", "yard.map:3: Chest at (40.5, -61.5) cannot be reached")]
    [InlineData("@R.C", "yard.map:1: Chest at (43.5, -59.5) cannot be reached")]
    [InlineData("@_.C", null)]
    public void MistakesCarryTheirFileAndLine(string rows, string? expected)
    {
        var area = Town(area =>
        {
            area.Room("Yard", (40, -60), Map(rows), Legend);
            area.Arrival((40, -60));
        });

        // The check goes on after a mistake, so one may bring others to light.
        var mistakes = AreaCheck.FindMistakes(area).ToList();
        Assert.Equal(expected, mistakes.Count == 0 ? null : string.Join("; ", mistakes));
    }

    [Fact]
    public void TheCheckGoesOnPastEachMistakeOfAnAreaToTheNext()
    {
        var missing = Scenery.Standing("no.such");
        var area = Town(area =>
        {
            area.Room("Yard", (40, -60), Map("@.m|.?.|..."), new(Legend) { ['m'] = missing });
            area.Room("Shed", (30, -60), "shed.map");
            // Byre does not touch the Yard, so it gets an arrival of its own below; otherwise its
            // ground would have no way in.
            area.Room("Byre", (30, -70), DataFile.FromText("byre.map", "@m.."), new() { ['m'] = missing });
            area.Arrival((40, -60));
            area.Arrival((30, -70));
        });

        // The text from " (" on is cut away and repeats are dropped, so the list pins the kinds of
        // mistake and the order in which they first appear.
        Assert.Equal(
            [
                "yard.map:2: '?' in column 2 is neither terrain nor in the legend",
                "Areas/DeathTown/shed.map:1: there is no such file",
                "yard.map:1: no.such: there is no sprite 'no.such'",
                "byre.map:1: no.such: there is no sprite 'no.such'",
                // and again for their shadows, which are painted on the ground
                "yard.map:1: there is no sprite 'no.such'",
                "byre.map:1: there is no sprite 'no.such'",
            ],
            AreaCheck.FindMistakes(area).Select(mistake => mistake.Split(" (")[0]).Distinct()
        );
    }

    private static DataFile Map(string rows) => DataFile.FromText("yard.map", rows.Replace('|', '\n'));

    /// <summary>
    /// The upper bounds are exclusive: x = 44 is the last column inside, and 45 is already outside.
    /// </summary>
    private static Area Town(Action<AreaPlan> layOut) =>
        new("DeathTown", x: (-45, 45), y: (-140, -45)) { Look = Looks.Meadow, LayOut = layOut };
}
