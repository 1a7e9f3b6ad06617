/*
 * Keeps a box for each collider piece in a tree and answers box, circle and ray questions from it.
 * The tree only yields candidates: Collect filters them by layer into a shared list, and the
 * circle and ray questions then test the exact shapes. Place must follow each retracing of a
 * collider, since proxy i refers to shape i.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Piece = (Tithe.Platform.PlacedCollider Owner, int Index);

namespace Tithe.Platform;

/// <summary>Finds the pieces of the enabled colliders by place. A list it returns is good until the next question.</summary>
internal sealed class ShapeIndex
{
    /// <summary>Stands in for an unlimited ray.</summary>
    private const float LongestRay = 1000;

    private readonly DynamicTree<Piece> _tree = new();
    private readonly List<(PlacedCollider Owner, Shape Shape)> _near = [];
    private readonly List<Collider> _overlapping = [];
    private readonly BroadPhaseQueryCallback _collect;
    private readonly BroadPhaseRayCastCallback _collectAlongRay;
    /// <summary>
    /// Near sets this for Collect, which the tree calls with nothing but a proxy.
    /// </summary>
    private LayerMask _wanted;

    public ShapeIndex()
    {
        _collect = Collect;
        // Returning the unchanged fraction keeps the ray at full length, so it gathers every
        // candidate and not just the first.
        _collectAlongRay = (ref ray, proxy) => Collect(proxy) ? ray.MaxFraction : 0;
    }

    /// <summary>
    /// A collider going from three pieces to two loses its last proxy and has the other two moved.
    /// Moved proxies keep their user data, as their index stays the same.
    /// </summary>
    public void Place(PlacedCollider collider)
    {
        Trim(collider, collider.Shapes.Count);
        for (var i = 0; i < collider.Shapes.Count; i++)
        {
            var box = collider.Shapes[i].Box();
            if (i < collider.Proxies.Count)
                _tree.MoveProxy(collider.Proxies[i], ref box, default);
            else
            {
                collider.Proxies.Add(_tree.AddProxy(ref box));
                _tree.SetUserData(collider.Proxies[i], (collider, i));
            }
        }
    }

    public void Remove(PlacedCollider collider) => Trim(collider, 0);

    /// <summary>Every piece in a box, and perhaps some close to it.</summary>
    public List<(PlacedCollider Owner, Shape Shape)> Near(AABB box, LayerMask layers)
    {
        _near.Clear();
        _wanted = layers;
        _tree.Query(_collect, ref box);
        return _near;
    }

    public List<Collider> Overlapping(Vec2 centre, float radius, LayerMask layers)
    {
        _overlapping.Clear();
        // A radius of 0 makes an empty box at the centre, and only pieces that hold that point
        // pass the distance test.
        foreach (var (owner, shape) in Near(Rect.Around(centre, Vec2.One * (2 * radius)).ToSolver(), layers))
            if (shape.DistanceTo(centre) <= radius && !_overlapping.Contains(owner.Collider))
                _overlapping.Add(owner.Collider);
        // Serials are positive, so the subtraction cannot overflow.
        _overlapping.Sort(static (a, b) => a.Placement.Serial - b.Placement.Serial);
        return _overlapping;
    }

    /// <summary>
    /// The direction must have unit length, because distances along the ray are multiplied straight
    /// into it.
    /// </summary>
    public RayHit? Ray(Vec2 origin, Vec2 direction, float length, LayerMask layers)
    {
        if (Overlapping(origin, 0, layers) is [var holder, ..])
            return new RayHit(holder, origin, -direction, 0);

        length = Math.Clamp(length, 0, LongestRay);
        var end = origin + direction * length;
        // A ray without length or direction ends here, though only after the check for a collider
        // that holds the origin.
        if (end.IsAt(origin))
            return null;
        var ray = new RayCastInput
        {
            Point1 = origin.ToSolver(),
            Point2 = end.ToSolver(),
            MaxFraction = 1,
        };
        // The wanted layers are still those that Overlapping passed to Near above; without that
        // call Collect would filter by an older question.
        _near.Clear();
        _tree.RayCast(_collectAlongRay, ref ray);

        RayHit? first = null;
        var identity = Transform.Identity;
        foreach (var (owner, shape) in _near)
        {
            if (!shape.RayCast(out var hit, ref ray, ref identity, 0))
                continue;
            // A hit at fraction 0.25 of a ray 8 long lies 2 away.
            var distance = hit.Fraction * length;
            if (first is null || distance < first.Value.Distance)
                first = new RayHit(owner.Collider, origin + direction * distance, hit.Normal.ToVec2(), distance);
        }
        return first;
    }

    private bool Collect(int proxy)
    {
        var (owner, index) = _tree.GetUserData(proxy);
        if (_wanted.Has(owner.Layer))
            _near.Add((owner, owner.Shapes[index]));
        return true;
    }

    private void Trim(PlacedCollider collider, int count)
    {
        for (var i = count; i < collider.Proxies.Count; i++)
            _tree.RemoveProxy(collider.Proxies[i]);
        if (collider.Proxies.Count > count)
            collider.Proxies.RemoveRange(count, collider.Proxies.Count - count);
    }
}
