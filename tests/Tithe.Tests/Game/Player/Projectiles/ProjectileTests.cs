/*
 * Fires shots, pools, thorns and lightning in an arena and checks whom they hurt, how they travel
 * and how they end. xUnit builds a new instance of the class for each case, so each one has its
 * own _game, which Dispose ends. Fire clones a template at an offset from the reaper and gives it
 * a side, after which the test runs the game until the shot stops or disappears. LifeLost then
 * tells what the reaper has suffered.
 */
namespace Tithe.Tests;

public sealed class ProjectileTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, which vary it through copies made with a with expression and leave this
    /// one as it is.
    /// </summary>
    private static readonly Shot Pellet = new("Pellet", "shot.soul", Shot.Numbers(damage: 10, speed: 12))
    {
        Range = 200,
    };

    /// <summary>
    /// A maximum life of 50 lets the reaper outlive the 20 points that the heaviest test here takes
    /// from it.
    /// </summary>
    private readonly TestGame _game = TestGame.InArena(save: save => save.VidaMaxima = 50);

    private static float LifeLost => GlobalVar.TotalMaxLife - GlobalVar.Vida;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("missile", null, 10)]
    [InlineData("missile", 6, 6)]
    [InlineData("piercing", 6, 6)]
    [InlineData("reusable", null, 10)]
    [InlineData("moon", 6, 6)]
    [InlineData("bubble", 6, 6)]
    [InlineData("thorns", null, 1)]
    public void AnEnemysShotHurtsTheReaperOnceAndSparesEnemies(string kind, int? overwrite, float damage)
    {
        Template template = kind switch
        {
            "missile" => Pellet.Missile(),
            "piercing" => (Pellet with { Pierce = true }).Missile(),
            "reusable" => Pellet.Reusable(),
            "moon" => SkillShots.Moon.Moon(),
            "bubble" => Bubbles.Reaper,
            _ => ThornLines.Bleeding,
        };
        // Stands between the muzzle at -5 and the reaper at 0, so the shot has to pass it first.
        var bystander = _game.Spawn(Bestiary.Dummy, (-3, 0));
        var shot = Fire(template, from: (-5, 0), enemy: true);
        // Null keeps the damage of the template itself, 10 for the pellet and 1 for the thorns.
        if (overwrite is { } fixedDamage)
            shot.OverwriteDamage(fixedDamage);

        // Waiting until the shot is gone, and not just until it hits, would also bring a second
        // hit to light.
        _game.RunUntil(() => !shot.Exists(), seconds: 6);
        Assert.Equal((damage, bystander.GetMaxHP()), (LifeLost, bystander.HP));
        Assert.Equal(kind == "thorns", _game.Reaper.Get<BaseReaper>().BleedAcumulation > 0);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void OnlyTheOtherSidesShieldTurnsTheReapersShotAgainstIt(bool enemyShield, float damage)
    {
        // The shot starts at 1 and meets the shield's edge at 4. At a speed of 12 it is there and
        // back well within the second that is run.
        var shield = Scenes.Main.Add("Shield");
        (shield.Position, shield.Layer) = (_game.Reaper.Position + (5, 0), Layers.EnemyAttack);
        shield.Add(new CircleCollider { Radius = 1, IsTrigger = true });
        shield.Add(new BlockBarrier { Enemy = enemyShield, Reflect = Sounds.Get("skill.barrier") });
        Fire(Pellet.Missile(), from: (1, 0));
        _game.Run(1);
        Assert.Equal(damage, LifeLost);
    }

    [Fact]
    public void ARicochetLosesAQuarterAtEachWallAndEndsAtTheThird()
    {
        // Flies straight up, so the walls it meets are the top, the bottom and the top again.
        var shot = Fire((Pellet with { Bounces = 2 }).Missile(), from: (3, 0), angle: 90);
        _game.RunUntil(() => shot.SpeedMult < 1);
        // The first wall turns 90 degrees into 270 and takes a quarter of the speed. The second
        // leaves 0.75 * 0.75 = 0.5625, and the third ends the flight without another cut.
        Assert.Equal((0.75f, 270), (shot.SpeedMult, shot.Object.Angle));
        _game.RunUntil(() => shot.Stop);
        Assert.Equal(0.5625f, shot.SpeedMult);
        Assert.True(shot.Position.Y > 6);
    }

    [Fact]
    public void ARicochetNeverLeavesTheRoomThroughACorner()
    {
        var prism = (Pellet with { Bounces = 4 }).Missile();
        // The reaper stands at (0.5, 0.5), so the shots start at (10.5, 4.5) and 45 degrees points
        // straight at (14.5, 8.5). The 40 angles from 40 to 49.75 sweep across that corner in
        // quarter degrees.
        var shots = Enumerable.Range(0, 40).Select(i => Fire(prism, from: (10, 4), angle: 40 + i * 0.25f)).ToList();
        _game.Run(1.5f);
        Assert.All(shots.Where(shot => shot.Exists()), shot => Assert.True(shot.Position is { X: < 14.5f, Y: < 8.5f }));
    }

    [Fact]
    public void TwoEnemiesMetInOneStepEndAShotOnce()
    {
        // The two stand mirrored about the line of flight, so the shot reaches both in the same
        // step.
        _game.Spawn(Bestiary.Dummy, (4, 0.4));
        _game.Spawn(Bestiary.Dummy, (4, -0.4));
        var shot = Fire(SkillShots.Fireball.Missile(), from: (1, 0));
        _game.RunUntil(() => shot.Stop);
        // The fireball leaves a status area where it ends; a second area would mean that it ended
        // twice.
        Assert.Single(Scenes.FindAll<StatusArea>());
    }

    [Fact]
    public void TheOrbGrowsOnTheSpotAndThenShedsEightShardsOfItsSideEverySecond()
    {
        var orb = Fire(SkillShots.Orb.Missile(), from: (0, 3), enemy: true);
        _game.Run(0.3f);
        Assert.Equal(_game.Reaper.Position + (0, 3), orb.Position);
        // The wait counts from the 0.3 seconds already run, so the first shards appear about 1.3
        // to 1.45 seconds after the shot.
        Assert.InRange(_game.RunUntil(() => Scenes.FindAll<Projectile>().Count > 1), 1, 1.15f);
        // Filters by side, so a shard that had not taken over the orb's side would be missing from
        // the angles below.
        var shards = Scenes.FindAll<Projectile>().Where(shot => shot != orb && shot.Base.Enemy);
        Assert.Equal([0, 45, 90, 135, 180, 225, 270, 315], shards.Select(shard => shard.Object.Angle));
    }

    [Fact]
    public void AMoonWithNoTargetCurvesToFiveUnitsAlongTheAim()
    {
        _game.Aim(Vec2.Up);
        _game.Step(5);
        var moon = _game.Spawn(SkillShots.Moon.Moon(curve: 3), Vec2.Zero);
        _game.RunUntil(() => moon.Stop);
        var control = moon.CurvePosition - _game.Reaper.Position;
        // The control point lies halfway along the five units, at 2.5, and three to the side as
        // given by curve. Either side will do, hence the absolute value.
        Assert.True(new Vec2(MathF.Abs(control.X) - 3, control.Y - 2.5f).Length < 0.01f);
        Assert.True(Vec2.Distance(moon.Position, _game.Reaper.Position + (0, 5)) < 0.3f);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void AFirePoolBurnsEnemiesOnEitherSideAndTheReaperOnlyOnTheirs(bool enemy, int burn)
    {
        var victim = _game.Spawn(Bestiary.Dummy, (5, 0));
        var pools = Pools.Of(StatusArea.Status.Fire, enemyDamage: 2);
        // One pool lies under the dummy and one under the reaper, both of the same side, so a
        // single run shows whom that side harms.
        _game.Spawn(pools, (5, 0)).SetEnemy(enemy, 7.9f);
        _game.Spawn(pools, Vec2.Zero).SetEnemy(enemy, 7.9f);
        _game.Run(2.5f);
        Assert.Equal((burn, enemy), (victim.BurnDMG, LifeLost > 0));
        // Together with the 2.5 seconds already run, the pools last about five seconds.
        Assert.InRange(_game.RunUntil(() => Scenes.Find<StatusArea>() is null), 2.4f, 2.6f);
    }

    [Theory]
    [InlineData(StatusArea.Status.Poison)]
    [InlineData(StatusArea.Status.Bleed)]
    public void TheOtherPoolsPoisonOrBleedTheReaper(StatusArea.Status status)
    {
        _game.Spawn(Pools.Of(status, enemyDamage: 4), Vec2.Zero).SetEnemy(true, 0);
        _game.Run(2.5f);
        var bleeds = status == StatusArea.Status.Bleed;
        // Bleeding builds up without costing life yet, while poison costs life and leaves no
        // bleeding.
        Assert.Equal((bleeds, !bleeds), (_game.Reaper.Get<BaseReaper>().BleedAcumulation > 0, LifeLost > 0));
    }

    [Fact]
    public void BubblesPopEachOtherAndASplashAtTheEndOfTheRangeKeepsItsSide()
    {
        Projectile[] pair = [Fire(Bubbles.Reaper, from: (-2, 4)), Fire(Bubbles.Reaper, from: (2, 4), angle: 180)];
        _game.RunUntil(() => pair.All(bubble => bubble.Stop), seconds: 0.5f);
        // The first pair has to be gone before the next bubble is fired, as the search below takes
        // any splash in the scene.
        _game.RunUntil(() => !pair.Any(bubble => bubble.Exists()));

        // Passes four units below the reaper, so the range ends the flight and not a hit. From -12
        // to a splash at 3 is about 15 units.
        Fire(Bubbles.Reaper, from: (-12, -4), enemy: true);
        _game.RunUntil(() => Scenes.Find<BubbleImpact>() is not null);
        var splash = Assert.Single(Scenes.FindAll<BubbleImpact>());
        Assert.Equal((true, Tags.Untagged), (splash.Base.Enemy, splash.Object.Tag));
        Assert.InRange(splash.Position.X - _game.Reaper.Position.X, 3, 3.2f);
    }

    [Fact]
    public void ThornsThatMeetAWallWithTheirThirdPairAreGoneFourTenthsLater()
    {
        var line = (Thorns)Fire(ThornLines.Poison, from: (11.3, 0));
        _game.RunUntil(() => line.SideA.Children[2].Active);
        _game.Run(0.25f);
        // A quarter of a second after the third pair rose, the first has already sunk and the
        // fourth, which would stand in the wall, has not come up. The rest of the wait brings the
        // total to about 0.4 seconds.
        Assert.Equal([false, true, true, false], line.SideA.Children.Take(4).Select(thorn => thorn.Active));
        Assert.InRange(_game.RunUntil(() => !line.Exists()), 0.14f, 0.21f);
    }

    [Fact]
    public void APooledShotComesBackAsNewAndDiesWithoutItsPool()
    {
        var pool = Scenes.Main.Add("Pool");
        pool.Position = _game.Reaper.Position + (0, 4);
        // Starts above the reaper and flies up, so it must use its one bounce to come back down
        // and hit. That spends both values which the next launch has to find restored.
        var shot = (Pellet with { Bounces = 1 }).Reusable().Clone(pool.Position);
        shot.SetPoolParent(pool);
        for (var flight = 1; flight <= 2; flight++)
        {
            Launch();
            Assert.Equal((1, 1), (shot.Bounces, shot.SpeedMult));
            _game.RunUntil(() => shot.Object.Parent == pool);
            Assert.Equal((10 * flight, false, pool.Position), (LifeLost, shot.Object.Active, shot.Position));
            _game.Run(2);
        }
        Launch();
        // Destroyed in mid-flight, the pool is no longer there to return to, so the shot has to
        // end by itself.
        pool.Destroy();
        _game.RunUntil(() => !shot.Exists());

        // Takes the shot out of the pool. Without the detachment the wait for its return would end
        // at once, and destroying the pool would take the shot along.
        void Launch()
        {
            (shot.Object.Angle, shot.Object.Active) = (90, true);
            shot.IsEnemy(true);
            shot.Object.SetParent(null);
        }
    }

    [Fact]
    public void AStormWarnsBeforeItStrikesForFiveAndThundersOnce()
    {
        // The three strike together, but the reaper stands under the first alone. It loses five,
        // and the thunder must sound once for all three.
        foreach (var x in new[] { 0, 3, 6 })
            _game.Spawn(Bolts.Storm, (x, 0)).IsEnemy(true);
        Assert.InRange(_game.RunUntil(() => LifeLost > 0), 0.8f, 1.1f);
        _game.RunUntil(() => Scenes.Find<Lightning>() is null);
        Assert.Equal((5, 1), (LifeLost, _game.Engine.Audio.TimesPlayed("thunder")));
    }

    private Projectile Fire(Template template, Vec2 from, float angle = 0, bool enemy = false)
    {
        // The angle is in degrees, with 0 to the right and 90 up. The side is set before the game
        // steps again, so the shot does not fly a step on the wrong one.
        var shot = template.Clone(_game.Reaper.Position + from, Euler.AboutZ(angle)).Get<Projectile>();
        shot.IsEnemy(enemy);
        return shot;
    }
}
