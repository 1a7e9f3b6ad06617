/*
 * Starts when the reaper enters the trigger, which stays off once ProgressName has been saved. The
 * Waves routine has SpawnWave take one enemy from each portal's queue, and calls Win when
 * HordeHolder is empty. Win saves the progress, drops this arena's own barrier and stops the
 * portals, while EndCutscene takes the input away, shows the next wind barrier fading and gives
 * the input back.
 */
namespace Tithe.Game;

/// <summary>An arena whose portals send waves in pairs. Winning it takes down the next of the wind barriers.</summary>
public sealed class HordeFight : Behaviour
{
    public required string ProgressName { get; init; }
    public required IReadOnlyList<HordePortal> Portals { get; init; }
    public required SceneObject HordeHolder { get; init; }

    /// <summary>What closes this arena: an inactive object with a <see cref="DoorBarrier"/>.</summary>
    public required SceneObject Barrier { get; init; }

    /// <summary>The wind barriers, in the order in which they open.</summary>
    public required IReadOnlyList<DoorBarrier> Barriers { get; init; }

    public required VirtualCamera Vcam { get; init; }
    public required AudioClip PortalOpen { get; init; }
    public required AudioClip MiniBossBattle { get; init; }
    public required AudioClip SkyTemple { get; init; }

    /// <summary>The seconds before the first wave.</summary>
    public float WaitTime { get; init; } = 1;

    public bool HordeOn { get; private set; }

    /// <summary>
    /// One empty queue ends the waves, as SpawnWave reads the last entry of each. With queues of 4
    /// and 3 there are 3 waves, and one enemy stays unused.
    /// </summary>
    private bool AllSpawned => Portals.Any(portal => portal.SpawnQueue.Count == 0);

    protected override void OnStarted() => Get<BoxCollider>().Enabled = !GameManager.gm.HasProgression(ProgressName);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || HordeOn)
            return;
        HordeOn = true;
        Get<BoxCollider>().Enabled = false;
        Barrier.Active = true;
        foreach (var portal in Portals)
            portal.Object.Active = true;
        SoundManager.sm.PlaySong(MiniBossBattle, 0.5f, 1);
        SoundManager.sm.PlaySFX(PortalOpen, 0.4f * GlobalVar.SFX, HordeHolder.Position);
        StartRoutine(Waves());
    }

    private IEnumerable<Wait> Waves()
    {
        yield return Wait.Seconds(WaitTime);
        SpawnWave();
        for (var wave = 1; !AllSpawned; wave++)
        {
            // Wave 0 came before the loop, so odd waves follow a second after their partner, while
            // even ones first wait for the earlier pair to die: 0 and 1, then 2 and 3.
            if (wave % 2 == 0)
                yield return Wait.While(EnemiesAlive);
            yield return Wait.Seconds(1);
            SpawnWave();
        }
        // Stricter than EnemiesAlive: an enemy with no HP left still counts here until its object
        // is gone from the holder.
        yield return Wait.Until(() => HordeHolder.Children.Count == 0);
        Win();
    }

    private void SpawnWave()
    {
        foreach (var portal in Portals)
        {
            var at = portal.Position + Dice.InsideUnitCircle();
            var enemy = ArenaSpawns.Spawn(portal.SpawnQueue[^1], at, HordeHolder);
            Log.Debug($"Spawnou {enemy.Name}");
            portal.RemoveLast();
        }
    }

    private bool EnemiesAlive()
    {
        for (var i = 0; i < HordeHolder.Children.Count; i++)
            if (HordeHolder.Children[i].Find<BaseEnemy>() is { HP: > 0 })
                return true;
        return false;
    }

    private void Win()
    {
        StartRoutine(EndCutscene());
        // TurnOff saves nothing, so this shared stage is what keeps an opened wind barrier away
        // later: DoorBarrier compares it with FadeNumber at start.
        if (GameManager.gm.UpdateProgression(ProgressKeys.WindBarriers, 1, sumMode: true) is null)
            GameManager.gm.AddProgression(ProgressKeys.WindBarriers);
        GameManager.gm.AddProgression(ProgressName);
        Barrier.Get<DoorBarrier>().TurnOff();
        foreach (var portal in Portals)
            portal.StopPortal();
    }

    private IEnumerable<Wait> EndCutscene()
    {
        var cutscenes = CutsceneManager.Instance;
        SoundManager.sm.StopSong(1);
        GlobalVar.DisableInput = true;
        cutscenes.EnableSkip(false);
        cutscenes.EnableBlackBar(true);
        yield return Wait.Seconds(1);

        // The hordes can be won in any order, so the camera goes to whichever barrier is next.
        var opening = FindFirstActive();
        Vcam.ForcePosition(opening?.Position ?? Position);
        Vcam.Priority = 11;
        yield return Wait.Seconds(3);
        opening?.TurnOff();
        yield return Wait.Seconds(1.5f);
        Vcam.Priority = 9;
        yield return Wait.Seconds(3);

        cutscenes.EnableBlackBar(false);
        cutscenes.EnableSkip(true);
        GlobalVar.DisableInput = false;
        SoundManager.sm.PlaySong(SkyTemple, 0.1f, 1);
    }

    /// <summary>
    /// A barrier stays active for the second it takes to fade, so Disable is checked too, or one
    /// already fading could be picked again.
    /// </summary>
    private DoorBarrier? FindFirstActive() =>
        Barriers.FirstOrDefault(barrier => barrier.Exists() && barrier.Object.Active && !barrier.Disable);
}
