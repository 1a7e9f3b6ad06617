namespace Tithe.Game;

/// <summary>Says dialogue 0 until a story record exists, and dialogue 1 from then on.</summary>
public abstract class NewsTalker(string record) : Talker
{
    public override int DialogueCount => 2;

    public override void Falar() => Dnpc.SetDialogue(GameManager.gm.HasProgression(record) ? 1 : 0);
}
