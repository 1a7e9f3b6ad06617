namespace Tithe.Game;

/// <summary>Makes the light of the mask on its object flicker between two sizes.</summary>
public sealed class TorchLightFlick : Behaviour
{
    private const float Interval = 0.2f;
    private const float Narrow = 0.1f;
    private const float Wide = 0.09f;

    private SpriteMask _mask = null!;
    private float _timer;

    protected override void OnStarted() => _mask = Get<SpriteMask>();

    protected override void OnFrame()
    {
        if ((_timer += Time.Delta) <= Interval)
            return;
        _timer = 0;
        _mask.AlphaCutOff = _mask.AlphaCutOff == Narrow ? Wide : Narrow;
    }
}
