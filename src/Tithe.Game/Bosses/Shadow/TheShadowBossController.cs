/*
 * Sets the stage for the fight and clears it afterwards. The reaper's entry starts StartFight,
 * which shuts the doors, darkens the room and wakes the shadow three seconds later. When its death
 * has played out, TheShadow calls EndBoss, which records the victory and undoes the lock and the
 * gloom.
 */
namespace Tithe.Game;

/// <summary>The shadow's room: shuts and darkens when the reaper walks in, and rewards the shadow's death.</summary>
public sealed class TheShadowBossController : Behaviour
{
    private const float Gloom = 0.35f;

    public required SceneObject TheShadow { get; init; }
    public required AudioClip MiniBoss { get; init; }
    public required AudioClip Castle { get; init; }
    public required AudioClip FlashSound { get; init; }
    public required AudioClip Defeated { get; init; }
    public required SpriteRenderer RoomShadow { get; init; }
    public required IReadOnlyList<Door> Doors { get; init; }

    public void EndBoss()
    {
        GameManager.gm.AddProgression(ProgressKeys.TheShadow);
        Trophies.Award(SkinIds.BlackSuit, GPGSIds.achievement_suit);
        CutsceneManager.Instance.FlashScreen(0.6f, false);
        Get<AudioSource>().PlayEffect(FlashSound);
        Get<AudioSource>().PlayEffect(Defeated);
        RoomShadow.Color = Color.Clear;
        SoundManager.sm.PlaySong(Castle, 0.25f, 1);
        Lock(false);
    }

    protected override void OnStarted()
    {
        // Once the victory is recorded, the shadow and this trigger both stay away.
        if (GameManager.gm.HasProgression(ProgressKeys.TheShadow))
            TheShadow.Active = Object.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && Get<BoxCollider>().Enabled)
            StartRoutine(StartFight());
    }

    private IEnumerable<Wait> StartFight()
    {
        Lock(true);
        // Together with the test in OnTriggerEnter this lets the fight start once.
        Get<BoxCollider>().Enabled = false;
        SoundManager.sm.StopSong(1);
        // Not waited for, so the darkening runs within the three seconds.
        StartRoutine(ShadowRoom());
        yield return Wait.Seconds(3);
        TheShadow.Get<TheShadow>().Enabled = true;
        GameManager.gm.InCombat.Add(TheShadow);
        SoundManager.sm.PlaySong(MiniBoss, 0.5f, 1);
    }

    private IEnumerable<Wait> ShadowRoom()
    {
        while (RoomShadow.Alpha < Gloom)
        {
            // Gains 0.35 a second, so full gloom from clear takes about one second.
            RoomShadow.Alpha += Gloom * Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    private void Lock(bool locked)
    {
        foreach (var door in Doors)
            door.SetMiniBossLock(locked);
    }
}
