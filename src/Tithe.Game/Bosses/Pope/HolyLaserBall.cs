namespace Tithe.Game;

/// <summary>A humming ball that sweeps the beams under it round the arena.</summary>
public sealed class HolyLaserBall : HolySpell
{
    /// <summary>How long it burns before it dies down, which takes one more second.</summary>
    public const float BurnSeconds = 7;

    public required Animator GFX { get; init; }
    public required AudioSource AudSo { get; init; }

    protected override void OnFrame() => Object.Rotate(40 * Time.Delta);

    protected override IEnumerable<Wait> Course()
    {
        (Object.Angle, AudSo.Volume) = (0, 0);
        yield return Wait.For(Hum(BurnSeconds, rate: 1));
        GFX.SetTrigger(Vanish);
        yield return Wait.For(Hum(1, rate: -1));
    }

    private IEnumerable<Wait> Hum(float seconds, float rate)
    {
        for (; seconds > 0; seconds -= Time.Delta)
        {
            AudSo.Volume = Math.Clamp(AudSo.Volume + rate * Time.Delta, 0, GlobalVar.SFX);
            yield return Wait.NextFrame;
        }
    }
}
