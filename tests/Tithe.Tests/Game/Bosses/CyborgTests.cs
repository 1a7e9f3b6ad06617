/*
 * Plays the fight against Victor and checks how his attacks follow one another, whom they hurt,
 * what his gates send out and what his death clears away; one further test drives a laser beam in
 * a different place. The fight tests start from Begun, which leaves the reaper invincible, so a
 * check that measures harm has to switch that off first. Victor is looked up again at each use, so
 * it must be read only while a game is running.
 */
using static Tithe.Game.VictorCyber;

namespace Tithe.Tests;

public sealed class CyborgTests
{
    private static readonly Vec2 Middle = (-124, -25.5);

    private static VictorCyber Victor => (VictorCyber)BossFights.Boss;

    [Fact]
    public void EveryAttackComesAndNeverTwiceRunning()
    {
        using var game = Begun();
        List<VictorStates> seen = [];
        // Waiting for Idle again after each entry records an attack once, however many frames it
        // lasts.
        while (seen.Count < 10)
        {
            game.RunUntil(() => Victor.ActiveState != VictorStates.Idle);
            seen.Add(Victor.ActiveState);
            game.RunUntil(() => Victor.ActiveState == VictorStates.Idle);
        }
        Assert.Equal(3, seen.Distinct().Count());
        // Zipping the list with itself shifted by one pairs neighbours: A, B, A gives (A, B) and
        // (B, A).
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(VictorStates.Shot, 0.4f, 1, 0)]
    [InlineData(VictorStates.Flail, 0, 1, -0.3f)]
    [InlineData(VictorStates.Lightning, 1.3f, 1, 0)]
    public void AnAttackHurtsWhoeverStandsAndMissesWhoeverRuns(VictorStates attack, float after, float x, float y)
    {
        Assert.True(IsHurtBy(attack, after, Vec2.Zero));
        Assert.False(IsHurtBy(attack, after, (x, y)));
    }

    [Fact]
    public void FromHalfHealthEachGateKeepsOneBotUntilHeDies()
    {
        using var game = Begun();
        game.Run(6);
        Assert.DoesNotContain(Victor.Gates, hatch => hatch.TurnOn);

        game.Reaper.Position = Middle + (0, -3);
        Victor.Enemy.HP = Victor.Enemy.GetMaxHP() / 2;
        var gate = Victor.Gates[0];
        Assert.InRange(game.RunUntil(() => gate.Bomba.Exists()), 5, 5.1f);
        var first = gate.Bomba!;
        // The first bot is held in a variable because the gate's own field will point to its
        // successor, which must come about five seconds after this one is gone.
        game.RunUntil(() => !first.Exists(), 30);
        Assert.InRange(game.RunUntil(() => gate.Bomba.Exists()), 4.9f, 5.1f);

        Victor.Kill();
        game.Step(2);
        Assert.All(Victor.Gates, hatch => Assert.False(hatch.TurnOn || hatch.Bomba.Exists()));
        Assert.False(Victor.Body.Tangible, "nothing bumps into him while he fades");
    }

    [Fact]
    public void ALasersBeamEndsAtTheWallAndHurtsOnlyOnceItHasSwollen()
    {
        using var game = TestGame.Resume(TestGame.SaveAt((-98.5, 15.5), weapon: 0, skills: []));
        var reaper = GameManager.gm.Reaper.Get<BaseReaper>();
        var ball = Scenes.FindAll<ThunderLaserBall>().MinBy(found => Vec2.Distance(found.Position, reaper.Position))!;
        var beam = ball.Lasers[0].Get<ThunderLaser>();
        reaper.Invencible = true;
        // Waiting for the beam to go out and come back catches it at the start of a firing, while
        // it is still thin.
        game.RunUntil(() => !beam.Object.Active);
        game.RunUntil(() => beam.Object.Active);

        reaper.Invencible = false;
        var life = GlobalVar.Vida;
        game.RunUntil(() =>
        {
            // The ball's beam can turn, so he is put back on its line each frame and is struck as
            // soon as it can hurt. Its width at that moment is what the range below measures.
            reaper.Position = ball.Position + beam.Object.Right * 1.5f;
            return GlobalVar.Vida < life;
        });
        Assert.Equal(life - 2, GlobalVar.Vida);
        Assert.InRange(beam.Width, 0.25f, 0.3f);
        Assert.True(beam.Head.Active);
        Assert.InRange(Vec2.Distance(beam.Head.Position, ball.Position), 2, 8);
    }

    private static TestGame Begun()
    {
        var game = BossFights.Before("cyborg");
        game.Enter("cyborg");
        GameManager.gm.Reaper.Get<BaseReaper>().Invencible = true;
        return game;
    }

    /// <summary>The reaper begins south of him, and holds a direction from some seconds into the attack.</summary>
    private static bool IsHurtBy(VictorStates attack, float after, Vec2 way)
    {
        using var game = Begun();
        // An attack already under way is waited out, so that the delay is counted from the start
        // of a fresh one.
        game.RunUntil(() => Victor.ActiveState != attack, 60);
        game.RunUntil(() => Victor.ActiveState == attack, 60);
        var reaper = GameManager.gm.Reaper.Get<BaseReaper>();
        (Victor.Position, reaper.Position, reaper.Invencible) = (Middle, Middle + (0.5, -3), false);
        var began = Time.Now;
        return game.TryRunUntil(
            () =>
            {
                game.HoldMovementKeys(Time.Now - began >= after ? way : Vec2.Zero);
                // A running TempInv is taken as the sign of a hit, so the answer is false only if
                // the time limit passes without one.
                return reaper.TempInv > 0;
            },
            seconds: attack == VictorStates.Flail ? SpinSeconds : 2.6f
        );
    }
}
