namespace Tithe.Game;

/// <summary>The inventory's bar of tabs.</summary>
public sealed class Abas : Behaviour
{
    public void SwapLeft() { }

    public void SwapRight() { }
}
