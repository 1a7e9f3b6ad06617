namespace Tithe.Game;

/// <summary>A humming ball that turns, and lights its beams at the start of every cycle.</summary>
public sealed class ThunderLaserBall : Behaviour
{
    private AudioSource _hum = null!;
    private float _volume;

    /// <summary>The seconds left of this cycle.</summary>
    public float Duration { get; private set; }

    public required float MaxDuration { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float speed { get; init; }

    public required SpriteRenderer sr { get; init; }

    /// <summary>The look of a cycle's last second.</summary>
    public required Sprite off { get; init; }

    public required TwoSpritesChange tsc { get; init; }
    public required IReadOnlyList<SceneObject> Lasers { get; init; }

    protected override void OnStarted() => _hum = Get<AudioSource>();

    protected override void OnFrame()
    {
        Object.Rotate(speed * Time.Delta);
        Duration -= Time.Delta;
        _volume = Math.Clamp(_volume + (Duration > 2 ? Time.Delta : -Time.Delta), 0, GlobalVar.SFX);
        _hum.Volume = _volume;
        if (Duration <= 1)
            (tsc.Enabled, sr.Sprite) = (false, off);
        if (Duration > 0)
            return;
        (Duration, tsc.Enabled) = (MaxDuration, true);
        for (var i = 0; i < Lasers.Count; i++)
            Lasers[i].Active = true;
    }
}
