/*
 * Moves between three states: waiting, charging while _chargeTo holds a point, and returning while
 * Rewind is true. LookForReaper starts a charge, TurnBack ends it at a wall or at the stored
 * point, and OnFrame then moves the block home at half speed. Contact hurts in all three states.
 */
namespace Tithe.Game;

/// <summary>A spiked block that charges along its row or column at the reaper, and creeps back from the wall.</summary>
public sealed class MovingSpike : Behaviour
{
    private const float LaneWidth = 0.9f;
    private const float FarthestWall = 200;

    private Vec2 _startPosition;
    private (Vec2 Up, Vec2 Down, Vec2 Left, Vec2 Right) _walls;
    private Vec2 _dir;
    private Vec2? _chargeTo;
    private float _hazardTime;

    /// <summary>Units a second of the charge.</summary>
    public required float Velocity { get; init; }

    public required float SeeDistance { get; init; }
    public required AudioClip Hit { get; init; }
    public bool FreezeX { get; init; }
    public bool FreezeY { get; init; }

    public bool Moving => _chargeTo is not null;
    public bool Rewind { get; private set; }

    protected override void OnStarted()
    {
        _startPosition = Position;
        // Measured once, from the start position. The points stay usable because a new charge
        // begins only after the block has returned there.
        _walls = (WallTowards(Vec2.Up), WallTowards(Vec2.Down), WallTowards(Vec2.Left), WallTowards(Vec2.Right));
    }

    protected override void OnFrame()
    {
        if (Rewind)
        {
            Position = Vec2.MoveTowards(Position, _startPosition, Velocity / 2 * Time.Delta);
            Rewind = !Position.IsAt(_startPosition);
        }
        else if (_chargeTo is not { } wall)
            LookForReaper();
        else if (Position.IsAt(wall))
            // The wall was a door that has opened since.
            TurnBack();
        else
            Position = Vec2.MoveTowards(Position, wall, Velocity * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Wall:
                TurnBack();
                break;
            case Tags.Player:
                Hurt(other);
                break;
            case Tags.Enemy:
                other.Find<BaseEnemy>()?.EnemyDamage(10, Object);
                PlayHit();
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The tag is tested first, so time adds up only while the reaper is inside. Each further
        // second of contact hurts again, after the hit on entry.
        if (other.Tag != Tags.Player || (_hazardTime += Time.Delta) <= 1)
            return;
        _hazardTime = 0;
        Hurt(other);
    }

    private void LookForReaper()
    {
        var way = GameManager.gm.Reaper.Position - Position;
        if (way.Length > SeeDistance)
            return;
        _dir = way.Normalized;
        // An offset of (5, 0.4) picks the right wall, (0.4, -5) the lower one and (3, 2) none.
        // Where both lanes match, the row wins unless FreezeX is set.
        Vec2? lane =
            MathF.Abs(way.Y) < LaneWidth && !FreezeX ? (way.X > 0 ? _walls.Right : _walls.Left)
            : MathF.Abs(way.X) < LaneWidth && !FreezeY ? (way.Y > 0 ? _walls.Up : _walls.Down)
            : null;
        // The ray runs straight to the reaper, not along the lane, so a wall between them prevents
        // the charge. It reaches 10 units, even if SeeDistance is greater.
        if (lane is not null && Physics.Ray(Position, _dir, 10, LayerRules.WallsAndPlayer)?.Object.Tag == Tags.Player)
            _chargeTo = lane;
    }

    private void TurnBack()
    {
        (_chargeTo, Rewind) = (null, true);
        PlayHit();
    }

    /// <summary>The push is across the lane, so that the reaper is not carried along it.</summary>
    private void Hurt(Collider reaper)
    {
        // During a charge and the way back, _dir keeps the direction in which the reaper was seen
        // when the charge began.
        reaper.Get<BaseReaper>().TakeDamage(2, Vec2.FromAngle(Maths.Round(_dir.Angle) + 90) * 2);
        PlayHit();
    }

    private void PlayHit() => SoundManager.sm.PlaySFX(Hit, GlobalVar.SFX, Position);

    /// <summary>
    /// With no wall in range, the charge ends SeeDistance away instead.
    /// </summary>
    private Vec2 WallTowards(Vec2 direction) =>
        Physics.Ray(Position, direction, FarthestWall, LayerRules.Walls)?.Point ?? Position + direction * SeeDistance;
}
