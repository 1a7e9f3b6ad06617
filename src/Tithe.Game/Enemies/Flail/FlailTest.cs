namespace Tithe.Game;

/// <summary>A link of a flail's chain, or its ball, which flies out and comes back.</summary>
public sealed class FlailTest : Behaviour
{
    private Vec2 _rest;
    private Vec2 _thrown;
    private float _duration;

    /// <summary>From 0 to 2 over a throw; null between throws.</summary>
    private float? _progress;

    public bool Ball { get; init; }
    public required Curve Curve { get; init; }

    /// <summary>The further along the chain it is, the more times <paramref name="dir"/> it flies.</summary>
    public void StartExpanding(Vec2 dir, float duration)
    {
        var place = Object.SiblingIndex;
        var from = Ball ? Object.Parent!.Children[place - 1] : Object;
        (_thrown, _duration, _progress) = (from.LocalPosition + dir * place, duration, 0);
    }

    protected override void OnCreated() => _rest = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (_progress + Time.Delta / _duration is not { } progress)
            return;
        _progress = progress <= 2 ? progress : null;
        Object.LocalPosition = progress switch
        {
            <= 1 => Vec2.Lerp(_rest, _thrown, Curve.At(progress)),
            <= 2 => Vec2.Lerp(_thrown, _rest, Curve.At(progress - 1)),
            _ => _rest,
        };
    }
}
