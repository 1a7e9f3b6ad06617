/*
 * Picks and plays the boss's attacks as coroutines while the body cannot be hurt. OnFrame starts
 * Move once the cooldown has run out and Attacking is false, and Attacking then blocks a second
 * start until the move is over. Scream and SpitBlood clear it themselves and set no cooldown, so
 * the next move can follow at once. SendArms leaves it set until the last arm out reports through
 * RecoverArm, whose EndMove also sets the pause.
 */
namespace Tithe.Game;

// A move: a dash along its row, and then a scream, a spit of blood or its arms.
public sealed partial class Astronochthys
{
    private const float DashSpeed = 10;
    private const float ShortestDash = 2;
    private const int Rocks = 5;

    private readonly List<Vec2> _gridPositions = ArenaDraws.Cells(columns: 14, rows: 5);
    private readonly List<Vec2> _bloodPositions =
    [
        .. from y in (float[])[32.9375f, 36.9375f]
        from x in (float[])[-238.5f, -234.5f, -230.5f, -226.5f]
        select new Vec2(x, y),
    ];

    /// <summary>
    /// Counts down in OnFrame from BloodDuration; a spit is allowed only at zero or below.
    /// </summary>
    private float _bloodTimer;

    /// <summary>From the body's middle to its mouth.</summary>
    public static Vec2 Mouth => (0, 2.2);

    public required GhostEffect ghostEffect { get; init; }

    /// <summary>The parent of the rocks; it screams for more when none is left.</summary>
    public required SceneObject DebrisMaster { get; init; }
    public required Template<Debris> Debris { get; init; }
    public required ParticleEmitter ScreamFx { get; init; }
    public required AudioClip ScreamSound { get; init; }
    public required BloodSplash BloodSpit1 { get; init; }
    public required BloodSplash BloodSpit2 { get; init; }
    public required SceneObject BloodFX { get; init; }
    public required AudioClip BloodShot { get; init; }

    /// <summary>The least time from one spit of blood to the next.</summary>
    public required float BloodDuration { get; init; }

    private IEnumerable<Wait> Move()
    {
        Attacking = true;
        if (!ArmsBroken)
            yield return Wait.For(Dash());

        if (Dead)
            yield break;
        if (ArmsBroken)
            EndMove();
        else if (DebrisMaster.Children.Count == 0)
            yield return Wait.For(Scream());
        else if (Dice.Range(0, 100) > 30 && BE.HP <= BE.GetMaxHP() / 2 && _bloodTimer <= 0)
            yield return Wait.For(SpitBlood());
        else
            yield return Wait.For(SendArms());
    }

    private IEnumerable<Wait> Dash()
    {
        var end = ArenaDraws.Accepted(
            () => (Dice.Range(Floor.Min.X, Floor.Max.X), UpperRow),
            point => Vec2.Distance(point, Position) >= ShortestDash
        );
        ghostEffect.Enabled = true;
        // Speed scales with the pace: at 1.25, five units take 5 / 12.5 = 0.4 seconds.
        yield return Wait.For(Object.GlideTo(end, Vec2.Distance(Position, end) / (DashSpeed * SpeedMultplier)));
        ghostEffect.Enabled = false;
    }

    private IEnumerable<Wait> Scream()
    {
        animator.Play(ScreamClip);
        ScreamFx.Play();
        AudSo.PlayEffect(ScreamSound);
        Shake(2, 1.6f);
        yield return Wait.Seconds(1);
        // Shuffling first and then taking from the front picks five different entries, each an
        // offset from the floor's minimum corner.
        _gridPositions.Shuffle();
        foreach (var cell in _gridPositions.Take(Rocks))
            Debris.Clone(Floor.Min + cell, parent: DebrisMaster).BlockArrowShooter = true;
        yield return Wait.Seconds(0.6f);
        ScreamFx.Stop();
        // The scream left State alone, so ChangeState could find it already idle, return early and
        // leave the scream clip playing.
        animator.Play(IdleClip);
        Attacking = false;
    }

    private IEnumerable<Wait> SpitBlood()
    {
        animator.Play(ScreamClip);
        AudSo.PlayEffect(BloodShot);
        (BloodFX.Active, _bloodTimer) = (true, BloodDuration);
        _bloodPositions.Shuffle();
        BloodSpit1.SetUp(_bloodPositions[0]);
        BloodSpit2.SetUp(_bloodPositions[1]);
        yield return Wait.Seconds(1.5f);
        BloodFX.Active = false;
        yield return Wait.Seconds(1);
        animator.Play(IdleClip);
        Attacking = false;
    }

    private IEnumerable<Wait> SendArms()
    {
        // Move comes here only with an arm alive, so the pick below has something to choose from.
        // Both arms vanish if both live, but just one attacks.
        AstroArm[] sent = [.. ((AstroArm[])[LeftArm, RightArm]).Where(arm => !arm.Dead)];
        foreach (var arm in sent)
            arm.Disappear();
        ChangeState(AstronochthysStates.IdleWithArms);
        yield return Wait.Seconds(0.5f);
        Dice.Pick(sent).Attack();
    }
}
