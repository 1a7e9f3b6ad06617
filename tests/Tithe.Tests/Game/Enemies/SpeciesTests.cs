/*
 * Checks the special rules of single species: golems, bomb bots, flail knights, eye wheels and
 * eagles. The tests share one field for the game, but xUnit builds a new instance for each case,
 * so each fight starts in a fresh arena that Dispose closes. A test usually waits for an attack or
 * animation state, disturbs it with a stun, a zap or a moved reaper, and checks what follows and
 * how long it takes. The barrier skill is there for the test that turns a rock back.
 */
namespace Tithe.Tests;

public sealed class SpeciesTests : IDisposable
{
    private readonly TestGame _game = EnemyPlay.Arena(skills: [SkillCatalogue.Barrier.ID]);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Distance alone picks the attack: at 1.8 the golem punches for 2, at 4 it throws for 1.
    /// </summary>
    [Theory]
    [InlineData(1.8f, FireGolem.PunchState, 2)]
    [InlineData(4, FireGolem.MagicState, 1)]
    public void AGolemPunchesUpCloseAndThrowsFromAfar(float distance, string state, int damage)
    {
        var life = GlobalVar.Vida;
        var golem = _game.Spawn(Bestiary.MineGolem, at: (distance, 0));
        _game.RunUntil(() => golem.Attacking, 1);
        golem.Stun(0.5f);
        _game.Run(0.6f);
        // A stun of 0.5 seconds taken during the attack leaves no trace: 0.6 seconds later the
        // golem is in the same state, nothing is counted in Stuned and the blow has not landed
        // yet.
        Assert.Equal((state, life, 0), (golem.Anim.State, GlobalVar.Vida, golem.Stuned));
        Assert.StartsWith("mineGolem", golem.Parts.sr.Sprite!.Name);

        _game.Run(0.8f);
        Assert.Equal(life - damage, GlobalVar.Vida);
        // With the attack over, the same stun takes hold in full.
        golem.Stun(0.5f);
        Assert.Equal(0.5f, golem.Stuned);
    }

    [Fact]
    public void ARockThatTheBarrierTurnsHurtsTheGolem()
    {
        var golem = _game.Spawn(Bestiary.MineGolem, at: (4, 0));
        _game.RunUntil(() => Scenes.Find<MissileProjectile>() is not null, 2);
        _game.Run(0.25f);
        // The rock starts out beside the golem, so this shows that it doesn't hurt its thrower
        // before the barrier has turned it.
        Assert.Equal(golem.BE.GetMaxHP(), golem.BE.HP);

        var rock = Scenes.Find<MissileProjectile>()!;
        // The barrier goes up only when the rock is within two tiles, so that it is up as the rock
        // arrives.
        _game.RunUntil(() => Vec2.Distance(rock.Position, _game.Reaper.Position) < 2, 1);
        _game.Tap(Control.KeyShift);
        _game.RunUntil(() => golem.BE.HP < golem.BE.GetMaxHP(), 2);
        Assert.Equal(GlobalVar.TotalMaxLife, GlobalVar.Vida);
    }

    [Fact]
    public void ABombBotThatBlowsUpHurtsAndLeavesNothing()
    {
        var bot = _game.Spawn(Bestiary.BombBot, at: (5, 0));
        _game.RunUntilHurt(5);
        _game.Run(1);
        // One check covers three things: the bot is gone, it dropped nothing, and it no longer
        // keeps the combat alive.
        Assert.False(bot.Exists() || bot.BE.Droped || GameManager.gm.IsInCombat);
    }

    [Fact]
    public void ABombBotStunnedInMidFuseStandsIdleAndBlowsOnceTheRestOfItHasBurned()
    {
        var bot = _game.Spawn(Bestiary.BombBot, at: (3, 0));
        _game.RunUntil(() => bot.Ataque, 3);
        Assert.Equal(BombBot.OverchargedState, bot.Anim.State);
        var lit = Time.Now;
        _game.Run(0.3f);
        bot.Stun(1.5f);

        // A stun of 1.5 seconds is asked for, yet the counter must be back at zero within 0.4.
        _game.RunUntil(() => bot.Stuned <= 0, 0.4f);
        _game.Run(0.1f);
        Assert.Equal(BombBot.IdleState, bot.Anim.State);
        _game.RunUntil(() => !bot.Exists(), 0.3f);
        // The time is counted from the lighting of the fuse and includes the stun, so a fuse that
        // started afresh after it would come too late.
        Assert.InRange(Time.Now - lit, 0.75f, 0.85f);
    }

    [Fact]
    public void ABombBotThatGivesUpOnTheReaperStopsHissingThoughItStandsWithinEarshot()
    {
        var bot = _game.Spawn(Bestiary.BombBot, at: (4, 0));
        _game.RunUntil(() => bot.Parts.AudSo.IsPlaying, 3);
        // Its leash is so short now that it turns back at once and never hunts again.
        bot.EB.MaxDistanceFromSpawn = 0.5f;
        _game.RunUntil(() => !bot.EB.IsSighted(), 0.5f);

        _game.Run(2);
        // The bot is still near the reaper and isn't attacking, so the silence must come from
        // giving up and not from distance.
        Assert.True(Vec2.Distance(bot.Position, _game.Reaper.Position) < 4.5f && !bot.Ataque);
        Assert.False(bot.Parts.AudSo.IsPlaying);
    }

    [Fact]
    public void TheFlailSweepsOutAndBackAndVanishesWithItsKnight()
    {
        var knight = _game.Spawn(Bestiary.FlailKnight, at: (2.4, 0));
        var ball = knight.MasterF.Object.Children[^1];
        _game.RunUntilHurt(4);
        // The ball must first be seen more than three out; otherwise its place near the knight at
        // the end would not show that it came back.
        _game.RunUntil(() => ball.LocalPosition.X > 3, 3);
        _game.RunUntil(() => !knight.Attacking, 5);
        Assert.InRange(ball.LocalPosition.X, 0, 0.6f);

        _game.Reaper.Position = knight.Position + (2, 0);
        _game.RunUntil(() => knight.FlailArm.Active, 4);
        _game.Zap(knight.BE, 1000);
        // The knight dies in the middle of a swing, and the ball has two steps to disappear with
        // it.
        _game.Step(2);
        Assert.False(ball.ActiveInScene);
    }

    [Fact]
    public void AFlailKnightKeepsItsWalkWhenItHoldsForItsCooldownAndWhenItStopsAtHome()
    {
        var knight = _game.Spawn(Bestiary.FlailKnight, at: (2.4, 0));
        _game.RunUntil(() => knight.Attacking, 1);
        _game.RunUntil(() => !knight.Attacking, 8);
        // The reaper is put five away so that the knight has to walk up to him while its cooldown
        // still runs.
        _game.Reaper.Position = knight.Position + (5, 0);
        _game.RunUntil(() => knight.Anim.State == DeathKnight.WalkState, 0.5f);

        _game.RunUntil(() => knight.EB.State == EnemyBehaviour.EnemyStates.Attacking, 2);
        _game.Step(3);
        // The knight is close enough to attack but must wait, so it stands still; its animation
        // nevertheless stays on the walk.
        Assert.True(knight.Cooldown > 0 && !knight.AI.move);
        Assert.Equal(DeathKnight.WalkState, knight.Anim.State);

        // A leash of half a tile makes the knight turn back; it first moves, then stops near its
        // starting point, and the walk must last through that too.
        knight.EB.MaxDistanceFromSpawn = 0.5f;
        _game.RunUntil(() => knight.AI.move, 0.5f);
        _game.RunUntil(() => !knight.AI.move, 3);
        _game.Run(0.5f);
        Assert.True(Vec2.Distance(knight.Position, knight.EB.StartPoint) <= 1 && !knight.Ataque);
        Assert.Equal(DeathKnight.WalkState, knight.Anim.State);
    }

    [Fact]
    public void AWheelIsHurtOnlyWhileAWallHasKnockedItOut()
    {
        _game.Reaper.Position = (10.5, 0.5);
        var wheel = _game.Spawn(Bestiary.EyeWheel, at: (-4, 0));
        _game.RunUntilHurt(2);
        _game.Zap(wheel.BE, 5);
        Assert.Equal((wheel.BE.GetMaxHP(), 1), (wheel.BE.HP, _game.Engine.Audio.TimesPlayed("enemy.block")));

        _game.RunUntil(() => wheel.Attacking, 3);
        // The reaper steps aside once the roll has begun, so the wheel goes past him and into the
        // wall.
        _game.Reaper.Position += (0, 3);
        _game.RunUntil(() => wheel.KnockedOut.Active, 3);
        _game.Zap(wheel.BE, 5);
        Assert.True(wheel.BE.HP < wheel.BE.GetMaxHP());
        // The wheel can be hurt for about three seconds, counted from the knock-out.
        Assert.InRange(_game.RunUntil(() => wheel.BE.Invencibility), 2.8f, 3.1f);
    }

    [Fact]
    public void AWheelThatRamsAnotherEnemyHurtsItAndIsKnockedOut()
    {
        var dummy = _game.Spawn(Bestiary.Dummy, at: (2, 0));
        var wheel = _game.Spawn(Bestiary.EyeWheel, at: (4.8, 0));
        _game.RunUntil(() => wheel.KnockedOut.Active, 2);
        Assert.Equal(98, dummy.HP);
    }

    [Fact]
    public void AWheelThatBumpsIntoAnotherEnemyAsItWalksGoesOnWalkingDazed()
    {
        var wheel = _game.Spawn(Bestiary.EyeWheel, at: (6.5, 0));
        // The dummy stands slightly off the wheel's line, so the wheel grazes it while walking
        // instead of ramming it in a roll.
        var dummy = _game.Spawn(Bestiary.Dummy, at: (5.3, 0.9));
        _game.RunUntil(() => wheel.KnockedOut.Active, 1);
        Assert.Equal(98, dummy.HP);

        var dazed = wheel.Position.X;
        _game.Run(1);
        // Unlike a wheel stopped by a wall, this one is dazed and still moves, covering more than
        // one tile in the next second.
        Assert.True(wheel.KnockedOut.Active && wheel.AI.move);
        Assert.True(wheel.Position.X < dazed - 1);
        Assert.Equal(EyeWheel.ConfusedState, wheel.Anim.State);
    }

    // A dummy on its spawn dazes it where it stands, and is taken away; then it looks as it did until it decides
    // something: to stay where it is, or to roll at the reaper and then wait.
    [Theory]
    [InlineData(20, new[] { EyeWheel.ConfusedState })]
    [InlineData(3, new[] { EyeWheel.ConfusedState, EyeWheel.RollState, EyeWheel.IdleState })]
    public void AWheelKeepsItsLookUntilItDecidesSomething(float fromReaper, string[] looks)
    {
        var wheel = _game.Spawn(Bestiary.EyeWheel, at: (fromReaper + 0.5f, 0.5f));
        var dummy = _game.Spawn(Bestiary.Dummy, at: wheel.Position);
        _game.RunUntil(() => wheel.KnockedOut.Active, 1);
        dummy.Object.Destroy();
        var seen = new List<string>();
        _game.Stepped += () =>
        {
            // Only changes are recorded, so a look held for many steps counts once: rolling and
            // then waiting gives Confused, Roll, Idle.
            if (seen.LastOrDefault() != wheel.Anim.State)
                seen.Add(wheel.Anim.State);
        };

        _game.RunUntil(() => wheel.BE.Invencibility, 3.2f);
        // The extra second after the daze leaves time for a roll to start and finish when the
        // reaper is near.
        _game.Run(1);
        Assert.Equal(looks, seen);
    }

    [Fact]
    public void AWheelRollsOverTheDeadWhomNothingCanPushAnyMore()
    {
        var wheel = _game.Spawn(Bestiary.EyeWheel, at: (4.8, 0));
        _game.RunUntil(() => wheel.Attacking, 2);
        // The golem is placed in the wheel's way only after the roll has begun, and is killed at
        // once, so the wheel meets a corpse.
        var golem = _game.Spawn(Bestiary.FireGolem, at: (2.5, 0));
        _game.Zap(golem.BE, 1000);
        _game.Run(0.15f);
        // Hitting the corpse again must not fail, though it no longer has a body to push.
        golem.BE.EnemyDamage(5, wheel.Object);

        _game.RunUntil(() => wheel.Position.X < golem.Position.X - 0.5f, 0.8f);
        Assert.False(wheel.KnockedOut.Active);
        Assert.Null(golem.Find<Body>());
    }

    [Fact]
    public void AnEagleCanBeTouchedOnlyWhileItSitsAfterADive()
    {
        var eagle = _game.Spawn(Bestiary.Eagle, at: (7, 0));
        _game.RunUntil(() => eagle.Attacking, 3);
        Assert.False(eagle.Parts.Tangible);
        var (start, length) = (Time.Now, eagle.RollPath.LocalScale.X);
        _game.RunUntilHurt(2);
        // The path must have shrunk by the time the eagle hits, and more than half a second must
        // have passed since the attack began.
        Assert.True(Time.Now - start > 0.5f && eagle.Attacking && eagle.RollPath.LocalScale.X < length);

        _game.RunUntil(() => eagle.Parts.Tangible, 2);
        // The eagle sits for 2 to 2.3 seconds, and only then can it be touched.
        Assert.InRange(_game.RunUntil(() => !eagle.Parts.Tangible), 2, 2.3f);
    }

    [Fact]
    public void AnEagleBlownAsideInItsDiveShowsTheStraightWayLeftToTheEndOfItsPath()
    {
        var eagle = _game.Spawn(Bestiary.Eagle, at: (7, 0));
        _game.RunUntil(() => eagle.Attacking, 3);
        Assert.Equal(eagle.MaxRollDistance, eagle.RollPath.LocalScale.X, 0.01f);
        var aim = Vec2.FromAngle(eagle.RollPath.Angle);
        // The end of the path is fixed before the push, from the eagle's place, its aim and the
        // full roll distance.
        var end = eagle.Position + aim * eagle.MaxRollDistance;
        // The push is at right angles to the aim, so it takes the eagle off its line without
        // changing its speed along it.
        eagle.Parts.rb.Velocity += new Vec2(-aim.Y, aim.X) * 3;

        _game.RunUntil(
            () =>
            {
                // The bar must equal the straight distance left at every poll. The wait ends once
                // the eagle is clearly off its line: with 3 to go along the aim and 2 aside, the
                // distance is about 3.6, which is 0.6 more than the part along the aim.
                var left = Vec2.Distance(eagle.Position, end);
                Assert.Equal(left, eagle.RollPath.LocalScale.X, 0.01f);
                return Vec2.Dot(end - eagle.Position, aim) < left - 0.3f;
            },
            3
        );
    }

    [Fact]
    public void AnEliteEagleAimsFromItsShadowDivesThroughTheWallAndFindsItsWayBack()
    {
        _game.Reaper.Position = (12.5, 0.5);
        var eagle = _game.Spawn(Bestiary.Gale, at: (-3, 0));
        _game.RunUntil(() => eagle.Attacking, 1);
        var aim = eagle.Parts.ShadowSr.Object.Position.DirectionTo(_game.Reaper.Position);
        // The eagle was spawned level with the reaper, so an aim from its body would be almost
        // flat; a slope above five degrees shows that it starts from the shadow.
        Assert.True(aim.Angle > 5);
        Assert.Equal(aim.Angle, eagle.RollPath.Angle, 0.5f);
        // The bar ends at the wall's face, and nothing of it is left beyond.
        Assert.Equal((14 - eagle.Position.X) / aim.X, eagle.RollPath.LocalScale.X, 0.05f);
        _game.RunUntil(() => eagle.Position.X > 14.5f, 2);
        // Between 14.5 and 15.5 the eagle is inside the wall, and the bar must stay at zero length
        // all that way.
        _game.RunUntil(
            () =>
            {
                Assert.Equal(0, eagle.RollPath.LocalScale.X);
                return eagle.Position.X > 15.5f;
            },
            1
        );
        _game.RunUntil(() => eagle.Position.X < 13, 15);
    }
}
