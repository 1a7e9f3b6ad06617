namespace Tithe.Content;

/// <summary>
/// The ground of some areas as one endless surface, whether or not they are loaded. Beyond their rectangles lies the
/// outside of the nearest one, so a view never ends in a void and borders have no seam.
/// </summary>
internal sealed class Landscape(IReadOnlyList<Area> areas)
{
    public Terrain this[Cell cell] => LayoutAt(cell)?[cell] ?? Terrain.Outside;

    public Look LookAt(Cell cell) => LayoutAt(cell)?.LookAt(cell) ?? AreaAt(cell).Look;

    /// <summary>Lays out the areas round a region now, so that none of their code runs on a painter's thread.</summary>
    public void Prepare(Rect region)
    {
        foreach (var area in areas.Where(area => region.Overlaps(area.Bounds)))
            _ = area.Layout;
    }

    public IEnumerable<Placement> PlacementsIn(Rect region) =>
        areas
            .Where(area => region.Overlaps(area.Bounds))
            .SelectMany(area => area.Layout.Placements)
            .Where(placed => region.Overlaps(placed.Cells));

    /// <summary>A bridge has what it crosses under it, and steps carry on a carpet that leads up to them.</summary>
    public GroundMaterial MaterialAt(Cell cell)
    {
        var terrain = this[cell];
        if (terrain is Terrain.Bridge or Terrain.Steps)
        {
            var ends = Cell.Sides.Select(side => Beyond(cell, side)).ToArray();
            if (terrain == Terrain.Bridge)
                terrain = ends.FirstOrDefault(
                    end => end is Terrain.Water or Terrain.Gap,
                    LookAt(cell).IsOpenAround ? Terrain.Outside : Terrain.Gap
                );
            else if (ends is [Terrain.Carpet, _, Terrain.Carpet, _] && LookAt(cell).Carpet is Carpet)
                terrain = Terrain.Carpet;
        }
        var own = LookAt(cell).MaterialOf(terrain);
        if (!own.Rough || terrain is not (Terrain.Floor or Terrain.Path or Terrain.Outside))
            return own;
        return DriftedOver(cell)?.MaterialOf(terrain) is { Rough: true } drift && drift.Stratum == own.Stratum
            ? drift
            : own;
    }

    /// <summary>Which way a bridge or a flight of steps is walked.</summary>
    public bool RunsEastWest(Cell cell)
    {
        var eastWest = Landings((1, 0)) + Landings((-1, 0));
        var northSouth = Landings((0, 1)) + Landings((0, -1));
        return eastWest != northSouth || this[cell] == Terrain.Steps
            ? eastWest > northSouth
            : Reach(cell, (1, 0)) + Reach(cell, (-1, 0)) >= Reach(cell, (0, 1)) + Reach(cell, (0, -1));

        int Landings(Cell side) => Beyond(cell, side).IsWalkable ? 1 : 0;
    }

    /// <summary>How many more cells of the same terrain follow in a direction.</summary>
    public int Reach(Cell cell, Cell step)
    {
        var count = 0;
        for (var next = cell + step; this[next] == this[cell]; next += step)
            count++;
        return count;
    }

    /// <summary>The look of a neighbour whose snow, grass or trees stray over the border to this cell, if any do.</summary>
    private Look? DriftedOver(Cell cell)
    {
        var source = AreaAt(cell + (Stray(1), Stray(2)));
        return source == AreaAt(cell) ? null : source.Look;

        int Stray(int salt) => Maths.Round((PixelNoise.Value(cell.X / 1.7f, cell.Y / 2.3f, salt) - 0.5f) * 12);
    }

    private Terrain Beyond(Cell cell, Cell step)
    {
        var away = Reach(cell, step) + 1;
        return this[cell + (step.X * away, step.Y * away)];
    }

    private AreaLayout? LayoutAt(Cell cell) =>
        AreaAt(cell) is var area && area.Bounds.Contains(cell.X, cell.Y) ? area.Layout : null;

    private Area AreaAt(Cell cell)
    {
        var (nearest, least) = (areas[0], float.MaxValue);
        for (var i = 0; i < areas.Count && least > 0; i++)
            if ((((Rect)areas[i].Bounds).Clamp(cell.Centre) - cell.Centre).LengthSquared is var away && away < least)
                (nearest, least) = (areas[i], away);
        return nearest;
    }
}
