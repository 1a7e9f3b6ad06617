namespace Tithe.Game;

/// <summary>Sets the reaper down at a fixed point, which must be open ground in some area.</summary>
public interface IHasDestination
{
    Vec2 Destination { get; }
}
