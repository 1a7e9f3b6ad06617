namespace Tithe.Platform;

/// <summary>A rectangle of the world and how to draw it, with or without a camera.</summary>
public readonly record struct WorldView(Rect Area, float PixelsPerUnit)
{
    public Color Background { get; init; } = Color.Black;
    public LayerMask Sees { get; init; } = LayerMask.All;

    public int Width => Math.Max(1, Maths.Round(Area.Width * PixelsPerUnit));
    public int Height => Math.Max(1, Maths.Round(Area.Height * PixelsPerUnit));

    /// <summary>Adds the background and every renderer in view to a list.</summary>
    public void Draw(DrawList list) => Engine.Current.Rendering.Draw(this, list);

    /// <inheritdoc cref="Renderer.Prepare"/>
    public bool Prepare() => Engine.Current.Rendering.Prepare(this);

    public Texture Capture(Func<DrawList, int, int, Texture> rasteriser)
    {
        var list = new DrawList { IsStill = true };
        Draw(list);
        return rasteriser(list, Width, Height);
    }

    /// <summary>
    /// Lists what is in view now, and draws it on another thread once what is still being painted for it is there: the
    /// picture of this moment, without holding the frame up.
    /// </summary>
    public Task<Texture> CaptureLater(Func<DrawList, int, int, Texture> rasteriser)
    {
        var list = new DrawList { IsStill = true, FillsInLater = true };
        Draw(list);
        var (width, height) = (Width, Height);
        return Task.Run(async () =>
        {
            await list.FilledIn().ConfigureAwait(false);
            return rasteriser(list, width, height);
        });
    }
}
