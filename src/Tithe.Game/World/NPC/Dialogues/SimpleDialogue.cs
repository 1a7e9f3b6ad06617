namespace Tithe.Game;

/// <summary>Always says the same.</summary>
public class SimpleDialogue : Talker
{
    public override int DialogueCount => 1;

    public override void Falar() => Dnpc.SetDialogue(0);
}
