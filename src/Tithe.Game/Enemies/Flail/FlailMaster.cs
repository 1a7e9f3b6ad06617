namespace Tithe.Game;

/// <summary>Spins a flail up and down again, once for each time that it is shown. Its children are the links, then the ball.</summary>
public sealed class FlailMaster : Behaviour
{
    private float _timer;

    /// <summary>The spacing of the links when they are thrown out.</summary>
    public required float ChainLinkDistance { get; init; }

    /// <summary>Degrees a second where the curve is 1.</summary>
    public required float Speed { get; init; }

    /// <summary>The seconds of speeding up, and those of slowing down.</summary>
    public required float Duration { get; init; }

    /// <summary>The share of the speed, from rest at 0 to the peak at 1.</summary>
    public required Curve Curve { get; init; }

    /// <summary>Throws the chain out; it comes back by itself.</summary>
    public void Iniciate()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Get<FlailTest>().StartExpanding(Object.Right * ChainLinkDistance, Duration);
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer < 2 * Duration)
            Object.Rotate(Curve.At(Maths.PingPong(_timer / Duration, 1)) * Speed * Time.Delta);
        else
            Object.LocalAngle = 0;
    }

    protected override void OnDisabled() => _timer = 0;
}
