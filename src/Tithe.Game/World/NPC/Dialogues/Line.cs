namespace Tithe.Game;

/// <summary>One line of a dialogue.</summary>
public sealed record Line(string DialogueKey)
{
    public bool Shake { get; init; }
    public bool HideName { get; init; }

    /// <summary>Played when the line is shown, in place of the typing beeps.</summary>
    public AudioClip? Effect { get; init; }
}
