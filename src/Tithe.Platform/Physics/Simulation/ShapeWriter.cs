/*
 * Turns a collider's outline into solver shapes under one matrix. Write resets the count and hands
 * itself to the collider, whose tracing adds pieces through Circle, Box, Convex and Loop. Each
 * piece takes the next slot, reusing a circle or polygon already there, and Write finally cuts off
 * slots left from a longer trace.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Tithe.Platform;

/// <summary>Keeps a collider's solver shapes under a matrix, rewriting them in place so that moving makes no garbage.</summary>
internal sealed class ShapeWriter
{
    public const int MostCorners = 8;

    private const float Density = 1;
    private const float LeastArea = 1e-6f;

    private Matrix3x2 _matrix;
    private int _written;

    public List<Shape> Shapes { get; } = [];

    public float LargerScale => MathF.Max(ScaleAlong(Vec2.Right), ScaleAlong(Vec2.Up));

    /// <summary>
    /// Clearing the translation leaves turn and scale, so the length of a unit axis afterwards is
    /// its scale.
    /// </summary>
    public float ScaleAlong(Vec2 axis) => axis.Transformed(_matrix with { M31 = 0, M32 = 0 }).Length;

    public void Write(Collider collider, in Matrix3x2 matrix, bool solid)
    {
        (_matrix, _written) = (matrix, 0);
        if (solid)
            collider.TraceSolid(this);
        else
            collider.Trace(this);
        Shapes.RemoveRange(_written, Shapes.Count - _written);
    }

    /// <summary>The radius is taken as it is, already scaled.</summary>
    public void Circle(Vec2 centre, float radius)
    {
        var circle = Reusable<CircleShape>() ?? new CircleShape(radius, Density);
        circle.Radius = radius;
        circle.Position = centre.Transformed(_matrix).ToSolver();
        Put(circle);
    }

    public void Box(Rect box) => Convex([box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)]);

    /// <summary>The corners run anticlockwise. A polygon shrunk to nothing is left out.</summary>
    public void Convex(ReadOnlySpan<Vec2> corners)
    {
        // The determinant turns local area into world area: a unit square at half scale both ways
        // counts as 0.25.
        if (MathF.Abs(Area(corners) * _matrix.GetDeterminant()) < LeastArea)
            return;
        var polygon = Reusable<PolygonShape>() ?? new PolygonShape(Density);
        var points = polygon.Vertices;
        Place(corners, points);
        // The vertices are rewritten in place, so the normals must be too. Each side is taken
        // backwards, which turns its perpendicular outwards: (0, 0) to (1, 0) gives (0, -1).
        polygon.Normals.Clear();
        for (var i = 0; i < points.Count; i++)
            polygon.Normals.Add(
                (points[i] - points[(i + 1) % points.Count]).ToVec2().Normalized.Perpendicular.ToSolver()
            );

        // Setting the density has the shape find its centroid again, which the polygon tests start from.
        polygon.Density = Density;
        Put(polygon);
    }

    /// <summary>
    /// A new chain each time means SolidFixtures finds a different shape and attaches its fixtures
    /// again.
    /// </summary>
    public void Loop(ReadOnlySpan<Vec2> corners)
    {
        var points = new Vertices(corners.Length + 1);
        Place(corners, points);
        Put(new ChainShape(points, createLoop: true));
    }

    /// <summary>
    /// Sums a fan of triangles from the first corner; anticlockwise corners give a positive area.
    /// </summary>
    private static float Area(ReadOnlySpan<Vec2> corners)
    {
        var twice = 0f;
        for (var i = 2; i < corners.Length; i++)
            twice += Vec2.Dot((corners[i - 1] - corners[0]).Perpendicular, corners[i] - corners[0]);
        return twice / 2;
    }

    private void Place(ReadOnlySpan<Vec2> corners, Vertices points)
    {
        points.Clear();
        foreach (var corner in corners)
            points.Add(corner.Transformed(_matrix).ToSolver());
        // Mirroring turns anticlockwise corners clockwise; reversing them keeps the normals and
        // the inside test right.
        if (_matrix.GetDeterminant() < 0)
            points.Reverse();
    }

    /// <summary>
    /// Null past the end or when the slot holds another kind of shape, which Put then replaces.
    /// </summary>
    private T? Reusable<T>()
        where T : Shape => _written < Shapes.Count ? Shapes[_written] as T : null;

    private void Put(Shape shape)
    {
        if (_written < Shapes.Count)
            Shapes[_written] = shape;
        else
            Shapes.Add(shape);
        _written++;
    }
}
