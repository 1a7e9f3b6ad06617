namespace Tithe.Content;

/// <summary>Every costume of the reaper.</summary>
public static class SkinCatalogue
{
    public static IReadOnlyList<Skins> All { get; } = [];
}
