namespace Tithe.Game;

/// <summary>Keeps the wings of the winged costume on the reaper's back, flashing and fading with it.</summary>
public sealed class Wings : Behaviour
{
    private const float Pixel = 0.062f;

    public required SpriteRenderer ReaperSprite { get; init; }
    public required BaseReaper Reaper { get; init; }
    public required SpriteRenderer[] Asas { get; init; }

    protected override void OnFrame()
    {
        Object.LocalPosition = new(ReaperSprite.FlipX ? -Pixel : Pixel, -Pixel);
        foreach (var wing in Asas)
        {
            wing.Enabled = !Reaper.Dead;
            (wing.Color, wing.Material) = (ReaperSprite.Color, ReaperSprite.Material);
        }
    }
}
