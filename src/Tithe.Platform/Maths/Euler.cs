namespace Tithe.Platform;

/// <summary>A rotation as raw angles in degrees: the turn about z comes first, then flips about x and y.</summary>
public readonly record struct Euler(float X, float Y, float Z)
{
    /// <summary>The same rotation with every angle in [0, 360).</summary>
    public Euler Wrapped => new(Maths.WrapAngle(X), Maths.WrapAngle(Y), Maths.WrapAngle(Z));

    /// <summary>What the flips do to the plane: (1, -1) for a half turn about x.</summary>
    public Vec2 Flip => new(float.CosPi(Y / 180), float.CosPi(X / 180));

    private bool Mirrors => Flip is var flip && flip.X * flip.Y < 0;

    public static Euler AboutZ(float degrees) => new(0, 0, degrees);

    /// <summary>Blends angle by angle, the long way round if that is what the numbers say.</summary>
    public static Euler Lerp(Euler from, Euler to, float t) =>
        new(Maths.Lerp(from.X, to.X, t), Maths.Lerp(from.Y, to.Y, t), Maths.Lerp(from.Z, to.Z, t));

    /// <summary>This local rotation as the world sees it under a parent.</summary>
    internal Euler Under(Euler parent) => new(X + parent.X, Y + parent.Y, Z + (Mirrors ? -parent.Z : parent.Z));

    /// <summary>This world rotation as a child of the parent must hold it.</summary>
    internal Euler RelativeTo(Euler parent)
    {
        var local = new Euler(X - parent.X, Y - parent.Y, 0);
        return local with { Z = Z - (local.Mirrors ? -parent.Z : parent.Z) };
    }
}
