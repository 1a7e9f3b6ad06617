namespace Tithe.Content;

/// <summary>Woods where it is always night.</summary>
public static class DarkForestArea
{
    public static Area Area { get; } =
        new("DarkForest", x: (-140, -35), y: (75, 145))
        {
            Look = Looks.Woods(
                Floors.NightGrass,
                ground => new(ground, [Tree.Oak.In("ABCDEF>0ABtuv"), Tree.Pine], Tree.Bush.In("ABCDEF>0ABtuv"))
            ) with
            {
                Path = Floors.Mud,
                Hazard = Floors.Brambles,
                Water = new Water
                {
                    Tones = "1GHHI",
                    Bank = "Aiihh",
                    Edge = 'A',
                },
            },
            Music = "DarkForest",
        };
}
