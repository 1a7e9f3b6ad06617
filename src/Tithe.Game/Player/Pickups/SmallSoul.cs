namespace Tithe.Game;

/// <summary>A soul that flies to the reaper.</summary>
public sealed class SmallSoul : Behaviour
{
    public int Souls { get; set; }
}
