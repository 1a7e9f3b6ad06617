namespace Tithe.Game;

/// <summary>A straight shot that goes back under its pool when spent, to be activated for another flight.</summary>
public sealed class ReusableProjectile : StraightProjectile
{
    private (int Bounces, float SpeedMult) _fresh;

    /// <summary>Holds the spent projectiles as inactive children.</summary>
    public SceneObject? Pool { get; set; }

    public void SetPoolParent(SceneObject pool) => Pool = pool;

    protected override void OnCreated() => _fresh = (Bounces, SpeedMult);

    protected override void OnEnabled()
    {
        (Bounces, SpeedMult) = _fresh;
        (Stop, ColideWithPlayer, StartPosition) = (false, false, Position);
    }

    // The return waits for the end of the contact, which whatever was hit has yet to hear.
    protected override void End(SceneObject impact) { }

    protected override void OnLateFrame()
    {
        if (!Stop)
            return;
        if (!Pool.Exists())
        {
            Object.Destroy();
            return;
        }
        Object.Active = false;
        Object.SetParent(Pool);
        (Position, Object.Rotation) = (Pool.Position, Pool.Rotation);
    }
}
