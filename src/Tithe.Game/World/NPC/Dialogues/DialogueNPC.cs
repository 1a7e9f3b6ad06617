namespace Tithe.Game;

/// <summary>The talk prompt and the dialogues of something that can be talked to.</summary>
public sealed class DialogueNPC : Behaviour
{
    public required Dialogue[] Texts { get; init; }

    public void SetDialogue(int num) { }
}
