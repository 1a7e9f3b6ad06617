namespace Tithe.Content;

/// <summary>Every sprite of the game, by name. Each is built when first asked for and is shared, so never change one.</summary>
public static class Sprites
{
    private static readonly Lazy<SpriteLibrary> Shared = new(() =>
        new SpriteLibrary(DataFile.PathsOf(".sprites").Select(DataFile.Read), Paintings.All())
    );

    private static readonly HashSet<string> AskedFor = [];

    public static SpriteLibrary Library => Shared.Value;

    /// <summary>Every name that the game has asked for so far.</summary>
    public static IReadOnlyCollection<string> Asked
    {
        get
        {
            lock (AskedFor)
                return [.. AskedFor];
        }
    }

    public static Sprite Get(string name, int frame = 0) => Frames(name)[frame];

    public static Sprite[] Frames(string name) => Library.Frames(Ask(name));

    /// <summary>The finished picture in palette letters, for painters on any thread.</summary>
    public static PixelCanvas Canvas(string name, int frame = 0) => Canvases(name)[frame];

    public static PixelCanvas[] Canvases(string name) => Library.Canvases(Ask(name));

    private static string Ask(string name)
    {
        lock (AskedFor)
            AskedFor.Add(name);
        return name;
    }
}
