namespace Tithe.Game;

/// <summary>A scythe that flies at the reaper and sticks in the floor, where it can be broken before it is called back.</summary>
public sealed class MiniSchyte : Behaviour, IEnemyKill
{
    public const string StuckClip = "MiniSchyteStuck";
    public const string BrokenClip = "MiniSchyteBroken";
    public const string DisappearClip = "MiniSchyteDisappear";

    private const float FlightSpeed = 10;
    private static readonly Vec2 Scatter = (1.5, 1.5);

    private Vec2 _startPosition;

    /// <summary>Degrees a second.</summary>
    private float _spin;

    public required SceneObject HitBox { get; init; }

    /// <summary>The picture, with its animator and its trail.</summary>
    public required SceneObject GFX { get; init; }

    /// <summary>What can be struck once it has landed.</summary>
    public required Collider CD2D { get; init; }

    /// <summary>The thread back to the arm, shown for as long as breaking it would hurt the arm.</summary>
    public required SpriteRenderer Thread { get; init; }

    /// <summary>The ring of light round it, shown with the thread.</summary>
    public required SceneObject Mark { get; init; }
    public required AudioClip Hit { get; init; }
    public required AudioClip Throw { get; init; }
    public required AudioClip Gira { get; init; }

    /// <summary>It has landed.</summary>
    public bool Finished { get; private set; }
    public bool Damaged { get; private set; }

    public void SetAttack(Vec2 separatePosition, int flip, Astronochthys boss)
    {
        (_startPosition, GFX.LocalScale, _spin) = (Position, (flip, 1), -flip * 720 * boss.SpeedMultplier);
        StartRoutine(Attack(separatePosition, boss));
    }

    public IEnumerable<Wait> GoBack()
    {
        (Finished, _spin) = (false, -_spin);
        SetBreakable(false);
        if (!Damaged)
            GFX.Get<Animator>().Play(DisappearClip);
        return Object.GlideTo(_startPosition, seconds: 0.5f);
    }

    public void Kill()
    {
        GFX.Get<Animator>().Play(BrokenClip);
        SetBreakable(false);
        Damaged = true;
    }

    protected override void OnFrame()
    {
        if (!Finished)
            GFX.Rotate(_spin * Time.Delta);
    }

    private IEnumerable<Wait> Attack(Vec2 separatePosition, Astronochthys boss)
    {
        SoundManager.sm.PlaySFX(Gira, GlobalVar.SFX, Position, maxDistance: 30);
        yield return Wait.For(Object.GlideTo(separatePosition, seconds: 0.5f));
        yield return Wait.Seconds(0.5f);

        var trail = GFX.Get<GhostEffect>();
        trail.Enabled = HitBox.Active = true;
        SoundManager.sm.PlaySFX(Throw, GlobalVar.SFX, Position, maxDistance: 35);
        var target = PointBeyondReaper(boss.Floor);
        yield return Wait.For(
            Object.GlideTo(target, Vec2.Distance(Position, target) / (FlightSpeed * boss.SpeedMultplier))
        );

        boss.Shake(1, 0.2f);
        trail.Enabled = HitBox.Active = false;
        Finished = true;
        SetBreakable(true);
        GFX.LocalAngle = 0;
        GFX.Get<Animator>().Play(StuckClip);
        Thread.Span(Position, _startPosition);
        Get<AudioSource>().PlayEffect(Hit);
    }

    private void SetBreakable(bool breakable) => CD2D.Enabled = Thread.Object.Active = Mark.Active = breakable;

    private Vec2 PointBeyondReaper(Rect floor)
    {
        var reaper = GameManager.gm.Reaper.Position;
        var beyond = reaper + (reaper.X > Position.X ? Vec2.Right : Vec2.Left);
        return ArenaDraws.Between(floor.Clamp(beyond - Scatter), floor.Clamp(beyond + Scatter));
    }
}
