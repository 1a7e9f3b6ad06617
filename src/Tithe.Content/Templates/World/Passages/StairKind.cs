namespace Tithe.Content;

/// <summary>How a way to another place looks, and the table of the question that it asks.</summary>
public sealed record StairKind(string Sprite, string Prompt, string Question)
{
    public static StairKind Down { get; } = new("stairs.down", "Descend", "Stairs.Down");

    /// <summary>Belongs against a wall's face, in the first row of the floor.</summary>
    public static StairKind Up { get; } = new("stairs.up", "Climb", "Stairs.Up");
    public static StairKind BasaltDown { get; } = Down with { Sprite = "basaltStairs.down" };
    public static StairKind BasaltUp { get; } = Up with { Sprite = "basaltStairs.up" };
    public static StairKind MossyDown { get; } = Down with { Sprite = "mossyStairs.down" };
    public static StairKind MossyUp { get; } = Up with { Sprite = "mossyStairs.up" };
    public static StairKind Trapdoor { get; } = new("trapdoor", "Descend", "Stairs.Trapdoor");

    /// <summary>Belongs against a wall's face, in the first row of the floor.</summary>
    public static StairKind Ladder { get; } = new("ladder", "Climb", "Stairs.Ladder");

    /// <summary>Belongs on water, within two cells of the bank.</summary>
    public static StairKind Whirlpool { get; } = new("whirlpool", "Descend", "Stairs.Whirlpool") { Reach = 2.6f };

    public float Reach { get; init; } = 1.6f;
}
