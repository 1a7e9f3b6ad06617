namespace Tithe.Game;

/// <summary>Fades one dropped copy of a trail, also after the trail is switched off, but not once its owner is hidden.</summary>
internal sealed class FadingCopy(SpriteTrail trail) : Behaviour
{
    private float _elapsed;

    private SpriteRenderer Copy => field ??= Get<SpriteRenderer>();

    protected override void OnEnabled() => _elapsed = 0;

    protected override void OnLateFrame()
    {
        if (_elapsed >= trail.trailLifetime || !trail.Object.ActiveInScene)
        {
            trail.TakeBack(Copy);
            return;
        }
        trail.Paint(Copy, Color.Lerp(trail.initialColor, trail.finalColor, _elapsed / trail.trailLifetime));
        _elapsed += Time.Delta;
    }
}
