/*
 * Scatters small pictures over the ground at the jittered points that GroundCanvas.Spots yields.
 * Paint finds the material at each point and tries its details in turn with Falls, and Stamp draws
 * the first that passes. The choices hang on world coordinates, so neighbouring chunks agree on a
 * picture that crosses their border.
 */
namespace Tithe.Content;

/// <summary>Strews each material's details over it, clear of its edges.</summary>
internal static class DetailPainter
{
    public static void Paint(GroundCanvas canvas, GroundShape shape)
    {
        foreach (var (x, y) in canvas.Spots(11, 9, reach: (12, 12, 12), jitter: 0.75f))
        {
            // Well inside a crag that has a top, the details are those of the top's material.
            var material = shape[x, y] is Crag { Top: { } top } && shape.Inset(x, y) > 9 ? top : shape[x, y];
            if (material.Details.Length == 0 || shape.StratumAt(x, y) == Stratum.Face || shape.Margin(x, y, 4) <= 4)
                continue;
            // At most one detail lands on a point, so the order of the list matters: a later one
            // gets only the points that earlier ones passed over.
            for (var index = 0; index < material.Details.Length; index++)
                if (Falls(material.Details[index], index, shape, x, y))
                {
                    Stamp(canvas, material.Details[index], x, y);
                    break;
                }
        }
    }

    private static bool Falls(Scatter scatter, int index, GroundShape shape, int x, int y) =>
        PixelNoise.Hash(x, y, 50 + index) < scatter.Chance
        && (!scatter.InDrifts || PixelNoise.Value(x / 30f, y / 24f, 60 + index) > 0.8f)
        && (!scatter.AlongEdges || shape.Clearance(x, y) < 24);

    private static void Stamp(GroundCanvas canvas, Scatter scatter, int x, int y)
    {
        var pictures = Sprites.Canvases(scatter.Sprite);
        var picture = pictures[(int)(PixelNoise.Hash(x, y, 49) * pictures.Length)];
        for (var row = 0; row < picture.Height; row++)
        for (var column = 0; column < picture.Width; column++)
        {
            if (!picture.IsPainted(column, row))
                continue;
            var pixel = picture[column, row];
            // Relief takes no colour from the picture: 'w' lightens the ground beneath and any
            // other painted pixel darkens it.
            Brush brush = scatter.IsRelief
                ? (Brush)(pixel == 'w' ? ColorTable.Lighter : ColorTable.Darker)
                : scatter.Recolor?[pixel] ?? pixel;
            canvas.Set(x + column - picture.Width / 2, y + row - picture.Height / 2, brush);
        }
    }
}
