/*
 * Walks the waypoints in Through as a line of cells, widens it and rewrites the layout's terrain
 * along it. Both public methods share that line. For one road Pave has to run before ClearVerge,
 * which turns Outside into Floor, a terrain that Pave keeps.
 */
namespace Tithe.Content;

/// <summary>A way that is cut between the rooms once they have all been drawn.</summary>
internal sealed record Road(Cell[] Through, Terrain Paving, int Width, int Verge)
{
    public void Pave(AreaLayout layout)
    {
        foreach (var cell in Cells(Width).Where(layout.Contains))
            layout.Set(
                cell,
                layout[cell] switch
                {
                    Terrain.Outside or Terrain.Wall => Paving,
                    Terrain.Water => Terrain.Bridge,
                    Terrain.Cliff => Terrain.Steps,
                    var kept => kept,
                }
            );
    }

    public void ClearVerge(AreaLayout layout)
    {
        foreach (var cell in Cells(Width + 2 * Verge).Where(layout.Contains))
            if (layout[cell] == Terrain.Outside)
                layout.Set(cell, Terrain.Floor);
    }

    /// <summary>
    /// An even width leans right and up: 4 takes one cell before the centre and two after it.
    /// </summary>
    private IEnumerable<Cell> Cells(int width) =>
        Through
            .Zip(Through.Skip(1), Line)
            .SelectMany(line => line)
            .SelectMany(centre =>
                Cell.Within(new(centre.X - (width - 1) / 2, centre.Y - (width - 1) / 2, width, width))
            );

    /// <summary>One step along one axis at a time, so that even the narrowest road holds together.</summary>
    private static IEnumerable<Cell> Line(Cell from, Cell to)
    {
        var (across, along) = (Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
        for (var step = 0; step <= across + along; step++)
        {
            // From (0, 0) to (2, 1), the shares 0.67, 1.33 and 2 round to 1, 1 and 2, giving (1,
            // 0), (1, 1) and (2, 1). Step 0 is set apart because two equal points would divide
            // zero by zero.
            var sideways = step == 0 ? 0 : Maths.Round((float)step * across / (across + along));
            yield return from + (sideways * Math.Sign(to.X - from.X), (step - sideways) * Math.Sign(to.Y - from.Y));
        }
    }
}
