/*
 * Alternates a charge, driven by OnFrame, with a burst, driven by the Explode routine. While
 * Exploding is false the wheel turns and _timer sets the beams' alpha and the hum's volume; once
 * it passes TimeToBurst, the routine takes over and hands back through Recharge. _currentDuration
 * runs through both, and on reaching MaxDuration the object deactivates itself, to start afresh in
 * OnEnabled.
 */
namespace Tithe.Game;

/// <summary>A wheel of beams that turns while it charges and stands still to burst. The beams are its first child's children.</summary>
public sealed class TheShadowDarkWave : Behaviour
{
    public const string Idle = "DarkWaveIdle";
    public const string Explosion = "DarkWaveExplode";
    private const float TimeToBurst = 1.4f;

    private (SpriteRenderer Picture, Animator Anim, BoxCollider Box)[] _beams = [];
    private float _currentDuration;
    private float _timer;

    public required AudioClip Boom { get; init; }

    /// <summary>Its clip is the hum of the charge.</summary>
    public required AudioSource AudSo { get; init; }
    public float Speed { get; private set; } = 90;
    public float MaxDuration { get; private set; } = 6;
    public bool Exploding { get; private set; }

    private SceneObject Pivot => Object.Children[0];

    public void SetDarkWave(float speed, float duration) => (Speed, MaxDuration) = (speed, duration);

    protected override void OnCreated() =>
        _beams = [
            .. Pivot.Children.Select(beam =>
                (beam.Get<SpriteRenderer>(), beam.Get<Animator>(), beam.Get<BoxCollider>())
            ),
        ];

    protected override void OnEnabled()
    {
        _currentDuration = 0;
        Recharge();
    }

    protected override void OnFrame()
    {
        // Counted before the Exploding check, so bursts use up the duration too, yet the wheel
        // hides only between bursts. With the default 6 seconds and cycles of about 1.4 + 0.6, the
        // third burst ends near 6 and the wheel then goes.
        _currentDuration += Time.Delta;
        if (Exploding)
            return;
        _timer += Time.Delta;
        if (_currentDuration >= MaxDuration)
            Object.Active = false;
        else if (_timer > TimeToBurst)
            StartRoutine(Explode());
        else
        {
            Pivot.Rotate(Speed * Time.Delta);
            ShowCharge(_timer / TimeToBurst);
        }
    }

    private IEnumerable<Wait> Explode()
    {
        Exploding = true;
        AudSo.Stop();
        // The last charging frame left the share a little under 1, so picture and volume are
        // brought to full here.
        ShowCharge(1);
        AudSo.PlayEffect(Boom);
        foreach (var beam in _beams)
        {
            beam.Anim.Play(Explosion);
            beam.Box.Enabled = true;
        }
        // The boxes are enabled for only the first half of the 0.6 second burst.
        yield return Wait.Seconds(0.3f);
        foreach (var beam in _beams)
            beam.Box.Enabled = false;
        yield return Wait.Seconds(0.3f);
        foreach (var beam in _beams)
            beam.Anim.Play(Idle);
        Recharge();
    }

    private void Recharge()
    {
        (_timer, Exploding) = (0, false);
        ShowCharge(0);
        AudSo.Play();
    }

    private void ShowCharge(float charge)
    {
        AudSo.Volume = charge;
        foreach (var beam in _beams)
            beam.Picture.Alpha = charge;
    }
}
