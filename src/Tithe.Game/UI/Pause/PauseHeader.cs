namespace Tithe.Game;

/// <summary>The pause menu's bar of pages.</summary>
public sealed class PauseHeader : Behaviour
{
    public void SwapLeft() { }

    public void SwapRight() { }
}
