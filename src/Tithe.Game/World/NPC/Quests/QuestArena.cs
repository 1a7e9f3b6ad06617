namespace Tithe.Game;

/// <summary>The door and the music of a fight that a quest leads to.</summary>
public sealed class QuestArena
{
    private const float FadeSeconds = 1;

    public required Door MiniBossDoor { get; init; }
    public required AudioClip MiniBoss { get; init; }

    /// <summary>What plays once the fight is won.</summary>
    public required AudioClip Snow { get; init; }

    public bool IsShut => MiniBossDoor.GetMiniBossLock();

    public void ShutOnceFighting(SceneObject monster)
    {
        if (IsShut || !GameManager.gm.InCombat.Contains(monster))
            return;
        MiniBossDoor.SetMiniBossLock(true, MiniBossDoor.BarredSprite);
        SoundManager.sm.PlaySong(MiniBoss, 0.5f, FadeSeconds);
    }

    public void Release()
    {
        if (IsShut)
            MiniBossDoor.SetMiniBossLock(false);
        SoundManager.sm.PlaySong(Snow, 0.8f, FadeSeconds);
    }
}
