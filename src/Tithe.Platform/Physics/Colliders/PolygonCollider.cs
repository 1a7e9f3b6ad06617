using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Tithe.Platform;

/// <summary>Any outline that does not cross itself, concave or not, with its corners in either order.</summary>
public sealed class PolygonCollider : Collider
{
    private readonly Vec2[][] _pieces = [];

    public required IReadOnlyList<Vec2> Points
    {
        get;
        init
        {
            field = value;
            var outline = new Vertices(value.Select(point => point.ToSolver()));
            outline.ForceCounterClockWise();
            var pieces = outline.IsConvex()
                ? [outline]
                : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip);
            _pieces = [.. pieces.SelectMany(Fan)];
        }
    }

    internal override void Trace(ShapeWriter shapes)
    {
        foreach (var piece in _pieces)
            shapes.Convex(piece);
    }

    /// <summary>Cuts a convex outline into slices of no more corners than the solver takes.</summary>
    private static IEnumerable<Vec2[]> Fan(Vertices convex)
    {
        const int Rim = ShapeWriter.MostCorners - 1;
        for (var from = 1; from < convex.Count - 1; from += Rim - 1)
            yield return [.. convex.Skip(from).Take(Rim).Prepend(convex[0]).Select(corner => corner.ToVec2())];
    }
}
