namespace Tithe.Game;

/// <summary>What someone says in one go. Its name is unique in the game.</summary>
public sealed record Dialogue
{
    public required string Name { get; init; }

    /// <summary>The string table that holds the lines.</summary>
    public required string LocalKey { get; init; }

    /// <summary>The speaker's entry in the table "NPCNames", or empty for no name box.</summary>
    public string Character { get; init; } = "";
    public required IReadOnlyList<Line> Lines { get; init; }

    /// <summary>Ends with a yes or no question.</summary>
    public bool ChoiceBox { get; init; }
}
