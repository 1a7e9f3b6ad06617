/*
 * Keeps three floats for saving and converts implicitly to and from Vec2 and Vector3, so that code
 * can assign either way without a call. Visit hands the fields to the save encodings as x, y and
 * z.
 */
using System.Numerics;

namespace Tithe.Game;

/// <summary>A vector as a save holds it.</summary>
[Serializable]
public record struct SVector3(float x, float y, float z) : ISaveRecord
{
    /// <summary>
    /// Declared as fields in place of the record's own properties, because Visit has to pass them
    /// by ref.
    /// </summary>
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator SVector3(Vec2 v) => new(v.X, v.Y, 0);

    /// <summary>
    /// Drops z: (1, 2, 3) comes back from a Vec2 as (1, 2, 0).
    /// </summary>
    public static implicit operator Vec2(SVector3 v) => new(v.x, v.y);

    public static implicit operator SVector3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(SVector3 v) => new(v.x, v.y, v.z);

    public static SVector3 operator +(SVector3 a, SVector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static SVector3 operator -(SVector3 a, SVector3 b) => a + -b;

    public static SVector3 operator -(SVector3 a) => new(-a.x, -a.y, -a.z);

    public static SVector3 operator *(SVector3 a, float k) => new(a.x * k, a.y * k, a.z * k);

    public static SVector3 operator *(float k, SVector3 a) => a * k;

    public static SVector3 operator /(SVector3 a, float k) => new(a.x / k, a.y / k, a.z / k);

    void ISaveRecord.Visit(IFieldVisitor visitor)
    {
        visitor.Field(ref x);
        visitor.Field(ref y);
        visitor.Field(ref z);
    }
}
