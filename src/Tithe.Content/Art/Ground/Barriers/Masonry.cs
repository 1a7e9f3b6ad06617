/*
 * Picks the tone of each wall pixel from four pattern sprites, whose levels index the stone ramp.
 * Wall.ColorAt splits the work: pixels seen from above go to TopAt, those of the face to FaceAt
 * with their distance from foot and brow. FaceHeight sets the size of the face and so where the
 * brow lies.
 */
namespace Tithe.Content;

/// <summary>A built wall: a cap all round, and a face of trim, courses and plinth. Its styles are "stone" and "steel".</summary>
public sealed class Masonry(Ramp stone, string style = "stone") : Wall
{
    private readonly PixelCanvas _cap = Sprites.Canvas($"ground.{style}.cap");
    private readonly PixelCanvas _trim = Sprites.Canvas($"ground.{style}.trim");
    private readonly PixelCanvas _courses = Sprites.Canvas($"ground.{style}.courses");
    private readonly PixelCanvas _plinth = Sprites.Canvas($"ground.{style}.plinth");

    /// <summary>
    /// A thicker wall keeps 16 pixels for its top until Height caps the face: 40 thick gives 24,
    /// and 100 gives 48 at the default Height.
    /// </summary>
    internal override int FaceHeight(int thickness) => thickness <= 16 ? 8 : Math.Min(Height, thickness - 16);

    internal override bool IsDim(GroundShape shape, int x, int y) =>
        shape.StratumAt(x, y) == Stratum.Face && shape.Below(x, y) > 32 && shape.StratumAt(x, y - 8) == Stratum.Wall;

    private protected override char TopAt(GroundShape shape, int x, int y)
    {
        var inset = shape.SquareInset(x, y);
        if (inset > _cap.Height)
            return LevelOf(_courses, x, y) >= 4 ? '1' : '0';
        // The cap's pattern must follow the edge, so it is read along x where the nearest edge
        // lies north or south, and along y otherwise.
        var runsAcross = shape.StratumAt(x, y + inset) != Stratum.Wall || shape.StratumAt(x, y - inset) != Stratum.Wall;
        return stone[LevelOf(_cap, runsAcross ? x : y, _cap.Height - inset)];
    }

    private protected override char FaceAt(GroundShape shape, int x, int y, int up, int down)
    {
        if (shape.StratumAt(x - 1, y) == Stratum.Floor || shape.StratumAt(x + 1, y) == Stratum.Floor)
            return stone[1];
        if (up < _plinth.Height)
            return stone[LevelOf(_plinth, x, _plinth.Height - 1 - up)];
        // The sum is the face's height less one, so a face under 18 rows goes without trim.
        if (down < _trim.Height && up + down > 16)
            return stone[LevelOf(_trim, x, down)];
        var shift = PixelNoise.Hash(y >> 4, 0, 18) < 0.5f ? 16 : 0;
        return stone[LevelOf(_courses, x + shift, y)];
    }
}
