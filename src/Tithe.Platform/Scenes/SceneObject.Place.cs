using System.Numerics;

namespace Tithe.Platform;

public sealed partial class SceneObject
{
    private Vec2 _localPosition;
    private Euler _localRotation;
    private Vec2 _localScale = Vec2.One;
    private Matrix3x2 _localShape = Matrix3x2.Identity;
    private Matrix3x2 _toWorld;
    private bool _toWorldIsStale = true;

    public Vec2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition)
                return;
            _localPosition = value;
            Invalidate();
        }
    }

    /// <summary>Reads back with every angle in [0, 360).</summary>
    public Euler LocalRotation
    {
        get => _localRotation.Wrapped;
        set => Reshape(value, _localScale);
    }

    public Vec2 LocalScale
    {
        get => _localScale;
        set => Reshape(_localRotation, value);
    }

    public Vec2 Position
    {
        get => Parent is null ? _localPosition : _localPosition.Transformed(Parent.ToWorld);
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    /// <summary>Reads back with every angle in [0, 360).</summary>
    public Euler Rotation
    {
        get => RawRotation.Wrapped;
        set => LocalRotation = Parent is null ? value : value.RelativeTo(Parent.RawRotation);
    }

    /// <summary>The z of <see cref="Rotation"/>; setting it also takes away any flip.</summary>
    public float Angle
    {
        get => Rotation.Z;
        set => Rotation = Euler.AboutZ(value);
    }

    /// <summary>The z of <see cref="LocalRotation"/>; setting it also takes away any flip.</summary>
    public float LocalAngle
    {
        get => LocalRotation.Z;
        set => LocalRotation = Euler.AboutZ(value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vec2 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    /// <summary>Where the object's +x points in the world, whatever its scale.</summary>
    public Vec2 Right => Vec2.FromAngle(RawRotation.Z) * RawRotation.Flip;

    /// <summary>Where the object's +y points in the world, whatever its scale.</summary>
    public Vec2 Up => Vec2.FromAngle(RawRotation.Z + 90) * RawRotation.Flip;

    /// <summary>Takes local points to the world, with every turn, scale and mirroring on the way.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            if (_toWorldIsStale)
            {
                var local = _localShape with { M31 = _localPosition.X, M32 = _localPosition.Y };
                _toWorld = Parent is null ? local : local * Parent.ToWorld;
                _toWorldIsStale = false;
            }
            return _toWorld;
        }
    }

    private Euler RawRotation => Parent is null ? _localRotation : _localRotation.Under(Parent.RawRotation);

    /// <summary>Turns about the object's own z, keeping any flip.</summary>
    public void Rotate(float degrees) =>
        LocalRotation = _localRotation with { Z = Maths.WrapAngle(_localRotation.Z + degrees) };

    public Vec2 ToWorldPoint(Vec2 local) => local.Transformed(ToWorld);

    public Vec2 ToLocalPoint(Vec2 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? world.Transformed(toLocal) : Vec2.Zero;

    private void SetWorldPlace(Vec2 position, Euler rotation, Vec2 scale)
    {
        var outer = Parent?.Scale ?? Vec2.One;
        Position = position;
        Rotation = rotation;
        if (outer.X != 0 && outer.Y != 0)
            LocalScale = new Vec2(scale.X / outer.X, scale.Y / outer.Y);
    }

    private void Reshape(Euler rotation, Vec2 scale)
    {
        if (rotation == _localRotation && scale == _localScale)
            return;
        (_localRotation, _localScale) = (rotation, scale);
        var turn = Vec2.FromAngle(rotation.Z);
        var x = turn * rotation.Flip * scale.X;
        var y = turn.Perpendicular * rotation.Flip * scale.Y;
        _localShape = new Matrix3x2(x.X, x.Y, y.X, y.Y, 0, 0);
        Invalidate();
    }

    private void Invalidate()
    {
        _toWorldIsStale = true;
        NotifyPlacement();
        foreach (var child in _children)
            child.Invalidate();
    }

    private void NotifyPlacement()
    {
        foreach (var component in _components)
            if (component.IsLive)
                component.OnPlacementChanged();
    }
}
