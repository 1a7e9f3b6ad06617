namespace Tithe.Desktop;

/// <summary>Pictures of the running game, drawn by the real presenter with no display.</summary>
public static class Screenshot
{
    /// <summary>What the window shows in this frame, screens and all: ground that is not painted yet is not waited for.</summary>
    public static Texture Take(Engine engine)
    {
        var list = new DrawList();
        engine.Draw(list);
        return Rasterise(list, engine.WindowSize.Width, engine.WindowSize.Height);
    }

    public static Texture Of(Camera camera) => camera.WorldView.Capture(Rasterise);

    /// <summary>A rectangle of the world, with a pixel of art this many pixels wide.</summary>
    public static Texture Of(Rect area, float scale = 1) =>
        new WorldView(area, scale * Sprite.PixelsPerUnit).Capture(Rasterise);

    /// <summary>What a host gives as <see cref="EngineOptions.Rasteriser"/>.</summary>
    public static Texture Rasterise(DrawList list, int width, int height)
    {
        using var screen = new SoftwareScreen(width, height);
        screen.Draw(list);
        return screen.ReadPixels();
    }
}
