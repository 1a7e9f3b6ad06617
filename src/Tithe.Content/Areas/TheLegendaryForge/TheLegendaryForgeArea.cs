namespace Tithe.Content;

/// <summary>The hidden smithy, where gold runs molten.</summary>
public static class TheLegendaryForgeArea
{
    public static Area Area { get; } =
        new("TheLegendaryForge", x: (230, 252), y: (-206, -156))
        {
            Look = Looks.Halls(Ramp.Basalt) with { Water = new Lava { Tones = "koOyYw" } },
            Music = "TheLegendaryForge",
            IsSecluded = true,
        };
}
