namespace Tithe.Game;

/// <summary>A projectile that flies along its right axis to a wall or to the end of its range, and may ricochet.</summary>
public abstract class StraightProjectile : StrikingProjectile
{
    private const float SpeedKeptByBounce = 0.75f;
    private const float WallAhead = 0.3f;

    private bool _hasBounced;

    /// <summary>The walls that it will still bounce off.</summary>
    public int Bounces { get; set; }

    /// <summary>It has met no opponent, and can fly no further.</summary>
    protected virtual void Expire() => EndIt();

    protected override void OnFrame()
    {
        if (Stop)
            return;
        MoveAhead();
        if (Vec2.Distance(StartPosition, Position) > MaxDistance)
            Expire();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Stop && other.Tag == Tags.Wall)
            MeetWall();
        else
            base.OnTriggerEnter(other);
    }

    // The walls of a room are one collider, so the second wall of a corner brings no new contact.
    protected override void OnTriggerStay(Collider other)
    {
        if (_hasBounced && !Stop && other.Tag == Tags.Wall && LookForWall(WallAhead) is { Distance: > 0 })
            MeetWall();
    }

    private RayHit? LookForWall(float length) => Physics.Ray(Position, Object.Right, length, LayerRules.Walls);

    private void MeetWall()
    {
        if (Bounces <= 0 || LookForWall(1) is not { } wall)
        {
            Expire();
            return;
        }
        Object.Angle = Maths.Round(Object.Right.Reflected(wall.Normal).Angle);
        Bounces--;
        SpeedMult *= SpeedKeptByBounce;
        _hasBounced = true;
    }
}
