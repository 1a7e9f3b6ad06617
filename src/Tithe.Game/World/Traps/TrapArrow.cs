/*
 * Flies from where it was enabled until it meets a wall or the reaper, or passes MaxDistance. A
 * wall or the distance fades it out through Disapear, while the reaper is hurt and the arrow
 * vanishes at once. Both ways end in Clean, which returns it to its turret's pool.
 */
namespace Tithe.Game;

/// <summary>A turret's arrow. It is drawn pointing up and to the right, and flies that way.</summary>
public sealed class TrapArrow : Behaviour
{
    private ArrowShooter? _shooter;
    private Vec2 _startPosition;
    private bool _stop;

    public required float MoveSpeed { get; init; }
    public float MaxDistance { get; init; } = 4;
    public required SpriteRenderer sr { get; init; }
    public required Collider Collider { get; init; }

    public void SetArrowShooter(ArrowShooter shooter) => _shooter = shooter;

    /// <summary>
    /// Undoes what the last flight left on a reused arrow: the stop flag, the faded colour and the
    /// disabled collider.
    /// </summary>
    protected override void OnEnabled()
    {
        (_startPosition, _stop) = (Position, false);
        sr.Color = Color.White;
        Collider.Enabled = true;
    }

    protected override void OnPhysicsStep()
    {
        // The 45 matches the drawing: at Angle 0 the arrow flies diagonally.
        if (!_stop)
            Position += Vec2.FromAngle(Object.Angle + 45) * (MoveSpeed * Time.Delta);
    }

    protected override void OnFrame()
    {
        if (!_stop && Vec2.Distance(Position, _startPosition) > MaxDistance)
            StartRoutine(Disapear());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_stop)
            return;
        if (other.Tag == Tags.Wall)
            StartRoutine(Disapear());
        else if (other.Tag == Tags.Player)
        {
            other.Get<BaseReaper>().TakeDamage(2, Position.DirectionTo(other.Position));
            Clean();
        }
    }

    private IEnumerable<Wait> Disapear()
    {
        // Set before the first wait, so that OnFrame cannot start a second fade and pool the arrow
        // twice.
        _stop = true;
        Collider.Enabled = false;
        for (; sr.Alpha > 0; sr.Alpha -= Time.Step)
            yield return Wait.NextFrame;
        Clean();
    }

    private void Clean()
    {
        _stop = true;
        Object.Active = false;
        // The turret may be destroyed while its arrows are in flight, and then there is no pool to
        // return to.
        if (!_shooter.Exists())
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(_shooter.Object);
        Object.LocalPosition = Vec2.Zero;
        _shooter.AddToThePool(Object);
    }
}
