/*
 * Flies from the caster to its patient along a curve, heals once and stays until its sound has
 * ended. SetTarget has to be called before OnStarted, which computes the curve from the target's
 * position; without a target OnFrame destroys the orb.
 */
namespace Tithe.Game;

/// <summary>An orb that curves to a shaman's servant and gives it back half of its health.</summary>
public sealed class ShamanHeal : Behaviour
{
    private BaseEnemy? _target;
    private Vec2 _start;
    private Vec2 _control;
    private float _progress;

    public required AudioClip CastSound { get; init; }
    public required AudioClip HitSound { get; init; }
    public required float Volume { get; init; }

    /// <summary>Whole flights a second.</summary>
    public required float Speed { get; init; }

    /// <summary>How far the curve is pulled aside on a flight of <see cref="MaxDistance"/>.</summary>
    public required float MaxCurveMultiplier { get; init; }
    /// <summary>
    /// No limit on the flight: one of 10 is pulled aside twice as far as one of 5.
    /// </summary>
    public float MaxDistance { get; init; } = 5;

    private AudioSource AudSo => Get<AudioSource>();

    public void SetTarget(BaseEnemy target) => _target = target;

    protected override void OnStarted()
    {
        if (!_target.Exists())
            return;
        AudSo.PlayEffect(CastSound, Volume);
        _start = Position;
        var way = _target.Position - _start;
        var side = Dice.Range(0, 2) * 2 - 1;
        Object.Angle = way.Angle;
        _control = _start + way / 2 + way.Perpendicular * (side * MaxCurveMultiplier / MaxDistance);
    }

    protected override void OnFrame()
    {
        if (!_target.Exists())
        {
            Object.Destroy();
            return;
        }
        _progress += Speed * Time.Delta;
        // The end of the curve is read anew each frame, so the orb follows a moving servant; only
        // the control point stays fixed.
        Object.Position = Vec2.Lerp(
            Vec2.Lerp(_start, _control, _progress),
            Vec2.Lerp(_control, _target.Position, _progress),
            _progress
        );
        if (_progress > 1)
            StartRoutine(Arrive(_target));
    }

    private IEnumerable<Wait> Arrive(BaseEnemy patient)
    {
        // Stops OnFrame, which would otherwise start another Arrive, and another heal, in each
        // frame.
        Enabled = false;
        // Heal ignores a servant that fell during the flight, unless it is a dummy.
        patient.Heal(patient.GetMaxHP() * 0.5f);
        AudSo.PlayEffect(HitSound, Volume);
        foreach (var look in Object.Children)
            look.Destroy();
        yield return Wait.While(() => AudSo.IsPlaying);
        Object.Destroy();
    }
}
