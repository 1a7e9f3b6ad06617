namespace Tithe.Content;

/// <summary>The material of each terrain in an area or a room. Start from one of <see cref="Looks"/> and change it.</summary>
public sealed record Look
{
    public required Floor Floor { get; init; }
    public Floor Path { get; init; } = Floors.Dirt;
    public Floor Carpet { get; init; } = Floors.RedCarpet;
    public Floor Patch { get; init; } = new Planks(Ramp.Timber);
    public Floor Hazard { get; init; } = Floors.Poison;
    public Floor Steps { get; init; } = new Bricks(Ramp.Limestone);
    public Wall Wall { get; init; } = new Masonry(Ramp.Slate);
    public Wall Cliff { get; init; } = new Crag(Ramp.Sandstone);
    public Liquid Water { get; init; } = new Water();
    public Chasm Gap { get; init; } = new(Ramp.Slate);
    public Ramp Bridge { get; init; } = Ramp.Timber;

    /// <summary>A forest, a sea or a sky; when null, the rooms are cut out of solid wall.</summary>
    public GroundMaterial? Outside { get; init; }

    /// <summary>Whether shots and sight pass over the outside.</summary>
    public bool IsOpenAround => Outside is Liquid or Chasm;

    internal GroundMaterial MaterialOf(Terrain terrain) =>
        terrain switch
        {
            Terrain.Outside => Outside ?? Wall,
            Terrain.Path => Path,
            Terrain.Carpet => Carpet,
            Terrain.Patch => Patch,
            Terrain.Hazard => Hazard,
            Terrain.Steps => Steps,
            Terrain.Wall => Wall,
            Terrain.Cliff => Cliff,
            Terrain.Water => Water,
            Terrain.Falls => Water.Falls,
            Terrain.Gap => Gap,
            _ => Floor,
        };
}
