namespace Tithe.Game;

/// <summary>The room of any other mini-boss, which opens when its reward has been picked up.</summary>
public sealed class MiniBossArena(string key, int skin, string achievement, float normalMusicVolume)
    : RewardingMiniBossRoom(key, skin, achievement, normalMusicVolume)
{
    protected override bool MayLeave => IsRewardTaken;
}
