namespace Tithe.Game;

/// <summary>The inventory's bar of tabs, which opens on the weapons each time it is shown.</summary>
public sealed class Abas : TabBar
{
    protected override void OnEnabled() => Light((int)SlotType.Weapon);

    protected override void Open(int number) => Pause.SetItemType((SlotType)number);
}
