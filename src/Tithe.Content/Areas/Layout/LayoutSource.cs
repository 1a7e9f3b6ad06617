namespace Tithe.Content;

/// <summary>Where in a map or in an area's code something was written.</summary>
public readonly record struct LayoutSource(string File, int Line)
{
    /// <summary>From the path that the compiler gives a caller.</summary>
    public static LayoutSource InCode(string path, int line) =>
        new(path[(path.LastIndexOfAny(['/', '\\']) + 1)..], line);

    public ContentException Mistake(string problem) => new(File, Line, problem);
}
