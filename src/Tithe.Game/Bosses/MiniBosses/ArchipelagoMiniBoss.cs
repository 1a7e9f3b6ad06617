namespace Tithe.Game;

/// <summary>The room of the gale, which shuts as soon as the reaper is seen.</summary>
public sealed class ArchipelagoMiniBoss()
    : MiniBossRoom(ProgressKeys.Gale, SkinIds.Holiday, GPGSIds.achievement_vacation, normalMusicVolume: 0.1f)
{
    protected override bool IsEngaged => Room.Boss.Get<EnemyBehaviour>().IsSighted();
}
