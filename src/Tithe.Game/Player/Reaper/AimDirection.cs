namespace Tithe.Game;

/// <summary>The pivot that aims every weapon and skill.</summary>
public sealed class AimDirection : Behaviour
{
    public Vec2 ControllerDirection { get; set; }
    public SceneObject? NearestEnemy { get; set; }

    public Vec2 GetDir() => default;

    public float GetEnemyDistance() => default;
}
