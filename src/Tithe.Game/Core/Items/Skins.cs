namespace Tithe.Game;

/// <summary>The definition of a costume of the reaper.</summary>
public sealed class Skins : Item
{
    /// <summary>The reaper's frames; the first is also the skin's picture.</summary>
    public required IReadOnlyList<Sprite> Skin { get; init; }
}
