namespace Tithe.Game;

/// <summary>The right arm. It chips itself on the rocks that it cuts through, and is wounded by its broken scythes.</summary>
public sealed class PhysicalAstroArm : AstroArm
{
    private const float CutLength = 21;
    private const float CutDamage = 5;
    private const float RockCost = 150;

    private float _speedCut;

    // Only a cut gives it back: after the scythes it hangs at the body untouchable until it has cut again.
    private bool _cutLast = true;

    /// <summary>The corners round the arena that it attacks from: lower left, lower right, upper left, upper right.</summary>
    public required IReadOnlyList<Vec2> AttackPositions { get; init; }

    /// <summary>Active only while a cut flies.</summary>
    public required TouchRelay HitBox { get; init; }

    /// <summary>The line that shows where a cut is aimed.</summary>
    public required SpriteRenderer Warning { get; init; }
    public required GhostEffect ghostEffect { get; init; }
    public required AudioClip Throw { get; init; }
    public required AudioClip Change { get; init; }
    public required AudioClip FlashWhite2 { get; init; }

    protected override int Side => 1;

    protected override bool StrikableAtTheBody => _cutLast;

    private float Facing => GFX.LocalScale.X;

    public override void Attack() => StartRoutine(Dice.Value() <= 0.5f ? MiniSchytes() : Cut());

    /// <summary>The scythes are back: it becomes an arm again.</summary>
    public IEnumerable<Wait> MiniSchytesPartTwo()
    {
        CutsceneManager.Instance.FlashScreen(0.2f, som: false);
        AudSo.PlayEffect(FlashWhite2);
        Boss.Shake(2, 0.3f);
        Show(FinalBossArmStates.Back);
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(Turn(-90));
        yield return Wait.For(Withdraw(0.5f));
    }

    protected override void OnStarted() => HitBox.Entered += Strike;

    private IEnumerable<Wait> Cut()
    {
        AppearAt(ArenaDraws.Accepted(() => PointOnEdge(edges: 3), point => Vec2.Distance(point, Boss.Position) > 2));
        var start = Position;
        Vec2 End() => start + start.DirectionTo(Reaper.Position) * CutLength;
        Warning.Object.Active = true;
        yield return Wait.For(Tweens.Over(0.4f, _ => Warning.Span(start, End())));

        var end = End();
        (Warning.Object.Active, HitBox.Object.Active, ghostEffect.Enabled, _speedCut) = (false, true, true, 1);
        AudSo.PlayEffect(Throw);
        for (var progress = 0f; progress < 1 && !Dead; )
        {
            progress = MathF.Min(1, progress + Time.Delta * Boss.SpeedMultplier / _speedCut);
            Position = Vec2.Lerp(start, end, progress);
            GFX.Rotate(RotationSpeed * Boss.SpeedMultplier * Time.Delta * -Facing);
            yield return Wait.NextFrame;
        }
        HitBox.Object.Active = ghostEffect.Enabled = false;
        _cutLast = true;
        yield return Wait.For(Withdraw(0.5f));
    }

    private void Strike(Collider other)
    {
        if (other.Tag == Tags.Player)
            other.Get<BaseReaper>().TakeDamage(CutDamage, Position.DirectionTo(other.Position));
        else if (other.Tag == Tags.Wall && other.Find<Debris>() is { } rock)
        {
            BE.EnemyDamage(RockCost, rock.Object);
            rock.Break();
            _speedCut += 0.5f;
        }
    }

    /// <summary>The animation of the change throws the scythes, through <see cref="InstantiateMiniScythes"/>.</summary>
    private IEnumerable<Wait> MiniSchytes()
    {
        _cutLast = false;
        AppearAt(PointOnEdge(edges: 2));
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(Turn(90));
        AudSo.PlayEffect(Change);
        Show(FinalBossArmStates.Transform);
    }

    private IEnumerable<Wait> Turn(float degrees)
    {
        yield return Wait.For(Tweens.Over(1 / 3f, progress => GFX.LocalAngle = Facing * degrees * progress));
        GFX.LocalAngle = 0;
    }

    /// <summary>A point on one of the first so many edges: left, right and top.</summary>
    private Vec2 PointOnEdge(int edges)
    {
        var edge = Dice.Range(0, edges);
        return ArenaDraws.Between(AttackPositions[edge], AttackPositions[Math.Min(edge + 2, 3)]);
    }

    private void AppearAt(Vec2 point)
    {
        Position = point;
        GFX.LocalScale = (point.X > Boss.Floor.Centre.X ? -1 : 1, 1);
        Show(FinalBossArmStates.Appear);
    }
}
