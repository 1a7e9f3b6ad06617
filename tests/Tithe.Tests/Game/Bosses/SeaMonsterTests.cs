/*
 * Fights the sea monster from its opening cutscene to its soul, its rematch and the reaper's own
 * death. InTheFight resumes a save before the gate and calls Enter, which walks in and watches or
 * skips the cutscene until the boss has started. Cutscene, Monster and Tentacles search the scene
 * at each use, so they follow the new objects after a reload. The monster is protected while its
 * tentacles live and while its attack runs, and several tests depend on that order.
 */
namespace Tithe.Tests;

public sealed class SeaMonsterTests
{
    private static readonly Vec2 BeforeTheGate = (182.5, -181.5);
    /// <summary>
    /// The monster's x returns to exactly this value between attacks, which a test uses to tell
    /// that an attack is over.
    /// </summary>
    private static readonly Vec2 Middle = (194, -181);

    private static Yozarros Monster => (Yozarros)Cutscene.Arena.Boss;
    private static Cutscene3 Cutscene => Scenes.Find<Cutscene3>()!;
    private static List<Tentacle> Tentacles => Scenes.FindAll<Tentacle>();

    [Theory]
    [InlineData(YozAttacks.WaterJet, false)]
    [InlineData(YozAttacks.WaterJet, true)]
    [InlineData(YozAttacks.IceShards, false)]
    [InlineData(YozAttacks.IceShards, true)]
    public void An_attack_comes_from_in_line_with_the_reaper_and_can_be_walked_out_of(YozAttacks attack, bool dodges)
    {
        using var game = InTheFight();
        var reaper = game.Reaper.Get<BaseReaper>();
        reaper.Invencible = true;
        // Poison in flight is destroyed as it appears, so that lost life can come only from the
        // attack under test.
        game.Stepped += () => Scenes.Find<ToxicBullet>()?.Object.Destroy();
        game.WalkTo((191, -180));
        // Below 193 it has left its middle at 194 and come over to the reaper at 191, so the
        // attack is already aimed when he starts to dodge.
        game.RunUntil(() => Monster.NextMove == attack && Monster.Position.X < 193, 90);
        Assert.Equal(game.Reaper.Position.X, Monster.Position.X, 0.01);
        reaper.Invencible = false;
        var life = GlobalVar.Vida;

        if (dodges)
            game.WalkTo((196, -178.5));
        // The charge must be seen first; only then does a return to the middle mean that the
        // attack has ended.
        game.RunUntil(() => Monster.AnimState == YozStates.Charge, 2);
        game.RunUntil(() => Monster.Position.X == Middle.X, 5);

        Assert.Equal(dodges, GlobalVar.Vida == life);
        // The loss equals one hit of the jet, so standing in it must not cost life a second time.
        if (attack == YozAttacks.WaterJet && !dodges)
            Assert.Equal(Monster.Enemy.Difficulty * Monster.WaterJetGO.Get<WaterJet>().Dano, life - GlobalVar.Vida);
    }

    [Fact]
    public void A_tentacle_lobs_a_pool_onto_the_floor_that_poisons_until_it_is_faint()
    {
        using var game = InTheFight();
        game.RunUntil(() => Scenes.FindAll<PoisonArea>().Count == 4, 3);
        // Four pools but one sound: tentacles that lob together share it.
        Assert.Equal(1, game.Engine.Audio.TimesPlayed("yoz.poison"));
        var pools = Scenes.FindAll<PoisonArea>();
        Assert.All(pools, pool => Assert.True(Rect.Between((188, -184), (200, -178)).Contains(pool.Position)));
        // Stops the monster's own attacks, so that harm measured from here on comes from the
        // pools.
        Monster.StopAllRoutines();

        Assert.True(HurtsToStandAt(pools[0].Position, seconds: 1.5f));
        // He waits outside the area where pools may land while the first one fades, then steps
        // back into it.
        game.Reaper.Position = (186.5, -181.5);
        game.RunUntil(() => pools[0].sr.Alpha < 0.25f);
        Assert.False(HurtsToStandAt(pools[0].Position, seconds: 1.5f));
        game.RunUntil(() => !pools[0].Exists(), 1);
        game.RunUntil(() => Scenes.Find<ToxicBullet>() is not null, 2);

        bool HurtsToStandAt(Vec2 point, float seconds)
        {
            // Puts him on the spot and reports whether he loses life in time; he is left standing
            // there.
            game.Reaper.Position = point;
            var life = GlobalVar.Vida;
            return game.TryRunUntil(() => GlobalVar.Vida < life, seconds);
        }
    }

    [Fact]
    public void It_is_open_to_blows_for_eight_seconds_once_its_tentacles_and_its_attack_have_ended()
    {
        using var game = InTheFight();
        game.Reaper.Get<BaseReaper>().Invencible = true;
        Assert.Equal(4, Tentacles.DistinctBy(tentacle => tentacle.Position).Count());
        game.WalkTo((194, -178.5));
        Assert.False(StrikeLands());
        Assert.NotEqual(0, game.Engine.Audio.TimesPlayed("yoz.block"));

        // The tentacles are killed during the charge, so the attack is still running and the next
        // blow must fail even with none of them left.
        game.RunUntil(() => Monster.AnimState == YozStates.Charge);
        Tentacles.ForEach(tentacle => tentacle.Get<BaseEnemy>().SetHP(0));
        game.RunUntil(() => Tentacles.Count == 0, 2);
        Assert.False(StrikeLands());

        game.RunUntil(() => Monster.AnimState == YozStates.Stuned);
        var stunnedAt = Time.Frame;
        Assert.True(Cutscene.VcamBattle.Noise.AmplitudeGain > 0, "the camera in use shakes");
        Assert.True(StrikeLands());
        game.RunUntil(() => Tentacles.Count == 4);
        // The return of all four tentacles marks the end of the stun. Frames times the step gives
        // seconds, so the count must come to 8 within a tenth.
        Assert.Equal(8, (Time.Frame - stunnedAt) * Time.Step, 0.1);
        Assert.False(StrikeLands());

        bool StrikeLands()
        {
            var health = Monster.Enemy.HP;
            game.Aim(Vec2.Up);
            // Two steps let the new aim take effect before the click.
            game.Step(2);
            game.Tap(Control.MouseLeft);
            return game.TryRunUntil(() => Monster.Enemy.HP < health, 0.5f);
        }
    }

    [Fact]
    public void Its_soul_opens_the_arena_and_a_rematch_gives_no_second_one()
    {
        using var game = InTheFight(watches: true);
        var bot = new Bot(game);
        game.RunUntil(() => Monster.AnimState == YozStates.Charge);
        Monster.Enemy.SetHP(0);
        game.Step(3);
        Assert.Empty(Tentacles);
        Assert.False(Monster.WaterJetGO.Active);
        game.RunUntil(() => Scenes.Find<BigSoul>() is not null, 5);
        // The soul is there but not yet taken, so the doors must still be locked; they open only
        // after the bot has finished the fight.
        Assert.All(Cutscene.Arena.Doors, door => Assert.True(door.MiniBossLock));
        bot.Defeat("Sea monster", Middle, ProgressKeys.YozKilled);
        Assert.True(Database.HasSkill(7) && Database.HasKey(KeyItemIds.SeaMonsterSoul));
        Assert.All(Cutscene.Arena.Doors, door => Assert.False(door.MiniBossLock));

        game.SaveAndReload();
        bot.WalkTo(Middle);
        // After a reload the beaten monster stays away until the rematch is asked for.
        Assert.False(Monster.Object.Active);
        bot.Use<BossRematch>();
        game.RunUntil(() => Tentacles.Count == 4 && Monster.AnimState == YozStates.Charge);
        Assert.True(Cutscene.Arena.Doors[0].MiniBossLock);
        Monster.Enemy.SetHP(0);
        game.RunUntil(() => !Cutscene.Arena.Doors[0].MiniBossLock, 5);
        Assert.Null(Scenes.Find<BigSoul>());
        Assert.NotSame(Cutscene.VcamBattle, CutsceneManager.Instance.GetCurrentActiveVirtualCamera());
    }

    [Fact]
    public void A_reaper_that_falls_finds_the_water_still_and_the_fight_waiting()
    {
        using var game = InTheFight();
        var first = Cutscene;
        GlobalVar.Vida = 1;
        game.RunUntil(() => game.Reaper.Get<BaseReaper>().Dead, 30);
        // The old cutscene is kept for comparison, because a different instance shows that the
        // scene has loaded again. The pattern also copes with frames in which none is found.
        game.RunUntil(() => Cutscene is { } again && again != first, 30);
        game.Run(2);

        Assert.False(Monster.Object.Active || GameManager.gm.BossBar.Active);
        Assert.Empty(Tentacles);
        // Walking in a second time within the same game shows that the fight can start over after
        // a death.
        Enter(game, watches: false);
        Assert.Equal(4, Tentacles.Count);
    }

    private static TestGame InTheFight(bool watches = false)
    {
        var save = TestGame.SaveAt(BeforeTheGate, weapon: 0);
        save.VidaMaxima = 40;
        var game = TestGame.Resume(save);
        Enter(game, watches);
        return game;
    }

    private static void Enter(TestGame game, bool watches)
    {
        game.HoldMovementKeys(Vec2.Right);
        game.RunUntil(() => Cutscene.IsPlaying);
        game.HoldMovementKeys(Vec2.Zero);
        game.RunUntil(
            () =>
            {
                // One button is tapped on every check until the boss starts: PadNorth moves the
                // dialogue on, PadStart skips it. The assertion below confirms which way it went.
                game.Tap(watches ? Control.PadNorth : Control.PadStart);
                return Cutscene.StartedBoss;
            },
            30
        );
        Assert.Equal(!watches, Cutscene.Skipped);
        Assert.Same(Cutscene.VcamBattle, CutsceneManager.Instance.GetCurrentActiveVirtualCamera());
    }
}
