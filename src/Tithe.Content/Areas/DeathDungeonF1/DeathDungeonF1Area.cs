namespace Tithe.Content;

/// <summary>The lower dungeon, which breaks apart into stars.</summary>
public static partial class DeathDungeonF1Area
{
    public static Area Area { get; } =
        new("DeathDungeonF1", x: (-270, -205), y: (-85, 48))
        {
            Look = DeathDungeonF0Area.Area.Look with { Gap = Chasm.Void, Outside = Chasm.Void },
            Music = "DeathDungeonF1",
            IsSecluded = true,
            LayOut = LayOut,
        };

    private static void LayOut(AreaPlan area)
    {
        FirstArena(area);
        SecondArena(area);
    }
}
