namespace Tithe.Content;

/// <summary>A rainy swamp of mushrooms, east of the town.</summary>
public static class SewerForestArea
{
    public static Area Area { get; } =
        new("SewerForest", x: (45, 150), y: (-165, -110))
        {
            Look = Looks.Woods(
                Floors.Swamp,
                ground => new(ground, [Tree.Oak.In("BCDEF>ABCDE"), Tree.Bare], Tree.Bush.In("BCDEF>ABCDE"))
            ) with
            {
                Path = Floors.Mud,
                Water = new Water
                {
                    Tones = "Attuv",
                    Bank = "Aiihh",
                    Edge = 'A',
                },
            },
            Music = "SewerForest",
        };
}
