using System.Numerics;

namespace Tithe.Platform;

/// <summary>A shape, solid or a trigger, that follows the position, rotation, scale and mirroring of its object.</summary>
public abstract class Collider : Component
{
    private PlacedCollider? _placement;

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the shape's centre lies on the object.</summary>
    public Vec2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>False keeps this collider's contacts from the object of its body, further up.</summary>
    public bool ReportsToBody { get; init; } = true;

    /// <summary>The tag of the collider's own object.</summary>
    public string Tag => Object.Tag;

    /// <summary>The nearest enabled body on this object or above it.</summary>
    public Body? Body
    {
        get
        {
            for (var holder = Object; holder is not null; holder = holder.Parent)
                if (holder.Find<Body>() is { IsLive: true } body)
                    return body;
            return null;
        }
    }

    public Vec2 Centre => Object.ToWorldPoint(Offset);

    /// <summary>The upright box round the shape, in the world.</summary>
    public Rect Bounds => Placed.Bounds;

    internal PlacedCollider Placement => _placement ??= new PlacedCollider(this);

    internal Matrix3x2 ToWorld => Matrix3x2.CreateTranslation(Offset.X, Offset.Y) * Object.ToWorld;

    private PlacedCollider Placed
    {
        get
        {
            Engine.Current.Physics.Sync();
            return IsLive ? Placement : Placement.Traced();
        }
    }

    /// <summary>
    /// The point itself if the shape holds it, or else the nearest point a hair inside the shape. For the centre of a
    /// collider that touches this one, that is their point of contact.
    /// </summary>
    public Vec2 ClosestPoint(Vec2 point) => Placed.ClosestPoint(point);

    protected override void OnEnabled() => Engine.Current.Physics.Add(Placement);

    protected override void OnDisabled() => Engine.Current.Physics.Remove(Placement);

    /// <summary>Writes the shape, centred on the origin, as convex pieces.</summary>
    internal abstract void Trace(ShapeWriter shapes);

    /// <summary>Writes what bodies bump into, where that is better made of other shapes.</summary>
    internal virtual void TraceSolid(ShapeWriter shapes) => Trace(shapes);

    internal override void OnPlacementChanged() => Invalidate();

    internal void Invalidate()
    {
        if (IsLive)
            Engine.Current.Physics.Invalidate(Placement);
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        if (EqualityComparer<T>.Default.Equals(measure, value))
            return;
        measure = value;
        // A collider that was never placed has no fixtures to make anew.
        _placement?.FixturesChanged();
        Invalidate();
    }
}
