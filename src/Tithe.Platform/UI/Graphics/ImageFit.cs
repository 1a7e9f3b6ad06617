namespace Tithe.Platform;

/// <summary>How an <see cref="Image"/> brings its sprite to the size of its rectangle.</summary>
public enum ImageFit
{
    /// <summary>Not at all: the sprite keeps its size, in the middle.</summary>
    Centre,

    /// <summary>Not at all: the sprite keeps its size, with its pivot on the rectangle's. Frames may differ in size.</summary>
    Pivot,

    /// <summary>The sprite's border keeps its width and the rest is stretched.</summary>
    Stretch,

    /// <summary>The sprite's border keeps its width and the rest is repeated.</summary>
    Tile,
}
