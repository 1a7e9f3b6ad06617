namespace Tithe.Game;

/// <summary>The text box of cutscenes.</summary>
public sealed class CutsceneDialogue : Behaviour
{
    public void Next() { }

    public void Clean() { }
}
