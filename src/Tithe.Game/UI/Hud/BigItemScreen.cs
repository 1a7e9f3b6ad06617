namespace Tithe.Game;

/// <summary>The card that announces an important item.</summary>
public sealed class BigItemScreen : Behaviour
{
    public void SetItem(DropType tipo, int id) { }
}
