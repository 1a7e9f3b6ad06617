/*
 * Defines one weapon from each design, once, in ascending id order.
 */
namespace Tithe.Content;

/// <summary>Every weapon.</summary>
public static class WeaponCatalogue
{
    public static IReadOnlyList<Weapon> All { get; } =
    [.. WeaponDesigns.All.OrderBy(design => design.Id).Select(design => design.Define())];
}
