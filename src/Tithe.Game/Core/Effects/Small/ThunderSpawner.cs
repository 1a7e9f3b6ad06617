namespace Tithe.Game;

/// <summary>Strikes its place with four bolts every tenth of a second.</summary>
public sealed class ThunderSpawner : Behaviour
{
    private const float Interval = 0.1f;
    private const int BoltsAtOnce = 4;

    private float _timer;

    public required Template Thunder { get; init; }

    protected override void OnFrame()
    {
        if ((_timer += Time.Delta) <= Interval)
            return;
        _timer = 0;
        for (var i = 0; i < BoltsAtOnce; i++)
            Thunder.Clone(Position, Euler.AboutZ(0));
    }
}
