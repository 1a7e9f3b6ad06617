namespace Tithe.Game;

/// <summary>One of the portals of a <see cref="HordeFight"/>.</summary>
public sealed class HordePortal : Behaviour
{
    /// <summary>One enemy a wave, from the end of the list.</summary>
    public required List<Template> SpawnQueue { get; init; }

    public void RemoveLast() => SpawnQueue.RemoveAt(SpawnQueue.Count - 1);

    public void StopPortal()
    {
        Get<Animator>().SetTrigger(ArenaSpawns.Vanish);
        Object.Destroy(3);
    }
}
