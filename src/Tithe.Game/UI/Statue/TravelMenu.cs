namespace Tithe.Game;

/// <summary>The list of statues to travel to.</summary>
public sealed class TravelMenu : Behaviour
{
    public float ScrollDir { get; set; }
}
