namespace Tithe.Game;

/// <summary>
/// A title that a cutscene shows and leaves up: once play has gone on for a while without the bars, it fades away by
/// itself, so that it neither hangs over the fight nor lasts into a later cutscene.
/// </summary>
public sealed class BannerInPlay : Behaviour
{
    private float _inPlay;

    /// <summary>How long it stays in play before it starts to fade.</summary>
    public required float Seconds { get; init; }

    public required float FadeSeconds { get; init; }

    protected override void OnEnabled() => _inPlay = 0;

    protected override void OnFrame()
    {
        _inPlay = CutsceneManager.Instance?.BlackBar.Active == true ? 0 : _inPlay + Time.Delta;
        var left = 1 - (_inPlay - Seconds) / FadeSeconds;
        if (left <= 0)
            Object.Active = false;
        else if (left < 1)
            Get<UIRect>().Alpha = MathF.Min(Get<UIRect>().Alpha, left);
    }
}
