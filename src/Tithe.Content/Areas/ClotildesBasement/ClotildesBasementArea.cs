namespace Tithe.Content;

/// <summary>The witch's cellar.</summary>
public static class ClotildesBasementArea
{
    public static Area Area { get; } =
        new("Clotilde'sBasement", x: (60, 100), y: (-230, -195))
        {
            Look = Looks.Cottage,
            Music = "Clotilde'sBasement",
            IsSecluded = true,
        };
}
