namespace Tithe.Game;

/// <summary>An item of shop stock.</summary>
public sealed class Salable : Behaviour
{
    public int ID { get; set; }
}
