namespace Tithe.Game;

/// <summary>The marker of a boss, which blinks until the boss is defeated.</summary>
public sealed class BossSticker : Component
{
    /// <summary>The progress key that the boss's defeat writes.</summary>
    public required string Key { get; init; }

    /// <summary>The name of the area that it waits in.</summary>
    public required string Area { get; init; }

    public required Sprite Defeated { get; init; }

    protected override void OnEnabled()
    {
        if (!GameManager.gm.HasProgression(Key))
            return;
        Get<TwoImagesChange>().Enabled = false;
        Get<Image>().Sprite = Defeated;
    }
}
