namespace Tithe.Content;

/// <summary>The upper dungeon: black stone and bones.</summary>
public static class DeathDungeonF0Area
{
    public static Area Area { get; } =
        new("DeathDungeonF0", x: (-285, -205), y: (-220, -140))
        {
            Look = Looks.Halls(Ramp.Obsidian) with
            {
                Floor = new Slabs(Ramp.Obsidian) { Details = [Scatter.Bones, Scatter.Rubble] },
            },
            Music = "DeathDungeonF0",
            IsSecluded = true,
            LayOut = area =>
            {
                area.Road([(-245, -214), (-245, -210)]);
                area.Arrival((-245, -212));
            },
        };
}
