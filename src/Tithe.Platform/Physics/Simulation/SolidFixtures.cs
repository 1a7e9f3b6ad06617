using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tithe.Platform;

/// <summary>What stands for one solid collider in the solver.</summary>
internal sealed class SolidFixtures
{
    /// <summary>More than the rounding of a position far from the origin, and far less than a pixel.</summary>
    private const float Tolerance = 1e-3f;

    private readonly ShapeWriter _local = new();
    private readonly List<Fixture> _fixtures = [];
    private SolverBody? _holder;
    private Matrix3x2 _matrix;

    /// <summary>The collider's own measures have changed.</summary>
    public bool IsStale { get; set; }

    /// <summary>Puts the collider on a solver body; the matrix takes it to that body's space.</summary>
    public void Attach(PlacedCollider owner, SolverBody holder, in Matrix3x2 matrix)
    {
        if (holder == _holder && !IsStale && IsPlacedAt(matrix))
            return;
        (_matrix, IsStale) = (matrix, false);
        _local.Write(owner.Collider, matrix, solid: true);
        if (holder == _holder && WereRewrittenInPlace())
        {
            MoveProxies(holder);
            return;
        }

        Detach();
        _holder = holder;
        for (var i = 0; i < _local.Shapes.Count; i++)
        {
            var fixture = new Fixture(_local.Shapes[i]) { Friction = 0, Tag = owner };
            holder.Add(fixture);
            _fixtures.Add(fixture);

            // A fixture works on a copy of its shape, and that is the one to rewrite.
            _local.Shapes[i] = fixture.Shape;
        }
    }

    public void Detach()
    {
        foreach (var fixture in _fixtures)
            _holder!.Remove(fixture);
        _fixtures.Clear();
        _holder = null;
    }

    private bool IsPlacedAt(in Matrix3x2 matrix)
    {
        var change = matrix - _matrix;
        return change.X.Length() + change.Y.Length() + change.Z.Length() < Tolerance;
    }

    private bool WereRewrittenInPlace()
    {
        var same = _fixtures.Count == _local.Shapes.Count;
        for (var i = 0; same && i < _fixtures.Count; i++)
            same = _fixtures[i].Shape == _local.Shapes[i];
        return same;
    }

    private void MoveProxies(SolverBody holder)
    {
        holder.GetTransform(out var place);
        foreach (var fixture in _fixtures)
        {
            ref var proxy = ref fixture.Proxies[0];
            fixture.Shape.ComputeAABB(out proxy.AABB, ref place, 0);
            holder.World.ContactManager.BroadPhase.MoveProxy(proxy.ProxyId, ref proxy.AABB, default);
        }
    }
}
