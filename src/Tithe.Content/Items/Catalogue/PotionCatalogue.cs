namespace Tithe.Content;

/// <summary>Every potion and fish.</summary>
public static class PotionCatalogue
{
    public static IReadOnlyList<Consumable> All { get; } = [.. Potions.All, .. Fish.All];
}
