namespace Tithe.Platform;

/// <summary>Questions about the colliders, triggers among them, as they stand this moment; and the layer matrix.</summary>
public static class Physics
{
    private static PhysicsWorld World => Engine.Current.Physics;

    /// <summary>The first collider along a ray. One that holds the origin is hit at once, facing the ray.</summary>
    public static RayHit? Ray(Vec2 origin, Vec2 direction, float length, LayerMask layers) =>
        World.Synced.Ray(origin, direction.Normalized, length, layers);

    /// <summary>The first collider on the way from one point to another.</summary>
    public static RayHit? Line(Vec2 from, Vec2 to, LayerMask layers) =>
        Ray(from, to - from, Vec2.Distance(from, to), layers);

    public static Collider? OverlapPoint(Vec2 point, LayerMask layers) => OverlapCircle(point, 0, layers);

    /// <summary>Of the colliders that touch a circle, the one that has been enabled longest.</summary>
    public static Collider? OverlapCircle(Vec2 centre, float radius, LayerMask layers) =>
        World.Synced.Overlapping(centre, radius, layers) is [var first, ..] ? first : null;

    /// <summary>Refills a list with every collider that touches a circle.</summary>
    public static void OverlapCircle(Vec2 centre, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        found.AddRange(World.Synced.Overlapping(centre, radius, layers));
    }

    public static bool LayersMeet(int a, int b) => World.Matrix.Meet(a, b);

    /// <summary>Switches a pair of layers until it is switched back or reset; loading a scene does neither.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) => World.SetLayersMeet(a, b, meet);

    /// <summary>Goes back to the matrix that the engine started with.</summary>
    public static void ResetLayers()
    {
        for (var a = 0; a < LayerMask.LayerCount; a++)
        for (var b = a; b < LayerMask.LayerCount; b++)
            SetLayersMeet(a, b, Engine.Current.Options.LayerMatrix.Meet(a, b));
    }
}
