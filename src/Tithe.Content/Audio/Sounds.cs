using System.Runtime.CompilerServices;

namespace Tithe.Content;

/// <summary>The sound effects of every .sounds file, by name.</summary>
public static class Sounds
{
    public static SoundBook Book { get; } = new(DataFile.PathsOf(".sounds").Select(DataFile.Read));

    public static AudioClip Get(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Book.Get(name, file, line);
}
