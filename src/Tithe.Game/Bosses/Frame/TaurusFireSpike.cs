namespace Tithe.Game;

/// <summary>Keeps a hit box on for a moment whenever its object is shown.</summary>
public sealed class TaurusFireSpike : Behaviour
{
    private const float Seconds = 0.3f;

    public required Collider CC2d { get; init; }

    protected override void OnEnabled() => StartRoutine(Strike());

    private IEnumerable<Wait> Strike()
    {
        CC2d.Enabled = true;
        yield return Wait.Seconds(Seconds);
        CC2d.Enabled = false;
    }
}
