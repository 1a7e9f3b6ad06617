namespace Tithe.Game;

/// <summary>The room of the blue golem, which opens for a reaper that holds the smith's material.</summary>
public sealed class CrystalMineMiniBoss()
    : RewardingMiniBossRoom(
        ProgressKeys.BlueFireGolem,
        SkinIds.Golem,
        GPGSIds.achievement_golem,
        normalMusicVolume: 0.8f
    )
{
    protected override bool MayLeave => Database.HasKey(KeyItemIds.ForgeMaterial);

    protected override ItemDrop? FindLoot() =>
        Scenes
            .FindAll<ItemDrop>()
            .Find(drop =>
                drop is { ID: KeyItemIds.ForgeMaterial, Object: { Tag: nameof(DropType.KeyItem), Parent: null } }
            );
}
