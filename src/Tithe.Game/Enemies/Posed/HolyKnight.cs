/*
 * Drives a knight through a timed strike, and gives a skeleton a death that can be undone. Kill
 * sends a skeleton into Collapse instead of the ordinary death, and HolyMage can later call
 * Unkill, whose Rise plays the poses backwards and restores health and control. HolyMage clears
 * the skeleton flag when it dies itself, so that the next Kill is final.
 */
namespace Tithe.Game;

/// <summary>A swordsman. As a skeleton it leaves a heap of bones, which a shaman can raise.</summary>
public sealed class HolyKnight : Striker, ISetSkeleton
{
    private const int FollowThrough = 6;
    private const int Buckling = 8;
    private const int Kneeling = 9;
    private const int Crumbling = 10;
    private static readonly Wait Beat = Wait.Seconds(0.2f);

    public int Bloodloss { get; init; }
    public PowerType PT { get; init; }
    public float VolumeMult { get; init; } = 0.1f;
    public bool Skeleton { get; set; }

    protected override int DeadPose => 7;
    protected override float DeathVolume => VolumeMult;
    protected override float TurningSpeed => 0.2f;

    public void SetSkeleton(bool isSkeleton) => Skeleton = isSkeleton;

    public override void Kill()
    {
        Log.Debug("Killed");
        if (!Skeleton || EB.IsDead())
        {
            base.Kill();
            return;
        }
        // The strike that it fell in must not go on when it rises.
        EndStrike();
        Fall();
        StartRoutine(Collapse());
    }

    /// <summary>Raises the bones, to full health.</summary>
    public void Unkill()
    {
        // A Collapse still running would go on setting its poses over those of Rise.
        StopAllRoutines();
        StartRoutine(Rise());
    }

    protected override void Strike(float time)
    {
        switch (time)
        {
            case > 0.7f:
                EndStrike();
                break;
            case > 0.6f:
                Show(FollowThrough);
                AttackCollision.Active = false;
                break;
            case > 0.5f:
                LandBlow();
                break;
            case > 0.1f:
                Show(time > 0.4f ? Poised : WindUp);
                break;
        }
    }

    protected override void Touch(BaseReaper reaper)
    {
        reaper.TakeDamage(Power * BE.Difficulty, DirectionToReaper, PT, Bloodloss);
        Find<Crow>()?.SayRandomThing();
    }

    protected override IEnumerable<Wait> Disapear()
    {
        yield return Wait.For(FadeOut());
        // Destroying the object earlier could cut off a sound that is still playing.
        yield return Wait.While(() => Parts.AudSo.IsPlaying);
        Object.Destroy();
    }

    private IEnumerable<Wait> Collapse()
    {
        for (var pose = Buckling; pose <= Crumbling; pose++)
        {
            Show(pose);
            yield return Beat;
        }
        Show(DeadPose);
    }

    private IEnumerable<Wait> Rise()
    {
        // Poses 10 and 9 last 0.2 seconds each, so health and steering return about 0.4 seconds
        // after the call.
        for (var pose = Crumbling; pose >= Kneeling; pose--)
        {
            Show(pose);
            yield return Beat;
        }
        Show(Buckling);
        EB.Unkill();
        // Heal passes over the dead unless they are dummies; Resurrect also clears Droped, so that
        // BaseEnemy can deal with the next death.
        BE.Resurrect(BE.GetMaxHP());
        Parts.AudSo.Pitch = 1;
        Parts.sr.SortingOrder = DrawOrder.Standing;
        (AI.Enabled, Parts.Tangible, Cooldown) = (true, true, CooldownTime);
    }
}
