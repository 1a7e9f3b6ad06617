namespace Tithe.Game;

/// <summary>A blade that curves over any wall to the enemy that is aimed at, or for an enemy to the reaper.</summary>
public sealed class MoonProjectile : StrikingProjectile
{
    private SceneObject? _targetEnemy;
    private Vec2 _target;
    private int _direction;
    private float _timer;

    /// <summary>The picture that grows and spins, if it should.</summary>
    public SceneObject? GFX { get; init; }

    /// <summary>The spin factor of the picture.</summary>
    public float Speed { get; init; }

    /// <summary>How far the curve's control point lies off a flight of full length.</summary>
    public required float MaxCurveMultiplier { get; init; }

    public Vec2 CurvePosition { get; private set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        var aim = GameManager.gm.Reaper.Children[0].Get<AimDirection>();
        _targetEnemy = aim.NearestEnemy;
        _target = _targetEnemy.Exists()
            ? _targetEnemy.Position
            : StartPosition + Vec2.FromAngle(aim.Object.Angle) * MaxDistance;
        _direction = Dice.Range(0, 2) * 2 - 1;
        CalculateMidPoint(aim);
    }

    protected override void OnFrame()
    {
        if (Stop)
            return;
        RotateAndGrow();
        if (Base.Enemy)
            _target = GameManager.gm.Reaper.Position;
        else if (_targetEnemy.Exists())
            _target = _targetEnemy.Position;

        var t = _timer += FlightSpeed * Time.Delta;
        Position = (1 - t) * (1 - t) * StartPosition + 2 * t * (1 - t) * CurvePosition + t * t * _target;
        if (t > 1)
            EndIt();
    }

    private void CalculateMidPoint(AimDirection aim)
    {
        var bulge = MaxCurveMultiplier * aim.GetEnemyDistance() / MaxDistance;
        CurvePosition = (StartPosition + _target) / 2 + Vec2.FromAngle(aim.Object.Angle + _direction * 90) * bulge;
    }

    private void RotateAndGrow()
    {
        if (GFX is null)
            return;
        var step = Time.Delta * Base.GetSpeed() * SpeedMult;
        GFX.LocalScale = Vec2.One * Math.Min(1, GFX.LocalScale.X + step);
        GFX.Rotate(step * 2 * _direction * Speed);
    }
}
