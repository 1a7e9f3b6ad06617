namespace Tithe.Content;

/// <summary>Steel halls full of cables and sparks.</summary>
public static class PowerPlantArea
{
    public static Area Area { get; } =
        new("PowerPlant", x: (-160, -90), y: (-40, 75))
        {
            Look = Looks.Halls(Ramp.Slate) with
            {
                Floor = new Plates(Ramp.Slate),
                Path = new Plates(Ramp.Granite),
                Cliff = new Masonry(Ramp.Slate, "steel") { Height = 32 },
                Patch = new Plates(Ramp.Limestone) { Raised = true },
                Wall = new Masonry(Ramp.Slate, "steel"),
                Gap = new Chasm(Ramp.Slate) { Rough = false },
            },
            Music = "PowerPlant",
        };
}
