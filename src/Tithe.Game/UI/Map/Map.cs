namespace Tithe.Game;

/// <summary>The map page.</summary>
public sealed class Map : Behaviour
{
    public void MoveMap(Vec2 direction) { }

    public void Zoom(float inOut) { }
}
