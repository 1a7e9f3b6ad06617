/*
 * Carries one thrown projectile from launch to its return to the stock. Adaga sets its place,
 * direction and speed and then activates it, and OnEnabled takes that place as the start of the
 * flight. A wall or too great a distance stops it, which starts two routines side by side: one
 * fades it, the other waits for the reaper to come near and pulls it in. Whichever finishes first
 * calls Clean, which hands it back to Adaga for another throw.
 */
namespace Tithe.Game;

/// <summary>A dagger or an arrow: it flies, stops, and goes back to its weapon when it is gathered or has faded.</summary>
public sealed class AdagaProjectile : Behaviour
{
    private const float GatherRange = 2;
    private const float GatherDelay = 1;
    private const float PullsPerSecond = 10;
    private const float FadePerFrame = Time.Step / 10;

    private Vec2 _startPosition;

    public float MoveSpeed { get; set; }
    public Vec2 Movement { get; set; }
    public float MaxDistance { get; init; } = 15;
    public required SpriteRenderer SR { get; init; }
    public ParticleEmitter? Particles { get; init; }
    public required Collider Collider { get; init; }

    /// <summary>The pace of the flight to the reaper's hand.</summary>
    public required Curve Curve { get; init; }

    /// <summary>The weapon that threw it.</summary>
    public Adaga? PollParent { get; set; }

    public bool Stopped { get; private set; }

    private static Vec2 ReaperPosition => GameManager.gm.Reaper.Position;

    /// <summary>Goes back to its weapon, or is destroyed if that is gone.</summary>
    public void Clean()
    {
        // Lets one flight be handed back only once; a second pass would queue the same object
        // twice and add two units of ammunition.
        if (!Object.Active)
            return;
        Object.Active = false;
        if (PollParent.Exists())
            PollParent.AddToAdagaPoll(Object);
        else
            Object.Destroy();
    }

    /// <summary>
    /// Undoes what the last flight left, as a projectile from the stock comes back faded and with
    /// its collider off.
    /// </summary>
    protected override void OnEnabled()
    {
        (_startPosition, Stopped) = (Position, false);
        SR.Color = Color.White;
        Collider.Enabled = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!Stopped)
            Position += Movement.Normalized * (MoveSpeed * Time.Delta);
    }

    protected override void OnFrame()
    {
        if (Vec2.Distance(_startPosition, Position) > MaxDistance)
            Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Wall)
            Stop();
    }

    private void Stop()
    {
        // OnFrame calls this on every frame spent beyond the range, and without the check each
        // call would start both routines again.
        if (Stopped)
            return;
        Stopped = true;
        Collider.Enabled = false;
        Particles?.Stop();
        Find<FireRock>()?.StopRotate();
        StartRoutine(Disapear());
        StartRoutine(AwaitReaper());
    }

    private IEnumerable<Wait> Disapear()
    {
        while (SR.Alpha > 0)
        {
            // A fixed amount per frame, so a full fade takes 10 / Time.Step frames.
            SR.Alpha -= FadePerFrame;
            yield return Wait.NextFrame;
        }

        Clean();
    }

    private IEnumerable<Wait> AwaitReaper()
    {
        yield return Wait.Seconds(GatherDelay);
        while (Vec2.Distance(Position, ReaperPosition) >= GatherRange)
            yield return Wait.NextFrame;
        var from = Position;
        for (var time = 0f; time < 1; )
        {
            // Reaches 1 in a tenth of a second. The start stays fixed while the reaper's position
            // is read each frame, so the pull follows a moving reaper.
            time += Time.Delta * PullsPerSecond;
            Position = Vec2.Lerp(from, ReaperPosition, Curve.At(time));
            yield return Wait.NextFrame;
        }

        Clean();
    }
}
