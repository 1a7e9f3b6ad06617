namespace Tithe.Game;

/// <summary>Pushes a body along a path to a target.</summary>
public sealed class EnemyAI : Behaviour
{
    public Vec2 Target { get; set; }
    public float Speed { get; set; }
    public bool move { get; set; }

    public void StartMoving(bool mover, bool reset) { }
}
