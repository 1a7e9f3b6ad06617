using System.Runtime.CompilerServices;

namespace Tithe.Content;

/// <summary>
/// Every sprite of the game, by name. Each is built when first asked for and is shared, so never change one. A name
/// that is not there is blamed on the line of code that asked for it.
/// </summary>
public static class Sprites
{
    private static readonly Lazy<SpriteLibrary> Shared = new(() =>
    {
        // Making the painters' classes ready takes about as long as reading the files, so it is done beside it.
        var paintings = Task.Run(() => Paintings.All().ToList());
        var files = DataFile.PathsOf(".sprites").Select(DataFile.Read).ToList();
        return new SpriteLibrary(files, paintings.GetAwaiter().GetResult());
    });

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

    /// <summary>
    /// While set, a name that is not there goes into this list and a blank stands in for it, so that whatever asked
    /// is built all the same: a check sees every mistake of a screen at once.
    /// </summary>
    public static List<ContentException>? StandIns { get; set; }

    public static Sprite Get(
        string name,
        int frame = 0,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => IsThere(name, file, line) ? Library.Frames(name)[frame] : Library.Blank;

    public static Sprite[] Frames(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        IsThere(name, file, line) ? Library.Frames(name) : [Library.Blank];

    /// <summary>The finished picture in palette letters, for painters on any thread.</summary>
    public static PixelCanvas Canvas(
        string name,
        int frame = 0,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => IsThere(name, file, line) ? Library.Canvases(name)[frame] : new PixelCanvas(1, 1);

    public static PixelCanvas[] Canvases(
        string name,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => IsThere(name, file, line) ? Library.Canvases(name) : [new PixelCanvas(1, 1)];

    private static bool IsThere(string name, string file, int line)
    {
        lock (AskedFor)
            AskedFor.Add(name);
        if (Library.Has(name))
            return true;
        var mistake = LayoutSource.InCode(file, line).Mistake($"there is no sprite '{name}'");
        if (StandIns is not { } noted)
            throw mistake;
        lock (noted)
            noted.Add(mistake);
        return false;
    }
}
