/*
 * Checks what the story bosses have in common: skipping the opening scene, dying in the fight, and
 * the reward followed by a rematch. Each test runs once for every boss name that BossFights.All
 * supplies. Before prepares the game and Enter starts the encounter, while Boss and Cutscene.Arena
 * give the boss and arena of the moment.
 */
using static Tithe.Tests.BossFights;

namespace Tithe.Tests;

public class StoryBossTests
{
    [Theory]
    [MemberData(nameof(All), MemberType = typeof(BossFights))]
    public void ASkipAtAnyMomentEndsAsWatchingDoes(string boss)
    {
        // A skip after 999 seconds lies far beyond the moments tried, so this run stands for
        // watching. The loop then tries nine skips, from 0 to 13.6 seconds.
        var watched = StateAfter(skipAfter: 999);
        for (var moment = 0f; moment < 14; moment += 1.7f)
            Assert.Equal(watched, StateAfter(moment));

        string StateAfter(float skipAfter)
        {
            using var game = Before(boss);
            // Life is refilled on every step, so that damage taken after an early skip cannot make
            // the outcomes differ.
            game.Stepped += () => GlobalVar.Vida = GlobalVar.TotalMaxLife;
            game.Enter(boss, skipAfter);
            game.Run(3);
            var stage = CutsceneManager.Instance;
            // Joining the state into one string lets a single comparison cover it and show what
            // differs. Foes are counted rather than looked for, so a boss registered twice would
            // show as 2.
            return $"{Boss.Phase} {GameManager.gm.InCombat.Count(foe => foe == Boss.Enemy.Object)} {GameManager.gm.BossBar.Active}"
                + $" {stage.BlackBar.Active} {stage.Transicao.Active} {GameManager.gm.BossName.Active} {stage.Brain.LiveCamera}"
                + $" {ControllerSuport.Instance.activeActionMap} {GlobalVar.DisableInput} {Cutscene.Arena.Doors.All(door => door.MiniBossLock)}";
        }
    }

    [Theory]
    [MemberData(nameof(All), MemberType = typeof(BossFights))]
    public void AReaperThatDiesEvenTogetherWithTheBossCanTryAgain(string boss)
    {
        using var game = Before(boss);
        // Both rounds share one game, so the second also proves that the fight can be entered
        // again after a death.
        foreach (var together in new[] { false, true })
        {
            game.Enter(boss);
            game.Run(2);
            // The boss is held here because Boss is read again below, after the reaper has gone
            // and the arena has been set up afresh.
            var (reaper, first) = (game.Reaper.Get<BaseReaper>(), Boss);
            game.RunUntil(() =>
            {
                // The blow is repeated at each check until the reaper is dead, so one that does
                // not count only costs time.
                reaper.TakeDamage(999, Vec2.Zero);
                return reaper.Dead;
            });
            if (together)
                first.Kill();
            game.RunUntil(() => !reaper.Exists(), 15);
            game.Run(2);

            Assert.False(GameManager.gm.HasProgression(Boss.Reward.ProgressKey) || GameManager.gm.IsInCombat);
            Assert.Equal(BossPhase.Waiting, Boss.Phase);
        }
    }

    [Theory]
    [MemberData(nameof(All), MemberType = typeof(BossFights))]
    public void ItsSoulOpensTheArenaAndARematchGivesNoSecond(string boss)
    {
        using var game = Before(boss);
        var bot = new Bot(game);
        game.Enter(boss);
        game.Run(2);
        var reward = Boss.Reward;
        Boss.Kill();
        game.RunUntil(() => Scenes.Find<BigSoul>() is not null);
        // Killing the boss is not enough to open the arena. The doors must hold while the soul is
        // there and open once the bot has finished.
        Assert.All(Cutscene.Arena.Doors, door => Assert.True(door.MiniBossLock));
        bot.Defeat(boss, InsideOf(boss), reward.ProgressKey);
        Assert.True(
            Database.HasSkill(reward.Skill) && Database.HasKey(reward.KeyItem) && Database.HasSkin(reward.Skin)
        );
        Assert.All(Cutscene.Arena.Doors, door => Assert.False(door.MiniBossLock));

        game.SaveAndReload();
        bot.Use<BossRematch>(near: InsideOf(boss));
        game.RunUntil(() => Boss.Phase == BossPhase.Fighting && GameManager.gm.BossBar.Active);
        Assert.True(Cutscene.Arena.Doors[0].MiniBossLock);
        Boss.Kill();
        game.RunUntil(() => !Cutscene.Arena.Doors[0].MiniBossLock);
        // Three more seconds give a late soul time to appear before its absence is checked.
        game.Run(3);
        Assert.Null(Scenes.Find<BigSoul>());
        Assert.False(GameManager.gm.BossBar.Active || GlobalVar.DisableInput);
        Assert.Same(ControllerSuport.Instance.NormalCam, CutsceneManager.Instance.GetCurrentActiveVirtualCamera());
    }
}
