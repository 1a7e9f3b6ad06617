namespace Tithe.Game;

/// <summary>A tear across the floor: when shown it fades in harmlessly, hurts for a while, and hides itself.</summary>
public sealed class DarkCut : Behaviour
{
    public const float WarningSeconds = 4 / 3f;

    private const float HarmSeconds = 8;

    /// <summary>Its look while it is only a warning.</summary>
    public required Sprite First { get; init; }

    protected override void OnEnabled() => StartRoutine(Tear());

    private IEnumerable<Wait> Tear()
    {
        var (look, edge, flicker) = (Get<SpriteRenderer>(), Get<BoxCollider>(), Get<TwoSpritesChange>());
        yield return Wait.For(Tweens.Over(WarningSeconds, t => look.Alpha = t));
        (look.Sprite, flicker.Enabled, edge.Enabled) = (flicker.Sprites[0], true, true);
        yield return Wait.Seconds(HarmSeconds);
        (look.Sprite, flicker.Enabled, edge.Enabled) = (First, false, false);
        Object.Active = false;
    }
}
