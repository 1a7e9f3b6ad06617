namespace Tithe.Game;

/// <summary>A chest, which remembers which of its drops were taken.</summary>
public sealed class ChestObject : Behaviour
{
    public void Abrir() { }

    public void SaveChest() { }
}
