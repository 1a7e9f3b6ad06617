using System.Numerics;

namespace Tithe.Game;

/// <summary>A rotation in a form that can be saved.</summary>
public readonly record struct SQuaternion(float x, float y, float z, float w)
{
    public static implicit operator SQuaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static implicit operator Quaternion(SQuaternion q) => new(q.x, q.y, q.z, q.w);
}
