namespace Tithe.Game;

/// <summary>Says any one of its first <see cref="max"/> dialogues.</summary>
public sealed class RandomDialogue : Talker
{
    public required int max { get; init; }

    public override int DialogueCount => max;

    public override void Falar() => Dnpc.SetDialogue(Dice.Range(0, max));
}
