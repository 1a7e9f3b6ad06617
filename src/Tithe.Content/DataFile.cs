namespace Tithe.Content;

/// <summary>A sprite, map, sound, score or text file; its path is from the root of this project.</summary>
public sealed record DataFile(string Path, string[] Lines)
{
    private static readonly string Root = System.IO.Path.Combine(AppContext.BaseDirectory, "Data");

    public static DataFile Read(string path)
    {
        var fullPath = System.IO.Path.Combine(Root, path);
        return File.Exists(fullPath)
            ? new DataFile(path, File.ReadAllLines(fullPath))
            : throw new ContentException(path, 1, "there is no such file");
    }

    /// <summary>The path of every file with an extension, in an order that is the same everywhere.</summary>
    public static string[] PathsOf(string extension) =>
        [
            .. Directory
                .EnumerateFiles(Root, "*" + extension, SearchOption.AllDirectories)
                .Select(file => System.IO.Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>A file that exists only as text, for fixtures.</summary>
    public static DataFile FromText(string path, string text) => new(path, text.ReplaceLineEndings("\n").Split('\n'));

    /// <summary>A mistake at an index of <see cref="Lines"/>.</summary>
    public ContentException Mistake(int index, string message) => new(Path, index + 1, message);
}
