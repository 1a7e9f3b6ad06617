/*
 * Fights the ruins guardian and checks the order of its attacks, its shield, the rocks, its death
 * and the harm each attack does. Tests enter the arena and then use Survive to wait for a moment
 * in the fight with the reaper invincible. Survive leaves him that way, so LossTo, which measures
 * lost life, turns it off again afterwards. Guardian is read from the current fight at each use.
 */
namespace Tithe.Tests;

public sealed class GuardianTests
{
    private static RuinsGuardian Guardian => (RuinsGuardian)BossFights.Boss;

    [Fact]
    public void EveryAttackComesNeverTwiceRunningAndOnlyTheTornadoShields()
    {
        using var game = BossFights.Before("guardian");
        game.Enter("guardian");
        List<RuinsGuardianState> seen = [];
        while (seen.Count < 8)
        {
            Survive(game, () => Guardian.ActiveState != RuinsGuardianState.Idle);
            seen.Add(Guardian.ActiveState);
            // Starts afresh for each attack, and the wait below gathers it frame by frame, so a
            // shield that is up for only part of the attack still counts.
            var shielded = false;
            Survive(
                game,
                () =>
                {
                    shielded |= Guardian.Enemy.Invencibility;
                    return Guardian.ActiveState == RuinsGuardianState.Idle;
                }
            );
            Assert.Equal(seen[^1] == RuinsGuardianState.Tornado, shielded);
        }
        Assert.Equal(3, seen.Distinct().Count());
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(RuinsGuardianState.Punch)]
    [InlineData(RuinsGuardianState.Tornado)]
    public void DeathInAnAttackPutsItAwayAndLeavesABodyThatNothingBumpsInto(RuinsGuardianState attack)
    {
        using var game = BossFights.Before("guardian");
        game.Enter("guardian");
        // Waits for the part that strikes, not just for the state, so that death comes while there
        // is something to put away.
        Survive(game, () => attack == RuinsGuardianState.Punch ? Guardian.PunchBox.Active : Guardian.TornadoBC.Enabled);
        // Rocks are expected during the punch but not the tornado, so the empty list at the end
        // has something to prove only in the punch case.
        Assert.Equal(attack == RuinsGuardianState.Punch, Scenes.FindAll<Debris>().Count > 0);
        Guardian.Kill();
        game.Step(2);
        Assert.False(Guardian.PunchBox.Active || Guardian.TornadoBC.Enabled || Guardian.Body.Tangible);
        Assert.Equal(Color.White, Guardian.Body.sr.Color);
        Assert.Empty(Scenes.FindAll<Debris>());
    }

    [Fact]
    public void TheSpinTurnsEveryBlowAsideWithOneMessageAtATime()
    {
        using var game = BossFights.Before("guardian");
        game.Enter("guardian");
        Survive(game, () => Guardian.TornadoBC.Enabled);
        var health = Guardian.Enemy.HP;
        for (var blow = 0; blow < 3; blow++)
        {
            // He is set beside the guardian before each blow because it moves during the spin and
            // would otherwise leave his reach.
            game.Reaper.Position = Guardian.Position + (-1.2, 0);
            game.Aim(Vec2.Right);
            game.Tap(Control.MouseLeft);
            game.Run(0.6f);
        }
        Assert.Equal(health, Guardian.Enemy.HP);
        // Three blows were turned aside, yet only one message may be showing.
        Assert.Equal(1, Scenes.FindAll<PopUp>().Count(popUp => popUp.Linha?.Key == PopUpMessages.Invulnerable));
    }

    [Fact]
    public void TheSpinPassesOverTheReaperInsteadOfShovingHim()
    {
        using var game = BossFights.Before("guardian");
        game.Enter("guardian");
        Survive(game, () => Guardian.TornadoBC.Enabled);
        game.Reaper.Position = Guardian.Position + (0, 3);
        // Keeps the smallest distance seen during the spin. Had the two bodies pushed each other
        // apart, it could not fall to 0.2 or less.
        var nearest = float.MaxValue;
        game.RunUntil(
            () =>
            {
                nearest = MathF.Min(nearest, Vec2.Distance(Guardian.Position, game.Reaper.Position));
                return !Guardian.TornadoBC.Enabled;
            },
            6
        );
        Assert.InRange(nearest, 0, 0.2f);
    }

    [Fact]
    public void ThePunchShattersARockThatLiesWithinItsReach()
    {
        using var game = BossFights.Before("guardian");
        game.Enter("guardian");
        Survive(game, () => Guardian.ActiveState == RuinsGuardianState.Punch && Landed() is not null);
        var rock = Landed()!;
        // The rock must survive 0.3 seconds in its new place, so that its end can be put down to
        // the punch and not to the move.
        rock.Position = Guardian.PunchBox.Position + (2.2, 0);
        game.Run(0.3f);
        Assert.True(rock.Exists());
        Survive(game, () => Guardian.PunchBox.Active);
        game.Step(3);
        Assert.False(rock.Exists());

        static Debris? Landed() =>
            Scenes.FindAll<Debris>().Find(rock => rock is { Fallen: true, Object.Tag: Tags.Wall });
    }

    [Theory]
    [InlineData(RuinsGuardianState.Punch)]
    [InlineData(RuinsGuardianState.Tornado)]
    [InlineData(RuinsGuardianState.Shot)]
    public void AnAttackHurtsWhoeverStandsAndMissesWhoeverRuns(RuinsGuardianState attack)
    {
        var (loss, touch) = LossTo(attack, runs: false);
        // The punch and the whirlwind strike with the guardian's own touch.
        if (attack == RuinsGuardianState.Shot)
            Assert.True(loss > 0);
        else
            Assert.Equal(touch, loss);
        Assert.Equal(0, LossTo(attack, runs: true).Loss);
    }

    /// <summary>
    /// Returns the life lost in one attack, and beside it what a plain touch should cost:
    /// difficulty times attack power, rounded up.
    /// </summary>
    private static (int Loss, int Touch) LossTo(RuinsGuardianState attack, bool runs)
    {
        using var game = BossFights.Before("guardian");
        game.Enter("guardian");
        Survive(game, () => Guardian.ActiveState == attack);
        // Rocks already lying about could block the circular run, so they are cleared before both
        // are placed in the middle.
        foreach (var rock in Scenes.FindAll<Debris>())
            rock.Object.Destroy();
        Vec2 middle = (212.5, 199.5);
        var (reaper, life) = (GameManager.gm.Reaper.Get<BaseReaper>(), GlobalVar.Vida);
        (Guardian.Position, reaper.Position, reaper.Invencible) = (middle, middle + (0, -2.4), false);
        game.RunUntil(
            () =>
            {
                var outward = reaper.Position - middle;
                // The runner aims at a point 25 degrees ahead of his own bearing on a circle of
                // radius 4.8. As the point moves on with him, he spirals out from 2.4 and then
                // keeps circling.
                var ahead = middle + Vec2.FromAngle(outward.Angle + 25) * 4.8f;
                game.HoldMovementKeys(runs ? ahead - reaper.Position : Vec2.Zero);
                // Stopping at the first hit keeps the loss to a single blow, which can then be
                // compared with the touch.
                return reaper.TempInv > 0 || Guardian.ActiveState != attack;
            },
            20
        );
        return ((int)(life - GlobalVar.Vida), Maths.Ceiling(Guardian.Enemy.Difficulty * Guardian.AttackPower));
    }

    private static void Survive(TestGame game, Func<bool> until)
    {
        GameManager.gm.Reaper.Get<BaseReaper>().Invencible = true;
        game.RunUntil(until, 90);
    }
}
