namespace Tithe.Game;

/// <summary>The pope's spells.</summary>
public enum PopeAttacks
{
    Portal,
    Spheres,
    Laser,
}
