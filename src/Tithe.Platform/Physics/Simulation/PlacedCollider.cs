using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tithe.Platform;

/// <summary>A collider as the physics world last saw it.</summary>
internal sealed class PlacedCollider(Collider collider)
{
    private const float Inset = 0.01f;

    private readonly ShapeWriter _world = new();
    private SolidFixtures? _fixtures;

    public Collider Collider => collider;

    /// <summary>The convex pieces, in world space.</summary>
    public List<Shape> Shapes => _world.Shapes;

    /// <summary>Where the index keeps each of <see cref="Shapes"/>.</summary>
    public List<int> Proxies { get; } = [];

    public List<Contact> Contacts { get; } = new(capacity: 4);

    /// <summary>Made when the collider is first solid in the solver, since a trigger never has any.</summary>
    public SolidFixtures Fixtures => _fixtures ??= new();

    public void DetachFixtures() => _fixtures?.Detach();

    public void FixturesChanged() => _fixtures?.IsStale = true;

    /// <summary>Rises with every enabling, and so orders colliders the same way in every run.</summary>
    public int Serial { get; set; }

    /// <summary>The place in the world's list of enabled colliders.</summary>
    public int Slot { get; set; }

    /// <summary>Changed since it was last traced.</summary>
    public bool IsStale { get; set; }

    /// <summary>Changed since its contacts were last looked for.</summary>
    public bool HasMoved { get; set; }

    public Rect Bounds { get; private set; }
    public int Layer { get; private set; }
    public Body? Body { get; private set; }
    public bool IsSolid { get; private set; }
    public bool IsDynamic { get; private set; }

    /// <summary>Solid and not pushed about: something to walk round.</summary>
    public bool IsObstacle => IsSolid && !IsDynamic;

    public PlacedCollider Traced()
    {
        (Layer, Body, IsSolid) = (collider.Object.Layer, collider.Body, !collider.IsTrigger);
        IsDynamic = Body?.Kind == BodyKind.Dynamic;
        _world.Write(collider, collider.ToWorld, solid: false);

        var box = Shapes.Count > 0 ? Shapes[0].Box() : Rect.Around(collider.Centre, Vec2.Zero).ToSolver();
        for (var i = 1; i < Shapes.Count; i++)
        {
            var next = Shapes[i].Box();
            box.Combine(ref next);
        }
        Bounds = box.ToRect();
        return this;
    }

    public Vec2 ClosestPoint(Vec2 point)
    {
        Shape? nearest = null;
        var least = float.MaxValue;
        foreach (var shape in Shapes)
            if (shape.DistanceTo(point) is var distance && distance < least)
                (nearest, least) = (shape, distance);
        if (nearest is null)
            return collider.Centre;
        return least == 0
            ? point
            : Vec2.MoveTowards(nearest.ClosestPoint(point), nearest.MassData.Centroid.ToVec2(), Inset);
    }
}
