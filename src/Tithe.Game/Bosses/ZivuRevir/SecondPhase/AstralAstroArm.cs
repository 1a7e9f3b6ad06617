/*
 * Plays one of two attacks, each a routine that places the arm, shows it and ends in the base
 * class's Withdraw, which returns it to the body and may start the other arm's attack. Explode
 * swells beside the reaper and pays for its burst in HP. Spiral keeps its emitter and shield on
 * until the crystals under CrystalHolder are gone, each broken one wounding the arm.
 */
namespace Tithe.Game;

/// <summary>The left arm. It wounds itself with every burst, and through the crystals that feed its spiral.</summary>
public sealed class AstralAstroArm : AstroArm
{
    private const float BurstCost = 300;
    private const float CrystalSpacing = 3;

    private readonly List<Vec2> _gridPositions = ArenaDraws.Cells(columns: 14, rows: 6);
    private float _spinSoundTimer;

    public required Color Purple { get; init; }
    public required AudioClip SpinSound { get; init; }
    public required AudioClip Boom { get; init; }
    public required Template ShadowExplosion { get; init; }

    /// <summary>The ring on the floor that shows how far the burst will reach.</summary>
    public required SceneObject Warning { get; init; }

    /// <summary>The emitter of the spiral.</summary>
    public required SceneObject Spawner { get; init; }
    public required SceneObject Shield { get; init; }
    public required AudioClip ShieldReflect { get; init; }
    public required Template<AstralCrystal> AstralCrystal { get; init; }

    /// <summary>The parent of the crystals; the spiral lasts while it has any.</summary>
    public required SceneObject CrystalHolder { get; init; }

    /// <summary>
    /// Mirrors the places given for the right arm: (1.8, -0.37) becomes (-1.8, -0.37).
    /// </summary>
    protected override int Side => -1;

    public override void Attack() => StartRoutine(Dice.Value() <= 0.5f ? Explode() : Spiral());

    /// <summary>
    /// Accepted may give up and return a point off the floor, hence the clamp.
    /// </summary>
    public void ChooseRandomPointNearReaper() =>
        Position = Boss.Floor.Clamp(
            ArenaDraws.Accepted(() => Reaper.Position + 2 * Dice.InsideUnitCircle(), Boss.Floor.Contains)
        );

    private IEnumerable<Wait> Explode()
    {
        Object.LocalScale = Vec2.Zero;
        ChooseRandomPointNearReaper();
        yield return Wait.Seconds(0.1f);
        Show(FinalBossArmStates.Appear);
        yield return Wait.Seconds(0.5f);

        Warning.Active = true;
        // Both stages shorten as the boss speeds up: at a multiplier of 1 they last 0.67 and 1
        // second, at 2 half that. The multiplier must not be zero.
        yield return Wait.For(Tweens.Over(1 / (1.5f * Boss.SpeedMultplier), size => Swell(size, charge: 0)));
        yield return Wait.For(Tweens.Over(1 / Boss.SpeedMultplier, charge => Swell(size: 1, charge)));

        AudSo.PlayEffect(Boom);
        ShadowExplosion.Clone(Position).LocalScale = Vec2.One * 3;
        (SR.Material, Warning.Active) = (Material.Plain, false);
        // Kill only marks the arm dead and stops no routine, so a burst that breaks it still
        // reaches Withdraw and the turn can pass on.
        BE.EnemyDamage(BurstCost, Object);
        yield return Wait.For(Withdraw(1));
    }

    private void Swell(float size, float charge)
    {
        Object.LocalScale = Vec2.One * size;
        // The factor charge + 1 doubles the spin by full charge. Time.Delta makes this right only
        // when called once a frame.
        SR.Material = new Material { Flash = charge, Color = Color.Lerp(Color.Black, Purple, charge) };
        // It turns against its facing, and hums once a turn only when that turn is the positive way round.
        var turn = Time.Delta * RotationSpeed * (charge + 1) * -GFX.LocalScale.X;
        GFX.Rotate(turn);
        if ((_spinSoundTimer += turn) < 360)
            return;
        AudSo.PlayEffect(SpinSound);
        _spinSoundTimer = 0;
    }

    private IEnumerable<Wait> Spiral()
    {
        Position = Boss.Floor.Min + (8, 4);
        GFX.LocalAngle = -90;
        Spawner.Position = Position + (0.2, -1.4);
        var floating = StartRoutine(Float(low: Position));
        Show(FinalBossArmStates.Appear);
        yield return Wait.Seconds(0.5f);

        Shield.Active = Spawner.Active = true;
        SoundManager.sm.PlaySFX(ShieldReflect, GlobalVar.SFX, Position);
        // Has to come before the wait, which would end at once on an empty holder.
        SpawnCrystals();
        yield return Wait.While(() => CrystalHolder.Children.Count > 0);

        Shield.Active = Spawner.Active = false;
        // Stopped before Withdraw, because Float writes Position each frame and would pull the arm
        // off the body again.
        floating.Stop();
        yield return Wait.For(Withdraw(1));
    }

    private IEnumerable<Wait> Float(Vec2 low)
    {
        // Bobs between low and 0.5 above it, once a second, starting halfway at 0.25.
        for (var phase = 0.5f; !Dead; phase += 2 * Time.Delta)
        {
            Position = low + Vec2.Up * (0.5f * Maths.PingPong(phase, 1));
            yield return Wait.NextFrame;
        }
    }

    private void SpawnCrystals()
    {
        _gridPositions.Shuffle();
        var free = _gridPositions
            .Select(cell => Boss.Floor.Min + cell)
            .Where(point => Vec2.Distance(point, Position) > CrystalSpacing)
            .ToList();
        // The second point is the first in shuffled order far enough from the first. One always
        // exists: cells (1, 1) and (14, 1) are both clear of the arm and 13 apart, so no point is
        // within 3 of both. A smaller grid or wider spacing must keep this true, since Find
        // returns a default point when nothing matches.
        foreach (var point in (Vec2[])[free[0], free.Find(point => Vec2.Distance(point, free[0]) > CrystalSpacing)])
            AstralCrystal.Clone(point, parent: CrystalHolder).SetArm(BE);
    }
}
