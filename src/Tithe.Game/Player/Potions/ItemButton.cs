namespace Tithe.Game;

/// <summary>Drinks the equipped potion.</summary>
public sealed class ItemButton : Behaviour
{
    public void UseItem() { }

    public void CountStock() { }
}
