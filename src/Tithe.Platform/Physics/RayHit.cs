namespace Tithe.Platform;

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vec2 Point, Vec2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
