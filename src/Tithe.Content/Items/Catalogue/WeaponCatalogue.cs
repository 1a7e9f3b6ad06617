namespace Tithe.Content;

/// <summary>Every weapon.</summary>
public static class WeaponCatalogue
{
    public static IReadOnlyList<Weapon> All { get; } = [];
}
