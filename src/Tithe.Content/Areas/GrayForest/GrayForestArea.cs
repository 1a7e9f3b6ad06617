namespace Tithe.Content;

/// <summary>Ashen woods in the fog, west of the town.</summary>
public static class GrayForestArea
{
    public static Area Area { get; } =
        new("GrayForest", x: (-105, -45), y: (-175, -85))
        {
            Look = Looks.Woods(
                Floors.Ash,
                ground => new(ground, [Tree.Ash, Tree.Ash, Tree.Bare], Tree.Bush.In("ABCDEF>123456"))
            ) with
            {
                Path = new Trail("abc"),
                Cliff = new Crag(Ramp.Slate) { Top = Floors.Ash },
                Water = new Water
                {
                    Tones = "1GtHu",
                    Bank = "2baa1",
                    Edge = '2',
                },
            },
            Music = "GrayForest",
        };
}
