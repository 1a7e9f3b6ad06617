namespace Tithe.Game;

/// <summary>What a hazard does to whoever stands in it.</summary>
public sealed class HazardType : Component
{
    public PowerType Type { get; set; }
}
