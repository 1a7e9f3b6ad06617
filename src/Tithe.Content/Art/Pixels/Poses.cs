namespace Tithe.Content;

/// <summary>Small distortions that make frames of an animation out of one picture. Each gives a new canvas.</summary>
public static class Poses
{
    /// <summary>Moves a piece. Where it pulls away from the rest, its edge is drawn out so that the figure stays whole.</summary>
    public static PixelCanvas Shifted(this PixelCanvas picture, RectInt area, int x, int y)
    {
        var piece = picture.Cropped(area.X, area.Y, area.Width, area.Height);
        var rest = picture.Copy();
        rest.Rect(area.X, area.Y, area.Width, area.Height, '.');

        var (towardsX, towardsY) = (Math.Sign(x), Math.Sign(y));
        var seam = PixelCanvas.Generate(
            piece.Width,
            piece.Height,
            (column, row) =>
                rest.IsPainted(area.X + column - towardsX, area.Y + row)
                || rest.IsPainted(area.X + column, area.Y + row - towardsY)
                    ? piece.Get(column, row)
                    : '.'
        );
        seam.Pivot = piece.Pivot;

        var steps = Math.Max(Math.Abs(x), Math.Abs(y));
        for (var step = 0; step < steps; step++)
            rest = rest.With(seam.Moved(x * step / steps, y * step / steps));
        return rest.With(piece.Moved(x, y));
    }

    /// <summary>Slants the picture so that its top row moves right by so many pixels and its bottom row stays.</summary>
    public static PixelCanvas Leant(this PixelCanvas picture, int pixels)
    {
        var (height, margin) = (picture.Height, Math.Max(0, -pixels));
        var result = PixelCanvas.Generate(
            picture.Width + Math.Abs(pixels),
            height,
            (x, y) => picture.Get(x - margin - Maths.Round(pixels * (height - 1f - y) / Math.Max(1, height - 1)), y)
        );
        result.Pivot = (picture.Pivot.X + margin, picture.Pivot.Y);
        return result;
    }

    /// <summary>Eats a share of the picture away in clumps; a greater share takes the same pixels and more.</summary>
    public static PixelCanvas Dissolved(this PixelCanvas picture, float share)
    {
        const float ClumpSize = 2.5f;
        var result = picture.Copy();
        for (var y = 0; y < result.Height; y++)
        for (var x = 0; x < result.Width; x++)
            if (PixelNoise.Value(x / ClumpSize, y / ClumpSize) < share)
                result.Set(x, y, '.');
        return result;
    }
}
