namespace Tithe.Game;

/// <summary>A pool of the sea monster's poison. It fades, and is harmless once it is faint.</summary>
public sealed class PoisonArea : Behaviour
{
    private const float Duration = 8;
    private const float HarmlessAlpha = 0.25f;

    public required SpriteRenderer sr { get; init; }

    protected override void OnFrame()
    {
        sr.Alpha -= Time.Delta / Duration;
        if (sr.Alpha <= 0)
            Object.Destroy();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Player && sr.Alpha > HarmlessAlpha)
            other.Get<BaseReaper>().SetPoisoning(1, 1);
    }
}
