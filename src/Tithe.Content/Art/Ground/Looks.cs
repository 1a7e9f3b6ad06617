/*
 * Builds looks from one stone, rock or turf. Halls derives its materials from a single ramp; Caves
 * copies that look and replaces some of them, so it keeps the steps, water and gap of Halls. Both
 * leave Outside null, which makes the wall fill it, while Woods puts a forest there. What a method
 * doesn't set keeps the default in Look.
 */
namespace Tithe.Content;

/// <summary>The looks that areas start from.</summary>
public static class Looks
{
    /// <summary>
    /// Slate's letters equal their levels, so the water's bank becomes "53321". The patch and steps
    /// drop the first letter, so level 3 gives '4' there, one tone lighter than the floor.
    /// </summary>
    public static Look Castle { get; } = Halls(Ramp.Slate);

    /// <summary>
    /// The same turf is the floor, the cliff top and the ground given to the forest.
    /// </summary>
    public static Look Meadow { get; } = Woods(Floors.Grass, Forest.Mixed);

    /// <summary>The inside of a house.</summary>
    public static Look Cottage { get; } = Halls(Ramp.Basalt) with { Floor = new Planks(Ramp.Timber) };

    /// <summary>Paved rooms in solid masonry.</summary>
    public static Look Halls(Ramp stone) =>
        new()
        {
            Floor = new Slabs(stone) { Details = [Scatter.Moss, Scatter.Rubble] },
            Path = new Bricks(stone),
            Patch = new Slabs(stone.Tones[1..]) { Raised = true },
            Steps = new Bricks(stone.Tones[1..]),
            Wall = new Masonry(stone),
            Cliff = new Masonry(stone) { Height = 32 },
            Water = new Water { Bank = $"{stone[5]}{stone[3]}{stone[3]}{stone[2]}{stone[1]}", Edge = stone[1] },
            Gap = new Chasm(stone),
        };

    /// <summary>Caves in solid rock.</summary>
    public static Look Caves(Ramp rock) =>
        Halls(rock) with
        {
            Floor = new Bedrock(rock),
            Path = new Cobbles(rock),
            Patch = new Planks(Ramp.Timber),
            Wall = new Crag(rock) { Height = 40 },
            Cliff = new Crag(rock) { Top = new Bedrock(rock) },
        };

    /// <summary>Clearings in a dense forest.</summary>
    public static Look Woods(Turf ground, Func<Turf, Forest> forest) =>
        new()
        {
            Floor = ground,
            Carpet = new Cobbles(Ramp.Limestone),
            Patch = new Furrows(),
            Wall = new Masonry(Ramp.Slate) { Height = 32 },
            Cliff = new Crag(Ramp.Sandstone) { Top = ground },
            Gap = new Chasm(Ramp.Sandstone),
            Outside = forest(ground),
        };
}
