namespace Tithe.Content;

/// <summary>Cliffs and pines above the sea.</summary>
public static class MountainArea
{
    public static Area Area { get; } =
        new("Mountain", x: (150, 230), y: (65, 125))
        {
            Look = Looks.Woods(Floors.Grass, ground => new(ground, [Tree.Pine], Tree.Bush)) with
            {
                Cliff = new Crag(Ramp.Granite) { Top = Floors.Grass },
                Gap = new Chasm(Ramp.Granite),
            },
            Music = "Mountain",
        };
}
