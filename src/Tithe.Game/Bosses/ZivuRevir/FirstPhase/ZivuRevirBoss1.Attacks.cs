/*
 * Runs each attack as a routine between Begin, which sets Attacking, and EndAttack, which clears
 * it and sets the cooldown that OnFrame counts down before asking ChooseAttack for the next. The
 * teleport uses the same pair but is started by WatchDamage. Cut is the exception: it hands
 * control back while its tears are still on the floor, and Cutting keeps a second one from
 * starting meanwhile. A new attack has to reach EndAttack, or she never attacks again.
 */
namespace Tithe.Game;

// Her three attacks, and her flight from a reaper who hits too hard.
public sealed partial class ZivuRevirBoss1
{
    private const int CrossesInVolley = 5;
    private const float HalfSwing = 2 / 3f;
    private const float VanishSeconds = 5 / 6f;
    private const int DestinationTries = 32;

    public required Template<MissileProjectile> Cruz { get; init; }
    public required SceneObject Scythe { get; init; }
    public required Template Bomb { get; init; }

    /// <summary>Its children are where the crosses appear.</summary>
    public required SceneObject Pivots { get; init; }
    public required SceneObject CrossHolder { get; init; }

    /// <summary>Where a teleport may end.</summary>
    public required Rect ArenaBounds { get; init; }

    /// <summary>The patterns, whose children are each a <see cref="DarkCut"/>.</summary>
    public required IReadOnlyList<SceneObject> Cuts { get; init; }
    public required AudioSource CutLoop { get; init; }

    public required AudioClip VoiceAtk1 { get; init; }
    public required AudioClip ScytheSwing { get; init; }
    public required AudioClip InvokeCrosses { get; init; }
    public required AudioClip TeleportHurt { get; init; }
    public required AudioClip TPIn { get; init; }
    public required AudioClip TPOut { get; init; }
    public required AudioClip CutVoice { get; init; }
    public required AudioClip knifeSound { get; init; }

    /// <summary>Cuts are on the floor, or have only just left it.</summary>
    public bool Cutting { get; private set; }

    /// <summary>A point out of the reaper's reach or, when the dice will not give one, the farthest corner.</summary>
    public static Vec2 FindDestination(Rect bounds, Vec2 reaper)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        for (var tries = 0; tries < DestinationTries; tries++)
        {
            var point = new Vec2(Dice.Range(min.X, max.X), Dice.Range(min.Y, max.Y));
            if (Vec2.Distance(point, reaper) >= CloseRange)
                return point;
        }
        // Each axis takes the side away from the reaper: in bounds from (0, 0) to (10, 6), a
        // reaper at (2, 5) gives (10, 0).
        var centre = bounds.Centre;
        return new Vec2(reaper.X < centre.X ? max.X : min.X, reaper.Y < centre.Y ? max.Y : min.Y);
    }

    private IEnumerable<Wait> ChooseAttack()
    {
        // Calling an iterator method runs none of its body, so the attacks that are listed but not
        // picked have no effect.
        List<IEnumerable<Wait>> choices = [Crosses()];
        if (ReaperIsClose)
            choices.Add(Swipe());
        if (BE.HP < 0.5f * BE.GetMaxHP() && !Cutting)
            choices.Add(Cut());
        return Dice.Pick(choices);
    }

    private void Begin(IEnumerable<Wait> attack)
    {
        // Set before the routine starts, so that OnFrame and WatchDamage cannot begin a second
        // attack over this one.
        Attacking = true;
        StartRoutine(attack);
    }

    private void EndAttack(float cooldown)
    {
        ChangeAnimation(LadyStates.Idle);
        (Attacking, _cooldown) = (false, cooldown);
    }

    /// <summary>
    /// Kill stops her routines first, so the lines that would have ended an attack no longer run
    /// and its objects and loop are put away here.
    /// </summary>
    private void PutAttacksAway()
    {
        (CrossHolder.Active, Scythe.Active) = (false, false);
        CutLoop.Stop();
        foreach (var pattern in Cuts)
            pattern.Active = false;
    }

    private IEnumerable<Wait> Swipe()
    {
        ChangeAnimation(LadyStates.OneHandConjuring);
        Scythe.Active = true;
        yield return Wait.Seconds(HalfSwing);
        // Holds her facing from 0.67 to 1.33 seconds. The scythe fades in for 0.75 and then fixes
        // its direction for a 0.5 second swing, so a flip in that time would leave her facing
        // against it. Changes to either timing must keep the swing inside the hold.
        _blockFlip = true;
        Parts.AudSo.PlayEffect(VoiceAtk1, 0.5f);
        Parts.AudSo.PlayEffect(ScytheSwing);
        yield return Wait.Seconds(HalfSwing);
        _blockFlip = false;
        ChangeAnimation(LadyStates.Idle);
        yield return Wait.Seconds(0.2f);
        EndAttack(cooldown: 2);
    }

    private IEnumerable<Wait> Crosses()
    {
        ChangeAnimation(LadyStates.Conjuring);
        Parts.AudSo.PlayEffect(InvokeCrosses, 0.5f);
        // Drawn without replacement, so no two crosses of a volley share a pivot; Pivots needs at
        // least CrossesInVolley children.
        List<SceneObject> unused = [.. Pivots.Children];
        for (var cross = 0; cross < CrossesInVolley; cross++)
        {
            var pivot = Dice.Pick(unused);
            unused.Remove(pivot);
            // Aimed anew for each cross, so the volley follows a reaper who moves during its 1.5
            // seconds.
            var heading = Euler.AboutZ(pivot.Position.DirectionTo(Reaper.Position).Angle);
            Cruz.Clone(pivot.Position, heading, CrossHolder).IsEnemy(true);
            yield return Wait.Seconds(0.3f);
        }
        EndAttack(cooldown: 3);
    }

    private IEnumerable<Wait> Cut()
    {
        Cutting = true;
        ChangeAnimation(LadyStates.Conjuring);
        Parts.AudSo.PlayEffect(CutVoice, 0.5f);
        yield return Wait.Seconds(0.2f);
        foreach (var cut in Dice.Pick(Cuts).Children)
            cut.Active = true;
        // Matches the fade of each DarkCut, so the knife sounds as the tears begin to hurt.
        yield return Wait.Seconds(DarkCut.WarningSeconds);
        Parts.AudSo.PlayEffect(knifeSound, 0.5f);
        CutLoop.Play();
        yield return Wait.Seconds(0.25f);
        // With no cooldown she chooses again at once, while this routine lives on only to time the
        // tears.
        EndAttack(cooldown: 0);
        // The tears hurt for 8 seconds and 0.25 of that has passed, so they are hidden about 1.25
        // seconds before Cutting clears. Shorter than 7.75 would let a new cut pick a pattern
        // still showing.
        yield return Wait.Seconds(9);
        Cutting = false;
        CutLoop.Stop();
    }

    private IEnumerable<Wait> Teleport()
    {
        ChangeAnimation(LadyStates.Teleport);
        Parts.AudSo.PlayEffect(TeleportHurt);
        Parts.AudSo.PlayEffect(TPOut, 0.5f);
        Parts.Tangible = false;
        yield return Wait.Seconds(VanishSeconds);
        // Cloned before she moves, so it drops where she vanished: from 2 above to 0.5 below. The
        // glide is not waited for and runs on while she reappears.
        var bomb = Bomb.Clone(Position + (0, 2));
        StartRoutine(bomb.GlideTo(bomb.Position - (0, 2.5), seconds: 0.5f));
        Position = FindDestination(ArenaBounds, Reaper.Position);
        yield return Wait.Seconds(0.1f);
        ChangeAnimation(LadyStates.Unteleport);
        Parts.AudSo.PlayEffect(TPIn, 0.5f);
        Parts.Tangible = true;
        yield return Wait.Seconds(VanishSeconds);
        EndAttack(cooldown: 2);
    }
}
