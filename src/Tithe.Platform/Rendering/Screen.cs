namespace Tithe.Platform;

/// <summary>The window, in its own pixels. Screen points, like world points, have y pointing up from the bottom.</summary>
public static class Screen
{
    public const int ArtWidth = 480;
    public const int ArtHeight = 270;

    public static int Width => Engine.Current.WindowSize.Width;
    public static int Height => Engine.Current.WindowSize.Height;
    public static Vec2 Size => new(Width, Height);

    /// <summary>Window pixels to one pixel of art.</summary>
    public static int PixelScale => Math.Max(1, Maths.Round((float)Height / ArtHeight));
}
