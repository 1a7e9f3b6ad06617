namespace Tithe.Game;

/// <summary>The sounds of the button on its object. Add it before the button, whose click may disable or hide it.</summary>
public sealed class ButtonSounds : UIControl
{
    public required AudioClip? Click { get; set; }
    public required AudioClip Hover { get; init; }
    public required AudioClip Refusal { get; init; }

    protected override void OnPointerEnter(UIPointer pointer)
    {
        if (!pointer.IsFinger && Get<Button>().Interactable)
            Play(Hover, 0.25f);
    }

    protected override void OnClick(UIPointer pointer) => Play(Get<Button>().Interactable ? Click : Refusal, 0.7f);

    /// <summary>From the canvas, so that closing the screen does not cut the sound off.</summary>
    private void Play(AudioClip? clip, float factor) =>
        Object.FindInParents<UICanvas>()?.Find<AudioSource>()?.PlayEffect(clip, factor);
}
