namespace Tithe.Game;

/// <summary>Fades its rectangle in, or out, in real time, each time its object is shown.</summary>
public sealed class FadeOnShow : Behaviour
{
    public required float Seconds { get; init; }

    /// <summary>The alpha at the end.</summary>
    public float To { get; init; } = 1;

    protected override void OnEnabled() => Get<UIRect>().Alpha = 1 - To;

    protected override void OnFrame()
    {
        var rect = Get<UIRect>();
        rect.Alpha = Maths.MoveTowards(rect.Alpha, To, Time.Step / Seconds);
    }
}
