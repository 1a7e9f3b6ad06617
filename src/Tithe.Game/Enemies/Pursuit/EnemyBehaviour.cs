namespace Tithe.Game;

/// <summary>Whether an enemy has seen the reaper, hunts it or goes home.</summary>
public sealed class EnemyBehaviour : Behaviour
{
    public float MaxDistanceFromSpawn { get; set; }

    public bool IsSighted() => default;

    public void ChangeSightDistance(float newDistance) { }
}
