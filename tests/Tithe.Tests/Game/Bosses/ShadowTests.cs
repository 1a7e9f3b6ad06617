/*
 * Fights the shadow in its room and checks its moves, its touch, its gravity well, its dark wave
 * and what either side's death leaves behind. Begun resumes a made-up save above the room, walks
 * the reaper in and returns once the doors are locked. The tests then wait for a chosen move, or
 * disable the shadow and drive one of its attacks directly. The static properties search the
 * loaded scene at each use, so a test that outlives the shadow keeps it in a local first.
 */
using Move = Tithe.Game.TheShadow.TheShadowMoveset;

namespace Tithe.Tests;

public class ShadowTests
{
    private static readonly Vec2 Centre = SecretDeathPrisionArea.Oubliette;

    private static TheShadow Shadow => Scenes.Find<TheShadow>()!;
    private static SpriteRenderer Gloom => Scenes.Find<TheShadowBossController>()!.RoomShadow;
    private static bool IsShut => Scenes.Find<TheShadowBossController>()!.Doors.All(door => door.MiniBossLock);

    [Theory]
    [InlineData(Move.Clone)]
    [InlineData(Move.Gravity)]
    [InlineData(Move.Dash)]
    [InlineData(Move.Pulse)]
    public void ItsDeathInAnyMovePutsTheAttackAwayAndFreesTheRoomForGood(Move move)
    {
        using var game = Begun();
        // Kept in a local, so that IsLive asks the same shadow before and after its death.
        var shadow = Shadow;
        var legs = game.Reaper.Get<PlayerControl>();
        // The pulse is waited for with the shadow nearly dead; the other moves are met at full
        // health.
        if (move == Move.Pulse)
            shadow.Body.BE.SetHP(10);
        // Each move has its own sign of being under way. The same function is asked again after
        // the death, when it must turn false.
        bool IsLive() =>
            move switch
            {
                Move.Clone => shadow.Shadows.Children.Count == 7 && shadow.Body.cc2d.Enabled,
                Move.Gravity => legs.GravPull != Vec2.Zero,
                Move.Dash => shadow.AttackCollider.Active,
                _ => shadow.DarkWave.Object.Active && shadow.DarkWave.Exploding,
            };
        Assert.True(game.TryRunUntil(IsLive, 120));
        game.Run(move == Move.Clone ? 1 : 0.1f);
        game.SaveScreenshot($"shadow-{move}");

        shadow.Body.BE.SetHP(0);
        game.Step(3);
        Assert.False(IsLive());
        // Death clears the attack within three steps, but the doors stay locked and the gloom is
        // still visible. Only the 5.5 seconds that follow open the room and bring the gloom to
        // zero.
        Assert.True(IsShut);
        Assert.InRange(Gloom.Alpha, 0.35f, 0.36f);
        game.Run(5.5f);
        Assert.False(IsShut);
        Assert.Equal(0, Gloom.Alpha);
        // Going through a save shows that the victory is stored: the key is kept and no shadow is
        // found in the room.
        game.SaveAndReload();
        Assert.True(GameManager.gm.HasProgression(ProgressKeys.TheShadow));
        Assert.Null(Scenes.Find<TheShadow>());
    }

    [Fact]
    public void TheReapersDeathPutsTheShadowBackToSleep()
    {
        using var game = Begun();
        Shadow.Body.BE.SetHP(10);
        // The blow is far above the 999 life that Begun grants, so it kills at once.
        game.Reaper.Get<BaseReaper>().TakeDamage(9999, Vec2.Up);
        game.Run(3);
        game.Reload();
        game.Run(4);
        Assert.False(IsShut || Shadow.Enabled);
        // Health was lowered to 10 above, so a full value here shows that the reload restored it.
        Assert.Equal(Shadow.Body.BE.GetMaxHP(), Shadow.Body.BE.HP);
    }

    [Theory]
    [InlineData(Move.Clone, 0, 3)]
    [InlineData(Move.Gravity, -11, 0.3)]
    [InlineData(Move.Dash, 0, 3)]
    [InlineData(Move.Pulse, 0, 4)]
    public void EveryMoveCanBeAvoided(Move move, double x, double y)
    {
        using var game = Begun();
        var shadow = Shadow;
        if (move == Move.Pulse)
            shadow.Body.BE.SetHP(10);
        Assert.True(game.TryRunUntil(() => shadow.Attacking && shadow.currentMove == move, 120));
        // The offsets in the test data are spots relative to Centre where the move should miss.
        // For the dash the spot is not enough, and the reaper also has to walk.
        game.Reaper.Position = Centre + (x, y);
        var life = GlobalVar.Vida;
        if (move == Move.Dash)
        {
            game.RunUntil(() => shadow.AttackCollider.Active);
            // The direction is read once, when the dash becomes harmful, and the keys stay held
            // until the move ends.
            game.HoldMovementKeys(shadow.Object.Up);
        }
        Assert.True(game.TryRunUntil(() => !shadow.Attacking, 15));
        Assert.Equal(life, GlobalVar.Vida);
    }

    [Fact]
    public void ItsTouchCostsTheSameAtAnyDifficultyAndAtMostOnceASecond()
    {
        using var game = Begun(level: 40);
        var (shadow, reaper) = (Shadow, game.Reaper.Get<BaseReaper>());
        // The difficulty must really be above 1, or the equal losses below would not show that it
        // is left out of the touch.
        Assert.True(shadow.Body.BE.Difficulty > 1);
        reaper.Invencible = true;
        Assert.True(
            game.TryRunUntil(() => shadow is { Attacking: true, currentMove: Move.Clone, Body.cc2d.Enabled: true }, 120)
        );
        reaper.Invencible = false;
        List<float> losses = [];
        // The touches begin at 0, 0.7 and 1.2 seconds. The second falls within a second of the
        // first and costs nothing, while the third comes after it and costs Dano again.
        foreach (
            var (touches, after) in new[] { (true, 0.5f), (false, 0.2f), (true, 0.3f), (false, 0.2f), (true, 0.5f) }
        )
        {
            var life = GlobalVar.Vida;
            game.Reaper.Position = shadow.Position + (touches ? Vec2.Zero : (0, -3));
            game.Run(after);
            if (touches)
                losses.Add(life - GlobalVar.Vida);
        }
        // In at once, back within the second, and back after it.
        Assert.Equal([shadow.Dano, 0, shadow.Dano], losses);
    }

    [Fact]
    public void TheWellPullsLessInItsLastUnitAndLetsGoOnlyOnceItHasShrunk()
    {
        using var game = Begun();
        // The shadow is disabled so that only the well, switched on by hand, acts on the reaper.
        Shadow.Enabled = false;
        var (well, legs) = (Shadow.GravWell, game.Reaper.Get<PlayerControl>());
        game.Reaper.Get<BaseReaper>().Invencible = true;
        well.Object.Active = true;
        game.Run(1.1f);
        foreach (var away in new[] { 3f, 0.5f })
        {
            game.Reaper.Position = well.Position + (away, 0);
            game.Step(1);
            var full = legs.GetMoveForGrav() + 0.5f;
            // Pull is compared as a share of its full strength. At 3 units the share must lie
            // between 0.9 and 1.01, at half a unit between 0.4 and 0.51.
            Assert.InRange(legs.GravPull.Length / full, MathF.Min(away, 1) - 0.1f, MathF.Min(away, 1) + 0.01f);
            Assert.True(legs.GravPull.X < 0, "towards the well");
        }
        well.Stop();
        var last = legs.GravPull;
        game.Run(0.5f);
        // Half a second after Stop the pull must be exactly what it was. It drops to zero only
        // when the well goes inactive.
        Assert.Equal(last, legs.GravPull);
        game.RunUntil(() => !well.Object.Active, 2);
        Assert.Equal(Vec2.Zero, legs.GravPull);
    }

    [Fact]
    public void TheWaveWearsThePillarsDown()
    {
        using var game = Begun();
        var pillars = Scenes.FindAll<TheShadowPilars>();
        Shadow.Enabled = false;
        Shadow.DarkWave.Object.Active = true;
        Shadow.DarkWave.SetDarkWave(speed: 25, duration: 30);
        game.Run(31);
        // One worn pillar is enough, as the wave need not reach them all.
        Assert.Contains(pillars, pillar => pillar.HP < 3);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. Level decides the difficulty, and
    /// the 999 life lets the reaper outlast long waits for a move.
    /// </summary>
    private static TestGame Begun(int level = 10)
    {
        var save = TestGame.SaveAt(Centre + (0, 8));
        (save.VidaMaxima, save.Level) = (999, level);
        var game = TestGame.Resume(save);
        game.WalkTo(Centre + (0, 3));
        game.Run(3.5f);
        Assert.True(IsShut);
        return game;
    }
}
