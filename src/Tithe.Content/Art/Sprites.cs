namespace Tithe.Content;

/// <summary>Every sprite of the game, by name. Each is built when first asked for and is shared, so never change one.</summary>
public static class Sprites
{
    private static readonly Lazy<SpriteLibrary> Shared = new(() =>
        new SpriteLibrary(DataFile.PathsOf(".sprites").Select(DataFile.Read), Paintings.All())
    );

    public static SpriteLibrary Library => Shared.Value;

    public static Sprite Get(string name, int frame = 0) => Library.Frames(name)[frame];

    public static Sprite[] Frames(string name) => Library.Frames(name);

    /// <summary>The finished picture in palette letters, for painters on any thread.</summary>
    public static PixelCanvas Canvas(string name, int frame = 0) => Library.Canvases(name)[frame];

    public static PixelCanvas[] Canvases(string name) => Library.Canvases(name);

    public static bool Has(string name) => Library.Has(name);
}
