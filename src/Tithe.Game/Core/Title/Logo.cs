namespace Tithe.Game;

/// <summary>The first scene: the logo sharpens out of coarse blocks, the jingle plays, and the title follows.</summary>
public sealed class Logo : Behaviour
{
    private const float MinSize = 0.001f;
    private const float MaxSize = 0.15f;
    private const float Step = 0.001f;

    public required ScreenPass Pixealization { get; init; }
    public required AudioClip Jingle { get; init; }

    protected override void OnStarted() => StartRoutine(Present());

    private IEnumerable<Wait> Present()
    {
        for (var size = MaxSize; size > MinSize; )
        {
            Pixealization.PixelSize = size -= Step;
            yield return Wait.NextFrame;
        }
        Get<AudioSource>().PlayEffect(Jingle);
        yield return Wait.Seconds(2);
        Scenes.Load("MainMenu");
    }
}
