namespace Tithe.Game;

/// <summary>The pale end of a bar, which shows for a moment how much a blow took.</summary>
public sealed class LossTrail : Behaviour
{
    private const float LingerSeconds = 0.45f;
    private const float BarsPerSecond = 0.7f;

    private float _last;
    private float _linger;

    /// <summary>The bar's own fill, drawn over the image of this object.</summary>
    public required Image Fill { get; init; }

    protected override void OnEnabled() => Get<Image>().FillAmount = _last = 0;

    protected override void OnLateFrame()
    {
        var (trail, now) = (Get<Image>(), Fill.FillAmount);
        _linger = now < _last ? LingerSeconds : _linger - Time.Delta;
        _last = now;
        trail.FillAmount = MathF.Max(now, trail.FillAmount - (_linger > 0 ? 0 : BarsPerSecond * Time.Delta));
    }
}
