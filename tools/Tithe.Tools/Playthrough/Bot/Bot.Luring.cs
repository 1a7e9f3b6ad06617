namespace Tithe.Tools;

public sealed partial class Bot
{
    /// <summary>Keeps a spot between the reaper and an enemy that follows it, until something holds.</summary>
    public void Lure(SceneObject follower, Vec2 spot, Func<bool> until) =>
        Step(
            $"lure {follower.Name} to {spot}",
            () =>
            {
                while (HasControl && !until())
                    Tread([.. Paths.Find(Here, spot + follower.Position.DirectionTo(spot) * 2).Waypoints]);
            }
        );
}
