/*
 * Tests the course of the last fight, from the first blow to the ending or the reaper's death.
 * LastFight brings the game into the arena and gives access to the boss and its two arms. Some
 * tests let a Bot win by play; others set HP directly to reach a state quickly, then step the game
 * and check what follows. Handlers added to Stepped run throughout a test and hold a condition in
 * place, such as an arm kept whole or a reaper kept close.
 */
namespace Tithe.Tests;

public sealed class AstronochthysTests
{
    private const int ThunderSword = 17;

    [Theory]
    [InlineData(1, WeaponIds.FinalScythe)]
    [InlineData(2, WeaponIds.GreatSword)]
    [InlineData(3, ThunderSword)]
    public void AReaperOfItsLevelWinsInGoodTimeAndGetsTheFiveSoulsBack(int seed, int weapon)
    {
        using var fight = new LastFight(seed, life: 52, weapon: weapon);
        var (bot, start) = (new Bot(fight.Game), Time.Frame);
        var souls = GlobalVar.Souls;
        var seconds = 0;
        // Counts whole seconds of 60 frames and stops when the boss dies, so the ending that the
        // bot also sits through is left out.
        fight.Game.Stepped += () => seconds = fight.Boss.Dead ? seconds : (Time.Frame - start) / 60;

        bot.DefeatAstronochthys();

        Assert.InRange(seconds, 45, 150);
        // The state after the win: no soul left on the boss, the reward paid once, combat over and
        // time at its normal speed.
        Assert.All(fight.Boss.Souls, soul => Assert.False(soul.Object.Active));
        Assert.True(GameManager.gm.HasProgression(ProgressKeys.ZivuRevirKilled));
        Assert.Equal(souls + 50000, GlobalVar.Souls);
        Assert.False(GameManager.gm.IsInCombat);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTwoBrokenArmsBareTheHeartAndOnlyForSixSeconds(bool leftFirst)
    {
        using var fight = new LastFight();
        var (game, boss) = (fight.Game, fight.Boss);
        AstroArm first = leftFirst ? boss.LeftArm : boss.RightArm;
        var second = boss.OtherThan(first);

        // The second arm is kept whole until the first has been worn down by play.
        var bot = new Bot(game);
        game.Stepped += () => second.BE.HP = first.Dead ? second.BE.HP : second.BE.GetMaxHP();
        // What the bot is to strike: an enemy belonging to the boss's Reusable whose collider is
        // on, or null while there is none.
        SceneObject? Offspring() =>
            Scenes
                .FindAll<BaseEnemy>()
                .Find(part => part.Object.IsWithin(boss.Reusable) && part.Get<Collider>().Enabled)
                ?.Object;
        bot.Fight("an arm", () => first.CurrentState == FinalBossArmStates.Hurt, Offspring);
        Assert.False(second.Dead);
        // One broken arm is not enough, so a direct hit on the body must take nothing.
        game.Zap(boss.BE, damage: 50);
        Assert.Equal(boss.BE.GetMaxHP(), boss.BE.HP);

        bot.Fight("the other arm", () => boss.State == AstronochthysStates.Stun, Offspring);
        game.Run(1);
        // The stunned body has sunk to 39; it is back at 41 at the end of the test.
        Assert.Equal(39, boss.Position.Y);
        game.StrikeAt(boss.Object, side: (0, -1.5));
        Assert.True(boss.BE.HP < boss.BE.GetMaxHP());

        // The six seconds run from the stun. One has passed in Run and the strike took part of
        // another, so 4 to 4.6 are left.
        Assert.InRange(game.RunUntil(() => boss.BE.Invencibility), 4, 4.6f);
        // The arms come back with the end of the stun, neither dead and both at 600.
        Assert.All([first, second], arm => Assert.Equal((false, 600f), (arm.Dead, arm.BE.HP)));
        game.RunUntil(() => first.Deployed && second.Deployed);
        Assert.Equal(41, boss.Position.Y);
    }

    /// <summary>Through the body's frames at rest, the left arm is drawn in front of it and the right one behind.</summary>
    [Fact]
    public void TheLeftArmHangsInFrontOfTheBodyAndTheRightOneBehind()
    {
        using var fight = new LastFight();
        var (game, boss) = (fight.Game, fight.Boss);
        var frames = new HashSet<Sprite>();

        // Forty looks three steps apart cover two seconds of the body at rest.
        for (var look = 0; look < 40; look++)
        {
            game.Step(3);
            frames.Add(boss.GFX.Sprite!);
            var (left, body, right) = (
                boss.LeftArm.SR.SortingOrder,
                boss.GFX.SortingOrder,
                boss.RightArm.SR.SortingOrder
            );
            Assert.True(left > body && body > right, $"left arm {left}, body {body}, right arm {right}");
        }
        // Without a change of frame the order would have been checked for a single picture.
        Assert.True(frames.Count > 1, "the body never changed its frame");
    }

    [Fact]
    public void ArmsThatBreakWhileAtTheBodyStunItToo()
    {
        using var fight = new LastFight();
        fight.Boss.LeftArm.BE.HP = fight.Boss.RightArm.BE.HP = 0;

        // This wait is the test: the body must become open to blows within four seconds, though no
        // arm was ever sent out.
        fight.Game.RunUntil(() => !fight.Boss.BE.Invencibility, seconds: 4);
    }

    [Fact]
    public void ArmsThatBreakJustAsTheyAreSentOutStunItToo()
    {
        using var fight = new LastFight();
        var boss = fight.Boss;
        // Ends as soon as the left arm is out, so both arms break at the start of its turn and not
        // at the body.
        fight.Await(() => boss.LeftArm.Deployed);
        boss.LeftArm.BE.HP = boss.RightArm.BE.HP = 0;
        fight.Game.Stepped += () => Scenes.Find<AstralCrystal>()?.Kill();
        fight.Game.RunUntil(() => boss.State == AstronochthysStates.Stun, seconds: 20);
    }

    [Fact]
    public void AnArmBackFromItsTurnCannotBeStruckUntilItShowsAgain()
    {
        using var fight = new LastFight();
        var (game, boss) = (fight.Game, fight.Boss);
        AstroArm? back = null;
        // Remembers the arm that is at the body while the other one is out. The search runs anew
        // at each try, so back holds the arm that met the condition.
        fight.Await(() =>
            (back = Array.Find<AstroArm>([boss.LeftArm, boss.RightArm], arm => !arm.Deployed)) is not null
            && boss.OtherThan(back).Deployed
        );
        // Tells whether a hit on the arm has any answer, by the pop-up it raises. Older pop-ups
        // are removed first, so that only this hit is counted.
        bool Glances()
        {
            foreach (var popUp in Scenes.FindAll<PopUp>())
                popUp.Object.Destroy();
            game.Zap(back!.BE, damage: 10);
            return Scenes.FindAll<PopUp>().Count > 0;
        }

        Assert.Equal(FinalBossArmStates.Disapper, back!.CurrentState);
        Assert.False(Glances());
        // With the attack over both arms have had their turn, and half a second later this one
        // must answer to a hit again.
        fight.Await(() => !boss.Attacking);
        game.Run(0.5f);
        Assert.True(Glances());
    }

    [Fact]
    public void AfterItsScythesTheRightArmCannotBeStruckAtTheBodyUntilItHasCutAgain()
    {
        using var fight = new LastFight();
        var (game, boss, arm) = (fight.Game, fight.Boss, fight.Boss.RightArm);
        // Waits for the given attack to begin and then to end, and half a second later tells
        // whether a hit on the arm raises a pop-up.
        bool GlancesOnceBack(Func<bool> attack)
        {
            fight.Await(attack);
            fight.Await(() => !boss.Attacking);
            game.Run(0.5f);
            foreach (var popUp in Scenes.FindAll<PopUp>())
                popUp.Object.Destroy();
            game.Zap(arm.BE, damage: 10);
            return Scenes.FindAll<PopUp>().Count > 0;
        }

        // The order matters: the scythes must leave the arm out of reach, and the cut awaited next
        // must end that same state.
        Assert.False(GlancesOnceBack(() => Scenes.Find<MiniSchyte>() is not null));
        Assert.True(GlancesOnceBack(() => arm.HitBox.Object.Active));
    }

    [Fact]
    public void ALastBlowThatPassesASixthStillLetsThatSoulGo()
    {
        using var fight = new LastFight();
        var (game, boss) = (fight.Game, fight.Boss);
        boss.LeftArm.BE.HP = boss.RightArm.BE.HP = 0;
        game.RunUntil(() => !boss.BE.Invencibility, seconds: 4);
        // Just above the last sixth, so one soul is still held. The drop to 0 below then passes
        // that sixth and ends the fight in one blow.
        boss.BE.HP = boss.BE.GetMaxHP() / 6 + 10;
        game.Run(0.5f);
        Assert.Single(boss.Souls, soul => soul.Object.Active);

        boss.BE.HP = 0;
        game.Run(0.5f);
        Assert.All(boss.Souls, soul => Assert.False(soul.Object.Active));
        // One flash for each of the five souls, the last one included.
        Assert.Equal(5, game.Engine.Audio.TimesPlayed("astro.flash"));
    }

    [Fact]
    public void ABurstFindsAPlaceOnTheFloorEvenWithTheReaperFarFromIt()
    {
        using var fight = new LastFight();
        var (floor, arm) = (fight.Boss.Floor, fight.Boss.LeftArm);
        // Ten units beyond the lower corner on both axes, the nearest place on the floor is the
        // corner itself, which is where the arm must end up.
        fight.Game.Reaper.Position = floor.Min - (10, 10);
        arm.ChooseRandomPointNearReaper();
        Assert.True(arm.Position.IsAt(floor.Min));
    }

    [Fact]
    public void TheAimLocksOnTheBodyOnlyWhileItsHeartIsBare()
    {
        using var fight = new LastFight();
        var (game, boss, aim) = (fight.Game, fight.Boss, ControllerSuport.Instance.AM!);
        // Keeps the reaper below the body at every step, so that a missing lock cannot come from
        // distance. A body at x = -240 would put him at -238.
        game.Stepped += () => game.Reaper.Position = (Math.Clamp(boss.Position.X, -238, -227), 37.5);
        game.Run(1);
        Assert.Null(aim.NearestEnemy);

        boss.LeftArm.BE.HP = boss.RightArm.BE.HP = 0;
        game.RunUntil(() => aim.NearestEnemy == boss.Object);
        game.RunUntil(() => boss.BE.Invencibility);
        // The aim may take a moment to let go after the heart is covered again.
        game.Run(0.2f);
        Assert.Null(aim.NearestEnemy);
    }

    [Fact]
    public void NeitherBlowsNorPoolsHurtAnArm()
    {
        using var fight = new LastFight();
        var arm = fight.Boss.LeftArm.BE;

        // Both kinds of harm are tried, a direct hit and poison, with a second for the poison to
        // work.
        fight.Game.Zap(arm, damage: 50);
        arm.SetPoisoning(50, 3);
        fight.Game.Run(1);

        Assert.Equal(arm.GetMaxHP(), arm.HP);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheLastBlowNothingKillsTheReaperOrSkipsTheEnd(bool seenTheEnding)
    {
        using var fight = new LastFight(life: 52, seenTheEnding: seenTheEnding);
        var (game, reaper) = (fight.Game, fight.Game.Reaper.Get<BaseReaper>());
        // Given before the last blow, so the poison is still at work when the boss dies. With one
        // point of life left, any harm that counted would kill.
        reaper.SetPoisoning(20, 3);
        (GlobalVar.Vida, fight.Boss.BE.HP) = (1, 0);
        // Lets the game notice the boss's death before the reaper is harmed further.
        game.Step();

        // A dash ends by making the reaper vulnerable again.
        new Bot(game).Cast(0, towards: (-226, 35));
        game.Run(0.5f);
        reaper.TakeDamage(50, Vec2.Zero);
        reaper.SetBleeding(1000);
        game.RunUntil(() => CutsceneManager.Instance.BlackBar.Active);
        // Start is pressed during the closing scene; a second later neither the transition nor the
        // end cutscene may have begun.
        game.Tap(Control.PadStart);
        game.Run(1);

        Assert.False(reaper.Dead);
        Assert.False(CutsceneManager.Instance.Transicao.Active || fight.Boss.EndCutscene.Active);
        game.RunUntil(() => fight.Boss.EndCutscene.Active);
        // By the time the ending starts, the kill is recorded for a reaper who had not seen it
        // before, and not for one who had.
        Assert.Equal(!seenTheEnding, GameManager.gm.HasProgression(ProgressKeys.ZivuRevirKilled));
    }

    [Fact]
    public void AReaperWhoFallsWinsNothingAndFindsTheFightAfresh()
    {
        using var fight = new LastFight(life: 10);
        var (game, old) = (fight.Game, fight.Boss);
        game.RunUntil(() => game.Reaper.Get<BaseReaper>().Dead, seconds: 120);
        // The boss falls after the reaper does, which must not count as a win.
        old.BE.HP = 0;

        // Waits until the old boss is gone and the scene is there, then a little longer, so that a
        // late reward would show in the checks.
        game.RunUntil(() => !old.Exists() && Scenes.IsLoaded("DeathDungeonF1"), seconds: 30);
        game.Run(1.5f);
        Assert.False(GameManager.gm.HasProgression(ProgressKeys.ZivuRevirKilled));
        Assert.Null(Scenes.Find<Astronochthys>());
        // Which layers collide is not kept in the boss object, so it has to be right again after a
        // fight that was broken off.
        Assert.True(Physics.LayersMeet(Layers.Enemy, Layers.Debris));

        // Begins again in the same game; fight.Boss now stands for the new boss, which must have
        // its rocks and full HP.
        fight.Begin();
        game.RunUntil(() => fight.Boss.DebrisMaster.Children.Count == 5);
        Assert.Equal(fight.Boss.BE.GetMaxHP(), fight.Boss.BE.HP);
    }
}
