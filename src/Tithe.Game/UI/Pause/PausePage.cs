namespace Tithe.Game;

/// <summary>The pages of the pause menu, in the order of their tabs.</summary>
public enum PausePage
{
    Map,
    Inventario,
    Sistema,
}
