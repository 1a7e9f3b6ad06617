/*
 * Runs the pope's fight as an endless loop in Fight: fly to another point, rest, roll a spell,
 * cast it, rest. The spells are objects that Cast switches on and that switch themselves off when
 * their course is done, which is what Cast waits for. LightLaser runs beside the loop, from
 * OnFrame, and goes by States, so a change of look must pass through ChangeAnimation. StopFighting
 * clears the arena of his spells.
 */
namespace Tithe.Game;

/// <summary>Flies from point to point and casts a spell at each. Once wounded, he also calls light down on the reaper.</summary>
public sealed class JuliusPope : StoryBoss
{
    private const float LightRhythm = 8;
    /// <summary>
    /// Seconds into each round of the rhythm. They must rise and stay below LightRhythm, and each
    /// needs a pillar of its own in Lights.
    /// </summary>
    private static readonly float[] LightTimes = [1, 3, 6];

    private int _currentPivot;
    /// <summary>
    /// Stands still while he rests, since OnFrame moves it on only in flight or prayer.
    /// </summary>
    private float _lightLaserTime;
    private int _nextLight;

    /// <summary>Of his flight, in units a second.</summary>
    public required float Speed { get; init; }
    public required Animator Anim { get; init; }

    /// <summary>He starts at the first.</summary>
    public required IReadOnlyList<SceneObject> Pivots { get; init; }
    public required SceneObject[] HolyCircles { get; init; }
    public required SceneObject[] Portals { get; init; }
    public required SceneObject LaserBall { get; init; }
    public required SceneObject Shield { get; init; }

    /// <summary>One pillar for each beat of the rhythm.</summary>
    public required SceneObject[] Lights { get; init; }
    public required AudioClip Clap { get; init; }
    public required AudioClip OpenPortal { get; init; }
    public required AudioClip Hum { get; init; }
    public required AudioClip Bubble { get; init; }

    public PopeStates States { get; private set; }
    /// <summary>
    /// Counts as the last spell at the first roll, so he cannot open with the portal.
    /// </summary>
    public PopeAttacks NextMove { get; private set; } = PopeAttacks.Portal;

    public override BossReward Reward => BossReward.Pope;

    protected override void StartFighting() => StartRoutine(Fight());

    protected override void StopFighting()
    {
        foreach (var spell in (SceneObject[])[.. HolyCircles, .. Lights, LaserBall, Shield])
            spell.Active = false;
        // Destroyed rather than hidden, because a portal takes its guards with it only when it is
        // destroyed.
        foreach (var portal in Portals)
            portal.Destroy();
        ChangeAnimation(PopeStates.Dead);
        Get<Collider>().Enabled = false;
    }

    protected override void OnFrame()
    {
        // The wound is needed in both states: the pattern binds before the "and".
        if (States is PopeStates.Fly or PopeStates.Pray && IsWounded)
            LightLaser();
    }

    private IEnumerable<Wait> Fight()
    {
        while (true)
        {
            yield return Wait.For(MoveToPivot());
            yield return Rest(1);
            RollNextMove();
            yield return Wait.For(
                NextMove switch
                {
                    PopeAttacks.Spheres => Cast(HolyCircles),
                    PopeAttacks.Portal => Summon(),
                    _ => Cast(LaserBall),
                }
            );
            yield return Rest(0.5f);
        }
    }

    private IEnumerable<Wait> MoveToPivot()
    {
        // Each roll takes a frame, and one of the point he stands at leaves him there for that frame.
        int moveTo;
        do
        {
            moveTo = Dice.Range(0, Pivots.Count);
            ChangeAnimation(PopeStates.Fly);
            yield return Wait.NextFrame;
        } while (moveTo == _currentPivot);
        _currentPivot = moveTo;
        var target = Pivots[_currentPivot].Position;
        // He leans the way he flies, and his picture leans right.
        Anim.Get<SpriteRenderer>().FlipX = target.X < Position.X;
        while (!Position.IsAt(target))
        {
            Position = Vec2.MoveTowards(Position, target, Speed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private Wait Rest(float seconds)
    {
        ChangeAnimation(PopeStates.Praise);
        return Wait.Seconds(seconds);
    }

    private void RollNextMove()
    {
        var last = NextMove;
        // Rolls until the spell differs from the last. An unwounded pope who rolls above 75 gets
        // the last one back and so rolls again, which leaves him to alternate between spheres and
        // portal.
        while (NextMove == last)
            NextMove = Dice.Range(0, 100) switch
            {
                <= 50 => PopeAttacks.Spheres,
                <= 75 => PopeAttacks.Portal,
                _ => IsWounded ? PopeAttacks.Laser : last,
            };
    }

    /// <summary>Opens a spell, and prays until the first of its objects has put itself away.</summary>
    private IEnumerable<Wait> Cast(params SceneObject[] spell)
    {
        ChangeAnimation(PopeStates.Pray);
        AudSo.PlayEffect(Clap, 0.8f);
        AudSo.PlayEffect(Hum, 0.8f);
        // Being shown is what starts a spell's course, so a part that is still on would not begin
        // anew.
        foreach (var part in spell)
            part.Active = true;
        while (spell[0].Active)
            yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> Summon()
    {
        AudSo.PlayEffect(OpenPortal, 0.4f);
        AudSo.PlayEffect(Bubble, 0.3f);
        Enemy.Invencibility = Shield.Active = true;
        // The shield stands as long as the first portal's course: 9 seconds when three guards are
        // missing (3 × 2 + 2 + 1), and 3 when none is.
        yield return Wait.For(Cast(Portals));
        Enemy.Invencibility = Shield.Active = false;
    }

    private void LightLaser()
    {
        _lightLaserTime += Time.Delta;
        // Once the third pillar is out, the index waits at the end of the array for the new round.
        // Pillars come at 1, 3 and 6 seconds, and the next at 1 second past 8.
        if (_nextLight < LightTimes.Length && _lightLaserTime > LightTimes[_nextLight])
        {
            // Placed once, where the reaper stands now; he can step out while the ring grows.
            var pillar = Lights[_nextLight++];
            (pillar.Position, pillar.Active) = (Reaper.Position, true);
        }
        if (_lightLaserTime > LightRhythm)
            (_lightLaserTime, _nextLight) = (0, 0);
    }

    private void ChangeAnimation(PopeStates state)
    {
        States = state;
        // The names of the enum are the animator's states, so renaming one here breaks its
        // animation.
        Anim.Play(state.ToString());
    }
}
