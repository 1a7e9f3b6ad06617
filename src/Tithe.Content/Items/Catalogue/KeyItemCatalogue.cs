namespace Tithe.Content;

/// <summary>Every key item.</summary>
public static class KeyItemCatalogue
{
    public static IReadOnlyList<KeyItem> All { get; } = [];
}
