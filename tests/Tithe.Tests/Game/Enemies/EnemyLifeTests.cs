namespace Tithe.Tests;

public sealed class EnemyLifeTests
{
    // The way from the east to the west leads round a wall, and past water and a gap.
    private const string Room = """
        #################################
        #...............................#
        #...............................#
        #.......................~~......#
        #.......................~~......#
        #.............#.................#
        #.............#.................#
        #.............#.@...............#
        #.............#.................#
        #.............#.................#
        #.............__................#
        #.............~~................#
        #...............................#
        #...............................#
        #...............................#
        #################################
        """;

    public static TheoryData<string> Hunters => [.. Bestiary.Hunters.Select(template => template.Name)];

    [Theory]
    [MemberData(nameof(Hunters))]
    public void AnEnemySeesHuntsHurtsGivesUpAndDies(string name)
    {
        using var game = EnemyPlay.Arena(Room, WeaponIds.FinalScythe, strength: 99);
        var template = Bestiary.Hunters.Single(hunter => hunter.Name == name);
        var enemy = game.Spawn(template, at: (4, 0));
        var (home, mind, health) = (enemy.Position, enemy.Get<EnemyBehaviour>(), enemy.Get<BaseEnemy>());
        var inCombat = GameManager.gm.InCombat;
        game.RunUntil(() => mind.Sighted, 1);

        // A djinn drifts through everything, and the winged fly.
        if (enemy.Find<Species>() is not (Djinn or Eagle or HolyValkyre))
            game.Stepped += KeepsOffObstacles;
        var leash = mind.MaxDistanceFromSpawn;
        mind.MaxDistanceFromSpawn = 100;
        game.Reaper.Position = (-11.5, 0.5);
        game.RunUntil(() => inCombat.Contains(enemy), 1);
        game.RunUntil(
            () =>
                enemy.Position.X < -2.5f
                || (mind.State == EnemyBehaviour.EnemyStates.Attacking && enemy.Position.X < 0),
            40,
            "it gets round the wall"
        );
        if (enemy.Find<BombBot>() is null)
            game.RunUntilHurt(30);
        mind.MaxDistanceFromSpawn = MathF.Min(leash, 16);
        game.Reaper.Position = (-13.5, -5.5);
        game.RunUntil(
            () => !mind.IsSighted() && Vec2.Distance(enemy.Position, home) < 1.5f,
            60,
            "it gives up and goes home"
        );
        Assert.DoesNotContain(enemy, inCombat);
        game.Stepped -= KeepsOffObstacles;

        mind.MaxDistanceFromSpawn = 100;
        var souls = GlobalVar.Souls;
        for (var swing = 0; swing < 300 && enemy.Exists() && health.HP > 0; swing++)
            Provoke(game, enemy, swing);
        Assert.Equal(0, health.HP);
        game.RunUntil(() => health.Droped, 1);
        Assert.DoesNotContain(enemy, inCombat);
        var worth = health.EnemyStats.MoneyDrop.FirstOrDefault();
        game.RunUntil(() => GlobalVar.Souls >= souls + worth, 10, "its souls reach the reaper");
        game.RunUntil(() => !enemy.Exists() || enemy.Find<HolyKnight>() is { Skeleton: true }, 5);

        void KeepsOffObstacles() => Assert.Null(Physics.OverlapCircle(enemy.Position, 0.1f, LayerRules.Obstacles));
    }

    [Theory]
    [InlineData(WeaponIds.FinalScythe, 24)]
    [InlineData(WeaponIds.Scythe, 20)]
    public void AKillWithTheFinalScytheLendsAFifthMoreForFiveSeconds(int weapon, int raised)
    {
        using var game = TestGame.InArena(weapon, save: save => (save.Forca, save.Inteligencia) = (20, 20));
        var golem = game.Spawn(Bestiary.FireGolem, at: (4, 0));
        game.Zap(golem.BE, 1000);
        game.Run(4.8f);
        Assert.Equal((raised, raised), (GlobalVar.TotalStr, GlobalVar.TotalInt));
        game.Run(0.3f);
        Assert.Equal((20, 20), (GlobalVar.TotalStr, GlobalVar.TotalInt));
    }

    /// <summary>Strikes from either side in turn; a wheel is first lured into the wall.</summary>
    private static void Provoke(TestGame game, SceneObject enemy, int swing)
    {
        if (enemy.Find<EyeWheel>() is { KnockedOut.Active: false } wheel)
        {
            (enemy.Position, game.Reaper.Position) = ((4.5, 0.5), (0.5, 0.5));
            game.RunUntil(() => wheel.Attacking);
            game.Reaper.Position = (0.5, 4.5);
            game.RunUntil(() => wheel.KnockedOut.Active, 3);
        }
        var side = swing % 2 == 0 ? Vec2.Right : Vec2.Left;
        game.StrikeAt(
            enemy,
            Physics.OverlapCircle(enemy.Position + side, 0.4f, LayerRules.Obstacles) is null ? side : -side
        );
    }
}
