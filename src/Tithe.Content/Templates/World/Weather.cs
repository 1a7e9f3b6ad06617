namespace Tithe.Content;

/// <summary>Weather that keeps to a rectangle of the world, so that a neighbouring area has none of it.</summary>
public static class Weather
{
    private const float ScreenArea = 30 * 17;
    private const int FogWidth = 320;
    private const int FogHeight = 192;

    private static readonly Lazy<Texture> Wisps = new(() =>
        PixelCanvas.Generate(FogWidth, FogHeight, WispAt).ToTexture()
    );

    /// <summary>Ash, dust or fireflies, about so many to a screen. They live for some four seconds.</summary>
    public static Placeable Motes(Rect over, int perScreen, ParticleStyle style) =>
        new(
            "Motes",
            (root, _) =>
            {
                root.Position = over.Centre;
                var rate = perScreen * over.Width * over.Height / ScreenArea / 4;
                root.Add(
                    new ParticleEmitter(style with { Rate = rate, Prewarm = true })
                    {
                        Shape = EmitterShape.Box(over.Width, over.Height),
                        SortingOrder = DrawOrder.Weather,
                    }
                );
            }
        )
        {
            IsScenery = true,
        };

    /// <summary>Banks of fog that drift across the screen, under the HUD.</summary>
    public static Placeable Fog(Rect over, float alpha = 0.14f) =>
        new(
            "Fog",
            (root, _) =>
            {
                var canvas = root.AddChild("Canvas").Add(new UICanvas { Order = (int)CanvasOrder.Hud - 1 });
                var banks = canvas.Page("Banks").Object;
                var image = banks.Add(
                    new TextureImage
                    {
                        Texture = Wisps.Value,
                        UV = new(0, 0, 480f / FogWidth, 270f / FogHeight),
                        Alpha = 0,
                    }
                );
                banks.Add(new FogMovement { SlowMove = 0.012f });
                root.Add(
                    new OverlayZone
                    {
                        Overlay = image,
                        Zone = over,
                        FullAlpha = alpha,
                    }
                );
            }
        );

    private static char WispAt(int x, int y)
    {
        // Each corner's noise is blended with the opposite one's, so that the picture repeats without a seam.
        var (across, down) = ((float)x / FogWidth, (float)y / FogHeight);
        var (top, bottom) = (Row(y), Row(y - FogHeight));
        var density = top + (bottom - top) * down;
        return density > 0.61f ? 'L'
            : density > 0.54f ? '6'
            : density > 0.49f ? '4'
            : '.';

        float Row(int row) => At(x, row) + (At(x - FogWidth, row) - At(x, row)) * across;
        static float At(int x, int y) =>
            0.75f * PixelNoise.Value(x / 70f, y / 17f, 11) + 0.25f * PixelNoise.Value(x / 22f, y / 5f, 12);
    }
}
