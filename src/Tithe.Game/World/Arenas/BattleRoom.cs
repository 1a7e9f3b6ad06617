/*
 * Runs one fight from the reaper's entry to the room's removal. Contact with the trigger raises
 * the barriers, opens the portals and starts the Battle routine, which feeds in SpawnList in order
 * while EnemiesHolder has fewer children than MaxEnemiesOnBattle. That child count is the only
 * measure of the fight, so a dead enemy counts until its object leaves the holder. The win is
 * saved under the position key taken at start, where a room already won removes itself.
 */
namespace Tithe.Game;

/// <summary>A room that closes behind the reaper until all that its two portals send is dead. It is cleared once.</summary>
public sealed class BattleRoom : Behaviour, IKeyedByPosition
{
    private string _id = "";

    public required IReadOnlyList<Template> SpawnList { get; init; }
    public required int MaxEnemiesOnBattle { get; init; }
    public required SceneObject EnemiesHolder { get; init; }

    /// <summary>Its children are the portals; enemies come through the second and the first in turn.</summary>
    public required SceneObject PortalHolder { get; init; }

    public required SceneObject Barriers { get; init; }
    public required AudioClip PortalOpen { get; init; }
    public required AudioClip BattleMusic { get; init; }
    public required AudioClip NormalMusic { get; init; }

    public bool Fighting { get; private set; }

    protected override void OnStarted()
    {
        _id = PositionKey.Of(Position);
        if (GameManager.gm.HasProgression(_id))
        {
            Get<BoxCollider>().Enabled = false;
            Object.Destroy();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || Fighting)
            return;
        Fighting = true;
        Get<BoxCollider>().Enabled = false;
        Barriers.Active = true;
        foreach (var portal in PortalHolder.Children)
            portal.Active = true;
        SoundManager.sm.PlaySong(BattleMusic, 0.5f, 1);
        Get<AudioSource>().PlayEffect(PortalOpen, 0.4f);
        StartRoutine(Battle());
    }

    private IEnumerable<Wait> Battle()
    {
        var roomForOneMore = Wait.Until(() => EnemiesHolder.Children.Count < MaxEnemiesOnBattle);
        for (var next = 0; next < SpawnList.Count; next++)
        {
            yield return roomForOneMore;
            // The index 1 - next % 2 gives child 1 for enemies 0, 2 and 4 and child 0 for 1 and 3,
            // so PortalHolder needs at least two children.
            ArenaSpawns.Spawn(SpawnList[next], PortalHolder.Children[1 - next % 2].Position, EnemiesHolder);
        }
        yield return Wait.Until(() => EnemiesHolder.Children.Count == 0);

        // Recorded before the fade, so the win does not depend on the routine reaching its end.
        GameManager.gm.AddProgression(_id);
        foreach (var piece in PortalHolder.Children.Concat(Barriers.Children))
            piece.Get<Animator>().SetTrigger(ArenaSpawns.Vanish);
        yield return Wait.Seconds(1);
        Barriers.Active = PortalHolder.Active = false;
        SoundManager.sm.PlaySong(NormalMusic, 0.25f, 1);
        Object.Destroy();
    }
}
