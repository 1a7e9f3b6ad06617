namespace Tithe.Content;

/// <summary>Every costume of the reaper.</summary>
public static class SkinCatalogue
{
    public static IReadOnlyList<Skins> All { get; } = [Costume(SkinIds.Plain, "plain")];

    private static Skins Costume(int id, string name) =>
        new() { ID = id, Skin = Sprites.Frames($"skin.{name}.frames") };
}
