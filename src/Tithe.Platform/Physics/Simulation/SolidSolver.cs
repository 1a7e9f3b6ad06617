using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Tithe.Platform;

/// <summary>Moves the bodies and keeps solid colliders apart.</summary>
internal sealed class SolidSolver
{
    /// <summary>Units a second; nothing moves faster.</summary>
    public const float TopSpeed = 120;

    /// <summary>
    /// The library's continuous collision makes garbage. Instead a step is cut into slices in which no solid body
    /// moves farther than this, which is less than any walker's radius: so none gets its centre past a wall.
    /// </summary>
    private const float LongestSlice = 0.125f;

    private readonly World _world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private readonly SolverBody _ground = new();
    private readonly List<Body> _bodies = [];
    private readonly ContactTracker _contacts;

    public SolidSolver(ContactTracker contacts)
    {
        Settings.ContinuousPhysics = false;
        _contacts = contacts;
        _world.Add(_ground);
        _world.ContactManager.PreSolve = Judge;
    }

    public void Add(Body body)
    {
        _bodies.Add(body);
        _world.Add(body.Solver);
    }

    public void Remove(Body body)
    {
        while (body.Solver.FixtureList is [{ Tag: PlacedCollider owner }, ..])
            owner.Fixtures.Detach();
        _bodies.Remove(body);
        _world.Remove(body.Solver);
    }

    /// <summary>Solver bodies never turn: a collider's turn, scale and mirroring are baked into its shapes.</summary>
    public void Place(PlacedCollider collider)
    {
        if (!collider.IsSolid)
        {
            collider.DetachFixtures();
            return;
        }
        var matrix = collider.Collider.ToWorld;
        var origin = collider.Body?.Position ?? Vec2.Zero;
        (matrix.M31, matrix.M32) = (matrix.M31 - origin.X, matrix.M32 - origin.Y);
        collider.Fixtures.Attach(collider, collider.Body?.Solver ?? _ground, matrix);
    }

    public void Step()
    {
        var fastest = 0f;
        foreach (var body in _bodies)
            if (body.BeginStep() is var speed && body.Solver.FixtureList.Count > 0)
                fastest = MathF.Max(fastest, speed);

        var slices = Math.Max(1, Maths.Ceiling(fastest * Time.Step / LongestSlice));

        // The solver looks for new pairs only after it has moved things, which is too late for a teleport.
        _world.ContactManager.BroadPhase.UpdatePairs(_world.ContactManager.OnBroadphaseCollision);
        for (var i = 0; i < slices; i++)
            _world.Step(Time.Step / slices);

        foreach (var body in _bodies)
            body.EndStep();
    }

    /// <summary>The layer matrix is asked at every touch, so switching a pair or a layer needs no bookkeeping here.</summary>
    private void Judge(SolverContact contact, ref Manifold previous)
    {
        // The library also asks about pairs that are merely near each other.
        if (!contact.IsTouching)
            return;
        var (a, b) = ((PlacedCollider)contact.FixtureA.Tag, (PlacedCollider)contact.FixtureB.Tag);
        contact.Enabled = _contacts.Bump(a, b);
        contact.Restitution = MathF.Max(a.Body?.Bounciness ?? 0, b.Body?.Bounciness ?? 0);
    }
}
