/*
 * Waits out a cooldown, turns until it is 45 degrees from where it last fired, then shoots four
 * arrows at once. Each TrapArrow hands itself back through AddToThePool when spent, and Shoot
 * clones a new one only when the pool is empty.
 */
namespace Tithe.Game;

/// <summary>A turret that turns by an eighth and fires four arrows, straight and diagonal in turn.</summary>
public sealed class ArrowShooter : Behaviour
{
    private readonly Queue<SceneObject> _arrowPool = [];
    private float _shootRotation;
    private float _lastShootRotation;
    private float _cooldown;

    public required Template<TrapArrow> Arrow { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; init; }

    public required AudioClip TrapArrow { get; init; }

    public void AddToThePool(SceneObject arrow) => _arrowPool.Enqueue(arrow);

    protected override void OnStarted() => _lastShootRotation = Object.Angle;

    protected override void OnFrame()
    {
        if (_cooldown >= 0)
        {
            _cooldown -= Time.Delta;
            return;
        }
        Object.Rotate(RotationSpeed * Time.Delta);
        if (MathF.Abs(_lastShootRotation - Object.Angle) < 45)
            return;

        for (var quarter = 0; quarter < 4; quarter++)
            Shoot(_shootRotation + 90 * quarter);
        _lastShootRotation = Object.Angle;
        // Swaps 0 and 45: one volley leaves at 0, 90, 180 and 270 degrees, the next at 45, 135,
        // 225 and 315.
        _shootRotation = 45 - _shootRotation;
        _cooldown = 1;
        Get<AudioSource>().PlayEffect(TrapArrow, 1);
    }

    private void Shoot(float angle)
    {
        if (!_arrowPool.TryDequeue(out var arrow))
        {
            Arrow.Clone(Position, Euler.AboutZ(angle)).SetArrowShooter(this);
            return;
        }
        // A pooled arrow is a child of the turret and would move with it. It is activated last,
        // since its OnEnabled takes the current position as the start of the flight.
        arrow.SetParent(null);
        (arrow.Position, arrow.Angle) = (Position, angle);
        arrow.Active = true;
    }
}
