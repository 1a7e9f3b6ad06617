namespace Tithe.Game;

/// <summary>A script that answers the interact button with the dialogues of the <see cref="DialogueNPC"/> beside it.</summary>
public abstract class Talker : Behaviour, ITalkInterface
{
    /// <summary>How many dialogues its object must have: one more than the highest index that it shows.</summary>
    public abstract int DialogueCount { get; }

    protected DialogueNPC Dnpc => field ??= Get<DialogueNPC>();

    public abstract void Falar();
}
