namespace Tithe.Platform;

/// <summary>Dims whatever is drawn before it in a rectangle, except in and round the holes of the <see cref="SpriteMask"/>s.</summary>
public sealed class Darkness : Renderer
{
    private readonly WorldPainter _lights = new();
    private RenderTarget? _lightMap;

    /// <summary>What it covers, round its object.</summary>
    public required Rect Area { get; set; }

    /// <summary>What the picture is multiplied by; the alpha says how much of that counts.</summary>
    public Color Color { get; set; } = Color.Black.WithAlpha(0.7f);

    /// <summary>The width, in units, of the band inside each edge over which the dark comes on in steps.</summary>
    public float SoftEdge { get; set; }

    public override Rect Bounds => Area.Transformed(Object.ToWorld);

    protected override void Draw(WorldPainter painter)
    {
        if (Color.A <= 0)
            return;

        // The light map has the pixels of the art and lies on their grid, so its edges do not crawl as the view moves.
        const int Grid = Sprite.PixelsPerUnit;
        var view = painter.View;
        var (width, height) = (Maths.Round(view.Width * Grid) + 3, Maths.Round(view.Height * Grid) + 3);
        var corner = new Vec2(Maths.Floor(view.X * Grid) - 1, Maths.Floor(view.Y * Grid) - 1) / Grid;
        var covered = new Rect(corner.X, corner.Y, (float)width / Grid, (float)height / Grid);

        _lightMap = RenderTarget.Reuse(_lightMap, width, height);
        using (painter.List.Into(_lightMap))
        {
            _lights.Begin(painter.List, covered, Grid);
            _lights.Fill(covered, Color.White);
            PaintDark();
            foreach (var mask in Engine.Current.Rendering.Masks)
                mask.Cut(_lights, rim: true, Color.White.WithAlpha(0.4f));
            foreach (var mask in Engine.Current.Rendering.Masks)
                mask.Cut(_lights, rim: false, Color.White);
        }
        painter.List.Image(_lightMap, _lightMap.Bounds, painter.ToTarget(covered), Color.White, Blend.Multiply);
    }

    private void PaintDark()
    {
        var steps = SoftEdge > 0 ? 6 : 1;
        for (var step = 0; step < steps; step++)
        {
            var shade = Color.Lerp(Color.White, Color, Color.A * (step + 1) / steps).WithAlpha(1);
            var area = Bounds.Grown(-SoftEdge * step / steps);
            if (area is { Width: > 0, Height: > 0 })
                _lights.Fill(area, shade);
        }
    }
}
