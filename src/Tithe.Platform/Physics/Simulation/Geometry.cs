/*
 * Converts vectors and boxes to and from the solver's types, and measures shapes for the index and
 * the contact tracker. Shapes carry world coordinates in their own vertices, so the library's
 * calls get identity transforms. Distance rests on the closest point, which for a polygon needs
 * anticlockwise corners.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Tithe.Platform;

/// <summary>Tests on circles and convex polygons that already lie in world space.</summary>
internal static class Geometry
{
    public static Vector2 ToSolver(this Vec2 v) => new(v.X, v.Y);

    public static Vec2 ToVec2(this Vector2 v) => new(v.X, v.Y);

    public static AABB ToSolver(this Rect box) => new(box.Min.ToSolver(), box.Max.ToSolver());

    public static Rect ToRect(this AABB box) => Rect.Between(box.LowerBound.ToVec2(), box.UpperBound.ToVec2());

    public static AABB Box(this Shape shape)
    {
        var identity = Transform.Identity;
        shape.ComputeAABB(out var box, ref identity, 0);
        return box;
    }

    public static bool Touches(this Shape a, Shape b)
    {
        var identity = Transform.Identity;
        var manifold = new Manifold();
        switch (a, b)
        {
            case (CircleShape first, CircleShape second):
                Collision.CollideCircles(ref manifold, first, ref identity, second, ref identity);
                break;
            case (PolygonShape polygon, CircleShape circle):
                Collision.CollidePolygonAndCircle(ref manifold, polygon, ref identity, circle, ref identity);
                break;
            case (PolygonShape first, PolygonShape second):
                Collision.CollidePolygons(ref manifold, first, ref identity, second, ref identity);
                break;
            // The library's mixed test takes the polygon first, so this order swaps once and lands
            // in the case above.
            case (CircleShape, PolygonShape):
                return b.Touches(a);
        }
        return manifold.PointCount > 0;
    }

    /// <summary>Zero for a point inside.</summary>
    public static float DistanceTo(this Shape shape, Vec2 point) => Vec2.Distance(point, shape.ClosestPoint(point));

    public static Vec2 ClosestPoint(this Shape shape, Vec2 point)
    {
        if (shape is PolygonShape polygon)
            return ClosestPoint(polygon.Vertices, point);
        // Anything but a polygon or circle, such as a chain, throws at this cast.
        var centre = ((CircleShape)shape).Position.ToVec2();
        return Vec2.MoveTowards(centre, point, shape.Radius);
    }

    /// <summary>
    /// Only sides that have the point on their outer side are measured. With none, the point is
    /// inside and comes back unchanged, so its distance is exactly zero. For the square from (0, 0)
    /// to (1, 1) and the point (2, 0.5), only the right side counts, and gives (1, 0.5).
    /// </summary>
    private static Vec2 ClosestPoint(Vertices corners, Vec2 point)
    {
        var (closest, least) = (point, float.MaxValue);
        // Starting from the last corner makes the closing side the first one tested.
        var from = corners[^1].ToVec2();
        foreach (var corner in corners)
        {
            var side = corner.ToVec2() - from;
            if (Vec2.Dot(side.Perpendicular, point - from) < 0)
            {
                var onSide = from + side * Maths.Clamp01(Vec2.Dot(point - from, side) / side.LengthSquared);
                if ((onSide - point).LengthSquared is var distance && distance < least)
                    (closest, least) = (onSide, distance);
            }
            from = corner.ToVec2();
        }
        return closest;
    }
}
