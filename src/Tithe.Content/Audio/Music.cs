using System.Runtime.CompilerServices;

namespace Tithe.Content;

/// <summary>The pieces of music of every .score file, by name.</summary>
public static class Music
{
    public static ScoreBook Book { get; } = new(DataFile.PathsOf(".score").Select(DataFile.Read), Sounds.Book);

    public static AudioClip Get(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Book.Get(name, file, line);
}
