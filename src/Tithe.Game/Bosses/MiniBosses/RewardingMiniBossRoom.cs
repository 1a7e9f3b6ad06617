namespace Tithe.Game;

/// <summary>A mini-boss room that gives the smith's material, which lies there at every load until it is taken.</summary>
public abstract class RewardingMiniBossRoom(string key, int skin, string achievement, float normalMusicVolume)
    : MiniBossRoom(key, skin, achievement, normalMusicVolume)
{
    private readonly string _rewardKey = key + "Reward";
    private ItemDrop? _droped;

    public required Template<ItemDrop> Drop { get; init; }

    protected bool IsRewardTaken { get; private set; }

    /// <summary>The material that the boss has dropped by itself, if it has.</summary>
    protected virtual ItemDrop? FindLoot() => null;

    protected override void OnStarted()
    {
        base.OnStarted();
        IsRewardTaken = GameManager.gm.HasProgression(_rewardKey);
    }

    // Late, because a boss drops its loot in the same frame in which the room sees it dead.
    protected override void OnLateFrame()
    {
        if (!IsBeaten || IsRewardTaken || _droped.Exists())
            return;
        if (_droped is null)
            LayReward();
        else
        {
            IsRewardTaken = true;
            GameManager.gm.AddProgression(_rewardKey);
        }
    }

    private void LayReward()
    {
        _droped = FindLoot();
        if (_droped is null)
        {
            _droped = Drop.Clone(Position);
            _droped.SetItem(DropType.KeyItem, KeyItemIds.ForgeMaterial);
        }
        // It must unload with the room, which lays another when it comes back.
        _droped.Object.SetParent(Object);
    }
}
