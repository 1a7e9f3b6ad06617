namespace Tithe.Game;

/// <summary>An electric floor that is live in the last frames of its animation.</summary>
public sealed class ShockTile : Behaviour
{
    public const int LastSafeFrame = 5;

    public required AnimatedTiles Map { get; init; }

    /// <summary>The cell whose animation is watched.</summary>
    public (int X, int Y) BlockPosition { get; init; }

    public required Collider tc2d { get; init; }

    protected override void OnFrame() => tc2d.Enabled = Map.FrameAt(BlockPosition) > LastSafeFrame;
}
