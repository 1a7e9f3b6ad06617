/*
 * Lays out a hall from one row of text, builds its components and checks what JourneyCheck finds
 * out of reach from the west end.
 */
namespace Tithe.Tests;

public class JourneyCheckTests
{
    /// <summary>
    /// Skill 0 crosses a gap of two cells but not of three. In the third row the stairs lead to x
    /// 8.5, past the door at column 4, so the key beyond it can still be had.
    /// </summary>
    [Theory]
    [InlineData("@.k.D..c", "")]
    [InlineData("@...D.k.", "KeyItem 2 cannot be had before it")]
    [InlineData("@.s.D....k", "", 8.5)]
    [InlineData("@.d.__..c", "")]
    [InlineData("@...__..d", "no way leads to it")]
    [InlineData("@.d.___..c", "no way leads to it")]
    public void EverythingMustBeReachedAndNoKeyLiesBehindItsOwnDoor(string row, string mistake, double stairsTo = 0)
    {
        // The rows on either side repeat the doors and gaps, so that neither can be walked round.
        var beside = string.Concat(row.Select(cell => cell is 'D' or '_' ? cell : '.'));
        var area = Area.FromText(
            "Hall",
            $"{beside}\n{row}\n{beside}",
            new()
            {
                ['D'] = Doors.Locked(101, key: 2),
                ['k'] = Chests.Of(Loot.Key(2)),
                ['d'] = Chests.Of(Loot.Skill(0)),
                ['c'] = Chests.Of(Loot.Souls(10)),
                ['s'] = Passages.Stairs(StairKind.Down, (stairsTo, 0.5)),
            }
        );
        using var game = new TestGame();
        var scene = new Scene(area.Name);
        area.Build(scene);

        var found = JourneyCheck.FindMistakes(
            [area],
            [.. scene.Objects.SelectMany(part => part.Components)],
            (0.5, 0.5)
        );

        if (mistake == "")
            Assert.Empty(found);
        else
            Assert.Contains(mistake, Assert.Single(found));
    }
}
