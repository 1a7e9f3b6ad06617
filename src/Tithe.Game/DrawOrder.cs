namespace Tithe.Game;

/// <summary>The sorting orders of the world. Within one order, what stands lower on the screen is in front.</summary>
public static class DrawOrder
{
    public const int Ground = -100;

    /// <summary>What lies flat: pools, marks, plates, hazard tiles.</summary>
    public const int Floor = -50;

    public const int Shadow = -20;

    /// <summary>The dead, who lie under whoever walks over them.</summary>
    public const int Fallen = -3;

    /// <summary>Everything that stands: actors, props and pickups.</summary>
    public const int Standing = 0;

    /// <summary>Creatures in the air.</summary>
    public const int Flying = 7;

    public const int Effect = 20;
    public const int Overhead = 40;
    public const int Weather = 60;
    public const int Darkness = 80;

    /// <summary>Health bars, prompts and floating numbers.</summary>
    public const int Label = 100;
}
