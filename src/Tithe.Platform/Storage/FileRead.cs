namespace Tithe.Platform;

/// <summary>How the reading of a file went.</summary>
public enum FileRead
{
    Done,
    Missing,

    /// <summary>The file is larger than any that the caller writes, and was not read.</summary>
    TooLarge,

    /// <summary>The disk failed or refused; the file may well be sound.</summary>
    Failed,
}
