using System.Runtime.CompilerServices;

namespace Tithe.Content;

/// <summary>A sprite whose frames are painted by code. They are used as they come, with no outline added.</summary>
public sealed record Painting(
    string Name,
    Func<IEnumerable<PixelCanvas>> Paint,
    [CallerFilePath] string File = "",
    [CallerLineNumber] int Line = 0
);
