using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverKind = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Tithe.Platform;

/// <summary>
/// Lets physics move its object, with the colliders on it and below it. There is no gravity and no friction, and a
/// bump never turns a body. Setting the position teleports; <see cref="MoveTo"/> collides on the way.
/// </summary>
public sealed class Body : Component
{
    private Vec2 _force;
    private Vec2? _moveTarget;
    private Vec2 _stepStart;

    public BodyKind Kind
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (value == BodyKind.Static)
                Stop();
            if (IsLive)
                InvalidateColliders(Object);
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>A steady force F settles at the speed F / (mass × drag).</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed that the body keeps when it bounces off something, from 0 to 1.</summary>
    public float Bounciness { get; set; }

    public Vec2 Velocity
    {
        get;
        set => field = Kind == BodyKind.Static ? Vec2.Zero : value;
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    internal SolverBody Solver { get; } = new() { FixedRotation = true, SleepingAllowed = false };

    /// <summary>Pushes during the next step, together with every other force added before it.</summary>
    public void AddForce(Vec2 force) => _force += force;

    /// <summary>Changes the velocity of a dynamic body at once, by impulse / mass.</summary>
    public void AddImpulse(Vec2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>
    /// Travels to a point during the next step, sliding along what is in the way. The move leaves no velocity behind; any
    /// that the body has comes on top, so a knock-back still shows and dies away by its drag.
    /// </summary>
    public void MoveTo(Vec2 position) => _moveTarget = position;

    /// <summary>Zeroes the velocity and the spin.</summary>
    public void Stop() => (Velocity, AngularVelocity) = (Vec2.Zero, 0);

    protected override void OnEnabled()
    {
        Solver.Position = Position.ToSolver();
        Engine.Current.Physics.Solver.Add(this);
        InvalidateColliders(Object);
    }

    protected override void OnDisabled()
    {
        (_force, _moveTarget) = (Vec2.Zero, null);
        Stop();
        Engine.Current.Physics.Solver.Remove(this);
        InvalidateColliders(Object);
    }

    /// <summary>Hands the solver what the rules asked for since the last step; returns the speed.</summary>
    internal float BeginStep()
    {
        Solver.BodyType = Kind switch
        {
            BodyKind.Dynamic => SolverKind.Dynamic,
            BodyKind.Kinematic => SolverKind.Kinematic,
            _ => SolverKind.Static,
        };
        if (Kind == BodyKind.Dynamic)
        {
            // The solver works the mass out afresh whenever a shape comes or goes.
            if (Solver.Mass != Mass)
                Solver.Mass = Mass;
            Velocity = (Velocity + _force * (Time.Step / Mass)) / (1 + Drag * Time.Step);
        }
        _stepStart = Position;
        if (Solver.Position.ToVec2() != _stepStart)
            Solver.Position = _stepStart.ToSolver();

        var velocity = (Velocity + ((_moveTarget ?? _stepStart) - _stepStart) / Time.Step).ClampedTo(
            SolidSolver.TopSpeed
        );
        Solver.LinearVelocity = velocity.ToSolver();
        return Kind == BodyKind.Static ? 0 : velocity.Length;
    }

    internal void EndStep()
    {
        if (Kind != BodyKind.Static)
        {
            if (_moveTarget is null)
                Velocity = Solver.LinearVelocity.ToVec2();
            if (Solver.Position.ToVec2() is var reached && reached != _stepStart)
                Position = reached;
            if (AngularVelocity != 0)
                Object.Rotate(AngularVelocity * Time.Step);
        }
        (_force, _moveTarget) = (Vec2.Zero, null);
    }

    private static void InvalidateColliders(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
            (root.Components[i] as Collider)?.Invalidate();
        for (var i = 0; i < root.Children.Count; i++)
            InvalidateColliders(root.Children[i]);
    }
}
