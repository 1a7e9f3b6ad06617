/*
 * Carries out one step on a picture. Apply splits the step at '=' and ':' and takes the first case
 * that fits, beginning with TableOf, which knows the steps that only change colours; the helpers
 * below read the arguments, and an unknown step throws a FormatException. FamilyCopy sorts its
 * steps by TableOf as well: those with a table reach each inherited part, the others are done to
 * whole frames. Where a new step is added therefore decides how copied families treat it.
 */
namespace Tithe.Content;

/// <summary>The words of a sprite file that change a picture; docs/sprites.md lists them.</summary>
internal static class SpriteSteps
{
    /// <summary>
    /// Marks the pixels of a patch that are to become clear in the picture. It has to be a letter
    /// that pictures do not use as a colour, because Patched clears it wherever it stands in the
    /// result.
    /// </summary>
    private const char Eraser = '_';

    /// <summary>A patch is typed in the first family's colours, so it goes through <paramref name="recolour"/>.</summary>
    public static PixelCanvas Apply(string step, PixelCanvas picture, Func<PixelCanvas, PixelCanvas> recolour) =>
        step.Split('=', ':') switch
        {
            _ when TableOf(step) is { } table => picture.Mapped(table),
            [[>= '0' and <= '9' or '-', ..] offset] when Pair(offset) is var (x, y) => picture.Moved(x, y),
            ["pivot", "centre"] => picture.Centred(),
            ["pivot", "bottom"] => picture.WithPivot(picture.Width / 2, picture.Height),
            ["pivot", "top"] => picture.WithPivot(picture.Width / 2, 0),
            ["pivot", "left"] => picture.WithPivot(0, picture.Height / 2),
            ["pivot", var point] when Pair(point) is var (x, y) => picture.WithPivot(x, y),
            ["mirror"] => picture.Mirrored(ColorTable.Dull),
            ["mirror", "odd"] => picture.Mirrored(ColorTable.Dull, odd: true),
            ["mirror", "flat"] => picture.Mirrored(),
            ["mirror", "odd,flat" or "flat,odd"] => picture.Mirrored(odd: true),
            ["flipx"] => picture.FlippedX(),
            ["flipy"] => picture.FlippedY(),
            ["turn", var degrees] => picture.Rotated(Number(degrees)),
            ["double"] => picture.Doubled(),
            ["trim"] => picture.Trimmed(),
            ["rim"] => picture.Outlined(),
            ["rim", var color] => picture.Outlined(Letter(color)),
            ["stretch", var by] when Pair(by) is var (x, y) => picture.Resized(
                Math.Max(1, picture.Width + x),
                Math.Max(1, picture.Height + y)
            ),
            ["lean", var pixels] => picture.Leant(Number(pixels)),
            ["dissolve", var percent] => picture.Dissolved(Number(percent) / 100f),
            ["sink", var rows] when Number(rows) is var depth => Crop(
                    picture,
                    0,
                    0,
                    picture.Width,
                    Math.Max(1, picture.Height - depth)
                )
                .Moved(0, depth),
            ["crop", var area] when SourceLine.Numbers(area, 4) is [var x, var y, var width, var height] => Crop(
                picture,
                x,
                y,
                width,
                height
            ),
            ["rows", var band, var by] when (Band(band), Pair(by)) is var ((first, count), (x, y)) => picture.Shifted(
                new(0, first, picture.Width, count),
                x,
                y
            ),
            ["columns", var band, var by] when (Band(band), Pair(by)) is var ((first, count), (x, y)) =>
                picture.Shifted(new(first, 0, count, picture.Height), x, y),
            ["patch", var corner, var rows] when Pair(corner) is var (x, y) => Patched(
                picture,
                recolour(Patch(rows)),
                x,
                y
            ),
            _ => throw new FormatException($"'{step}' is not a step that sprites know"),
        };

    /// <summary>The table of a step that only changes colours.</summary>
    public static ColorTable? TableOf(string step) =>
        step.Split('=') switch
        {
            ["swap", var pairs] => ColorTable.FromPairs(pairs),
            ["fill", var color] => ColorTable.Silhouette(Letter(color)),
            ["darker"] => ColorTable.Darker,
            ["lighter"] => ColorTable.Lighter,
            ["warm"] => ColorTable.Warm,
            ["soul"] => ColorTable.Soul,
            _ => null,
        };

    /// <summary>
    /// Takes exactly one letter, so "fill=" and "fill=ab" both fail. Headers read their outline
    /// colour through it too.
    /// </summary>
    public static char Letter(string text) =>
        text is [var letter] && Palette.IsPixel(letter)
            ? letter
            : throw new FormatException($"'{text}' is not a palette letter");

    private static int Number(string text) => SourceLine.Numbers(text, 1)[0];

    /// <summary>
    /// Apply matches the result with "is var (x, y)", which holds for any pair: it only names the
    /// numbers and does not choose the case.
    /// </summary>
    private static (int, int) Pair(string text)
    {
        var numbers = SourceLine.Numbers(text, 2);
        return (numbers[0], numbers[1]);
    }

    /// <summary>
    /// Both ends belong to the band: "0-8" gives first 0 and count 9, "5-5" gives count 1, and
    /// "8-0" throws. An end cannot be negative, since "-2-4" splits into three pieces.
    /// </summary>
    private static (int First, int Count) Band(string text) =>
        text.Split('-') is [var from, var to] && (Number(from), Number(to)) is var (first, last) && first <= last
            ? (first, last - first + 1)
            : throw new FormatException($"'{text}' should be a range such as 0-8");

    /// <summary>
    /// Serves both crop and sink. On a picture 10 high, sink=3 keeps the top 7 rows and moves them
    /// 3 down; sink=12 still asks for one row, so its height passes this check.
    /// </summary>
    private static PixelCanvas Crop(PixelCanvas picture, int x, int y, int width, int height) =>
        width > 0 && height > 0 ? picture.Cropped(x, y, width, height) : throw new FormatException("the crop is empty");

    /// <summary>
    /// "ab/_c" makes two rows, "ab" and "_c". The eraser has to be let through by name here, beside
    /// the palette.
    /// </summary>
    private static PixelCanvas Patch(string rows) =>
        rows.All(letter => letter is '/' or Eraser || Palette.IsPixel(letter))
            ? PixelCanvas.FromRows(rows.Split('/'))
            : throw new FormatException($"'{rows}' has a letter that is not in the palette");

    private static PixelCanvas Patched(PixelCanvas picture, PixelCanvas patch, int x, int y)
    {
        // Pictures are laid on each other pivot on pivot, so the patch gets the pivot that brings
        // its corner to x,y. With the picture's pivot at 8,16 and the corner at 3,4, the patch's
        // pivot is 5,12.
        var result = picture.With(patch.WithPivot(picture.Pivot.X - x, picture.Pivot.Y - y));
        // Erasing has to wait until the patch is laid on: a pixel that was already clear in the
        // patch would let the picture show through.
        result.Pixels.AsSpan().Replace((byte)Eraser, Palette.Clear);
        return result;
    }
}
