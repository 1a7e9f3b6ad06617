namespace Tithe.Game;

/// <summary>A projectile that hurts by its own touch, the reaper once at most, and ends there unless it pierces.</summary>
public abstract class StrikingProjectile : Projectile
{
    /// <summary>Cloned where the flight ends.</summary>
    public required Template Impact { get; init; }

    public required float MaxDistance { get; set; }
    public bool Pierce { get; set; }

    protected Vec2 StartPosition { get; set; }
    protected bool ColideWithPlayer { get; set; }

    /// <summary>Ends the flight, unless it is over already.</summary>
    public void EndIt()
    {
        if (Stop)
            return;
        Stop = true;
        End(Impact.Clone(Position, Object.Rotation));
    }

    protected virtual void End(SceneObject impact)
    {
        Disarm();
        StartRoutine(WaitToSoundFinished());
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        StartPosition = Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Stop || !IsOpponent(other))
            return;
        if (Base.Enemy && !ColideWithPlayer)
        {
            ColideWithPlayer = true;
            Hurt(other);
        }
        if (!Pierce)
            EndIt();
    }
}
