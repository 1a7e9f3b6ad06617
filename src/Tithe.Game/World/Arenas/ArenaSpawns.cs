namespace Tithe.Game;

/// <summary>What the two kinds of arena do alike.</summary>
public static class ArenaSpawns
{
    /// <summary>The trigger on which a portal or a barrier fades away.</summary>
    public const string Vanish = "Sumir";

    /// <summary>Brings in an enemy that sees, and chases, across the whole arena.</summary>
    internal static SceneObject Spawn(Template enemy, Vec2 at, SceneObject holder)
    {
        var spawned = enemy.Clone(at, default(Euler), holder);
        spawned.Get<IChangeSightDistance>().ChangeSightDistance(15);
        spawned.Get<EnemyBehaviour>().MaxDistanceFromSpawn = 20;
        return spawned;
    }
}
