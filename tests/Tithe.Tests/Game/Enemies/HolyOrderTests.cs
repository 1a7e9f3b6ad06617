/*
 * Plays short fights between the reaper and one enemy at a time and checks the rules of the
 * enemy's attack: how hard it hits at difficulty 3, how it can be dodged, when a stun takes hold
 * and when the enemy is open to harm. Each test opens its own game, spawns from a Bestiary
 * template, runs the simulation until a state is reached, and then asserts. Life, difficulty and
 * the clock are static, so damage to the reaper is read from GlobalVar and not from the enemy.
 */
namespace Tithe.Tests;

public sealed class HolyOrderTests
{
    [Theory]
    [InlineData("HolyKnight", 6)]
    [InlineData("SewerDjinn", 6)]
    [InlineData("Slime", 3)]
    [InlineData("HolyMage", 6)]
    [InlineData("HolyTank", 3)]
    [InlineData("Valkyrie", 2)]
    public void AtTheThirdDifficultyOnlyTanksAndValkyriesHitNoHarder(string name, int damage)
    {
        using var game = EnemyPlay.Arena();
        // Progress and level are set before the difficulty is calculated, and the enemy is spawned
        // after it, so the whole fight takes place at the level asserted below.
        GameManager.gm.AddProgression(ProgressKeys.PopeKilled, 0);
        GlobalVar.Level = 500;
        GameManager.gm.CalculateDifficultyLevel();
        game.Spawn(Bestiary.Hunters.Single(hunter => hunter.Name == name), at: (3, 0));

        game.RunUntilHurt(8);

        Assert.Equal(3, GameManager.gm.Difficulty);
        Assert.Equal(damage, GlobalVar.TotalMaxLife - GlobalVar.Vida);
    }

    [Theory]
    [InlineData("HolyKnight")]
    [InlineData("HolyTank")]
    [InlineData("Giant")]
    [InlineData("Valkyrie")]
    [InlineData("EliteDjinn")]
    public void ABlowLandsOnWhoeverStandsAboveAndMissesWhoeverRunsAtTheWindUp(string name)
    {
        var template = Bestiary.Hunters.Single(hunter => hunter.Name == name);
        // The same fight is played twice in fresh arenas, once with the reaper standing still and
        // once with him running, so that only the movement can explain a different result.
        foreach (var runs in new[] { false, true })
        {
            using var game = EnemyPlay.Arena();
            var enemy = game.Spawn(template, at: (0, -4)).Get<Striker>();
            game.RunUntil(() => enemy.Ataque);
            // The reaper starts running 0.15 seconds into the attack, straight up and so away from
            // the enemy, which was spawned four below him.
            game.Run(0.15f);

            game.HoldMovementKeys(runs ? Vec2.Up : Vec2.Zero);
            game.RunUntil(() => !enemy.Ataque);

            // One assertion serves both rounds: standing still must cost life, and running must
            // leave it full.
            Assert.Equal(runs, GlobalVar.Vida == GlobalVar.TotalMaxLife);
        }
    }

    [Fact]
    public void AStunTakenInAStrikeWaitsForItsEnd()
    {
        using var game = EnemyPlay.Arena();
        var knight = game.Spawn(Bestiary.HolyKnight, at: (3, 0));
        // With no strike under way this stun leaves the counter at 0, so the 0.5 found later can
        // only come from the second call.
        knight.Stun(0.5f);
        Assert.Equal(0, knight.Stuned);
        game.RunUntil(() => knight.Ataque);

        knight.Stun(0.5f);
        game.RunUntilHurt(1);
        game.RunUntil(() => !knight.Ataque);

        // The whole half second is still there when the strike ends, so none of it ran down during
        // the blow.
        Assert.Equal(0.5f, knight.Stuned);
        game.Reaper.Position = (-5, 0);
        // RunUntil returns the seconds it took, which here times the stun: the knight walks again
        // after 0.5 seconds, with 0.1 to spare.
        Assert.InRange(game.RunUntil(() => knight.AI.move), 0.5f, 0.6f);
    }

    [Fact]
    public void TheCrowJeersForASecondWhenItsKnightHits()
    {
        using var game = EnemyPlay.Arena();
        var taunt = game.Spawn(Bestiary.CrowKnight, at: (3, 0)).Get<Crow>().TMP;

        game.RunUntilHurt(5);

        Assert.Equal(Color.White, taunt.Color);
        Assert.NotEmpty(taunt.Text);
        game.Reaper.Position = (-8, 0);
        Assert.InRange(game.RunUntil(() => taunt.Color == Color.Clear), 0.95f, 1.05f);
    }

    [Fact]
    public void TheTankBlocksInFrontAndIsHurtFromBehindWhileItIsRooted()
    {
        using var game = EnemyPlay.Arena();
        var tank = game.Spawn(Bestiary.HolyTank, at: (4, 0));
        game.RunUntil(() => tank.Ataque);

        game.StrikeAt(tank.Object, Vec2.Left * 1.2f);
        Assert.Equal(tank.BE.GetMaxHP(), tank.BE.HP);
        Assert.Equal(1, game.Engine.Audio.TimesPlayed("tank.block"));

        // The waypoints below are taken from the tank's position, so they are worked out only once
        // its body is static and can't shift.
        game.RunUntil(() => tank.Parts.rb.Kind == BodyKind.Static);
        var rootedAt = tank.Position;
        // Two waypoints lead over the top of the tank to its far side, since a straight line would
        // run into it.
        game.WalkTo(rootedAt + (-0.6, 1.1), within: 0.3f);
        game.WalkTo(rootedAt + (1.2, 0.9), within: 0.3f);
        Assert.True(tank.Ataque, "there is time to walk round it");
        game.StrikeAt(tank.Object, Vec2.Right * 1.2f);
        Assert.True(tank.BE.HP < tank.BE.GetMaxHP());
        Assert.Equal(rootedAt, tank.Position);

        game.RunUntil(() => !tank.Ataque);
        // The back stays open for at least 0.7 seconds after the attack; the block returns only
        // later, once the reaper has moved and the tank follows.
        game.Run(0.7f);
        Assert.True(tank.OnTheBack);
        game.Reaper.Position += (4, 0);
        game.RunUntil(() => tank.BE.Invencibility, 2, "it walks again, and so turns");
    }

    [Fact]
    public void TheValkyrieCanBeHurtOnlyBetweenHerDiveAndHerRise()
    {
        using var game = EnemyPlay.Arena();
        var valkyrie = game.Spawn(Bestiary.Valkyrie, at: (5, 0));
        // The height of the graphic before the dive is kept, to check that she rises to exactly
        // the same place.
        var (health, aloft) = (valkyrie.BE, valkyrie.Parts.GFX.LocalPosition);
        game.Zap(health, 5);
        Assert.Equal(health.GetMaxHP(), health.HP);

        game.RunUntilHurt(5);
        game.RunUntil(() => valkyrie.Parts.Tangible, 0.2f);
        var landed = Time.Now;
        Assert.Equal(HolyValkyre.Grounded, valkyrie.Parts.GFX.LocalPosition);
        game.Run(0.4f);
        game.StrikeAt(valkyrie.Object, Vec2.Left * 1.2f);
        var left = health.HP;
        Assert.True(left < health.GetMaxHP());

        game.RunUntil(() => !valkyrie.Parts.Tangible);
        // The window is measured from the landing, so it includes the 0.4 seconds and the strike
        // above.
        Assert.InRange(Time.Now - landed, 1.4f, 1.55f);
        Assert.Equal(aloft, valkyrie.Parts.GFX.LocalPosition);
        game.Zap(health, 5);
        Assert.Equal(left, health.HP);
    }

    [Fact]
    public void AMushroomCannotBeMovedWhileItCasts()
    {
        using var game = EnemyPlay.Arena();
        var mushroom = game.Spawn(Bestiary.MushroomMage, at: (3, 0));
        var home = mushroom.Position;
        game.RunUntil(() => mushroom.Ataque);

        game.StrikeAt(mushroom.Object, Vec2.Left * 1.2f);
        Assert.True(mushroom.BE.HP < mushroom.BE.GetMaxHP());
        // The strike costs health but doesn't push the mushroom; the last wait shows that it can
        // walk once the cast is over.
        Assert.Equal(home, mushroom.Position);

        game.RunUntil(() => !mushroom.Ataque);
        game.Reaper.Position = (-5, 0.5);
        game.RunUntil(() => mushroom.Position.X < home.X - 1, 3);
    }
}
