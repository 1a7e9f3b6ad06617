namespace Tithe.Content;

/// <summary>Dark rock shot through with blue crystal.</summary>
public static class CrystalMinesArea
{
    public static Area Area { get; } =
        new("CrystalMines", x: (45, 130), y: (-100, -45))
        {
            Look = Looks.Caves(Ramp.Slate) with { Floor = new Bedrock(Ramp.Slate) { Veins = 'I' } },
            Music = "CrystalMines",
        };
}
