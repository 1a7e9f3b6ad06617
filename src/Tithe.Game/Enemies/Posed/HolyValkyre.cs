/*
 * Moves only the graphic between its starting height and the ground, and switches the blow and the
 * body to match. At 0.4 seconds the strike starts Dive, which leaves her tangible on the ground;
 * at 1.9 it ends and starts Rise. OnLateFrame fits the wings to whatever pose results.
 */
namespace Tithe.Game;

/// <summary>Flies out of reach, and can be hurt only on the ground after her dive.</summary>
public sealed class HolyValkyre : Striker
{
    private const int Rearing = 2;
    private const float DiveSpeed = 7;
    private const float RiseSpeed = 9;

    private Vec2 _aloft;

    /// <summary>Where her graphic is while she stands on the ground.</summary>
    public static Vec2 Grounded => (0, 0.25);

    public required SpriteRenderer wings { get; init; }

    /// <summary>The wings that go with each pose.</summary>
    public required IReadOnlyList<Sprite> WingSprites { get; init; }
    public required SceneObject LightImpact { get; init; }

    protected override int DeadPose => 6;
    /// <summary>
    /// The inherited choice shows pose 2 when she is not moving, which here is Rearing, the start
    /// of her strike.
    /// </summary>
    protected override int SecondPose => Moving;

    protected override void OnStarted() => _aloft = Parts.GFX.LocalPosition;

    /// <summary>
    /// The list needs an entry for each pose up to DeadPose, thus seven, or the index fails.
    /// </summary>
    protected override void OnLateFrame() =>
        (wings.Sprite, wings.SortingOrder) = (WingSprites[Pose], Parts.sr.SortingOrder - 1);

    protected override void Face() { }

    protected override void Touch(BaseReaper reaper) => reaper.TakeDamage(Power, DirectionToReaper * 3);

    protected override void ShowDead()
    {
        base.ShowDead();
        // A burn or a poison can end her in the air.
        Parts.GFX.LocalPosition = Grounded;
    }

    protected override void Strike(float time)
    {
        switch (time)
        {
            case > 1.9f:
                EndStrike();
                StartRoutine(Rise());
                break;
            case > 0.4f:
                // Show is true only in the first frame of this pose, so a strike starts a single
                // Dive.
                if (Show(Blow))
                    StartRoutine(Dive());
                break;
            case > 0.1f:
                Show(time > 0.2f ? WindUp : Rearing);
                break;
        }
    }

    private IEnumerable<Wait> Dive()
    {
        PlaySwish(0.4f);
        Parts.sr.SortingOrder = DrawOrder.Standing;
        foreach (var progress in Parts.Glide(_aloft, Grounded, DiveSpeed))
        {
            AttackCollision.Active = progress > 0.5f;
            yield return Wait.NextFrame;
        }
        (LightImpact.Active, AttackCollision.Active, Parts.Tangible) = (true, false, true);
    }

    private IEnumerable<Wait> Rise()
    {
        Parts.sr.SortingOrder = DrawOrder.Flying;
        foreach (var _ in Parts.Glide(Grounded, _aloft, RiseSpeed))
            yield return Wait.NextFrame;
        // Set after the glide, so she can still be hurt on her way up.
        Parts.Tangible = false;
    }
}
