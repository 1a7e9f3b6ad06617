namespace Tithe.Tests;

public sealed class EnemyHealthTests : IDisposable
{
    private readonly TestGame _game = TestGame.InArena(
        weapon: 0,
        save: save => (save.Inteligencia, save.Sorte) = (0, 0)
    );

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(PowerType.Sword, 7, 7)]
    [InlineData(PowerType.Water, 15, 22)]
    [InlineData(PowerType.Dark, 7, 4)]
    [InlineData(PowerType.Water | PowerType.Dark, 10, 15)]
    public void WeaknessAndResistanceScaleAHitWhichIsRoundedToEven(PowerType kind, int attack, int lost)
    {
        var enemy = Target(stats => stats with { Weakness = PowerType.Water, Atribute = PowerType.Dark });
        _game.Zap(enemy, attack, kind);
        Assert.Equal(100 - lost, enemy.HP);
    }

    [Theory]
    [InlineData(WeaponIds.Scythe, true)]
    [InlineData(WeaponIds.GreatSword, false)]
    [InlineData(WeaponIds.MillionSoulDagger, false)]
    public void TwoWeaponsIgnoreWeaknessAndResistance(int id, bool matters)
    {
        var blade = Database.GetWeaponByID(id)!.Prefab.CloneUnder(_game.Reaper);
        BaseEnemy[] enemies =
        [
            Target(stats => stats with { MaxHP = 10_000 }),
            Target(stats => stats with { MaxHP = 10_000, Weakness = ~PowerType.None }),
            Target(stats => stats with { MaxHP = 10_000, Atribute = ~PowerType.None }),
        ];
        foreach (var enemy in enemies)
            enemy.TakeDamage(Tags.Weapon, blade);
        Assert.Equal(matters ? 3 : 1, enemies.Select(enemy => enemy.HP).Distinct().Count());
        Assert.InRange(enemies[0].HP, 1, 9_999);
    }

    [Fact]
    public void ABlinkIgnoresHitsButDoesNotOutliveDeactivation()
    {
        var enemy = Target();
        _game.Zap(enemy, 5);
        _game.Zap(enemy, 5);
        Assert.Equal(95, enemy.HP);

        _game.Step();
        enemy.Object.Active = false;
        enemy.Object.Active = true;
        Assert.Equal(Material.Plain, enemy.sr.Material);
        _game.Zap(enemy, 7);
        Assert.Equal(93, enemy.HP);
        Assert.Single(enemy.Object.FindAllInChildren<HealthBar>(includeInactive: true));
    }

    [Fact]
    public void ABlinkGivesTheSpriteItsOwnLookBack()
    {
        var glowing = new Material { Flash = 0.3f };
        var enemy = Target(look: glowing);
        _game.Zap(enemy, 5);
        Assert.NotEqual(glowing, enemy.sr.Material);
        _game.Run(0.2f);
        Assert.Equal(glowing, enemy.sr.Material);
    }

    [Theory]
    [InlineData(PowerType.None, PowerType.Fire, 12)]
    [InlineData(PowerType.None, PowerType.Poison, 12)]
    [InlineData(PowerType.None, PowerType.Bleed, 20)]
    [InlineData(PowerType.Fire, PowerType.Fire, 0)]
    [InlineData(PowerType.Poison, PowerType.Poison, 0)]
    [InlineData(PowerType.Bleed, PowerType.Bleed, 0)]
    public void AStatusRunsItsCourseUnlessTheSpeciesIsImmune(PowerType immunity, PowerType status, int lost)
    {
        var enemy = Target(stats => stats with { Atribute = immunity });
        for (var step = 0; step < 5; step++)
        {
            if (status == PowerType.Fire)
                enemy.SetBurn(4, 3);
            else if (status == PowerType.Poison)
                enemy.SetPoisoning(4, 3.2f);
            else
                enemy.SetBleeding(60);
            _game.Step();
        }
        Assert.Equal(lost > 0 && status == PowerType.Fire, enemy.HealthBar!.BurnIcon.Active);
        _game.Run(5);
        Assert.Equal(100 - lost, enemy.HP);
        Assert.False(enemy.HealthBar.BurnIcon.Active || enemy.HealthBar.PoisonIcon.Active);
    }

    [Fact]
    public void HitsOfFireAndPoisonAlwaysCatchWithLuckAndTheirTimesAddUp()
    {
        GlobalVar.TotalLuck = 132;
        var enemy = Target();
        _game.Zap(enemy, 2, PowerType.Fire | PowerType.Poison);
        _game.Run(0.2f);
        _game.Zap(enemy, 3, PowerType.Fire);
        Assert.Equal((3, 2), (enemy.BurnDMG, enemy.PoisonDMG));
        Assert.InRange(enemy.BurnTime, 5.5f, 6);
    }

    [Fact]
    public void APlainHazardTakesATenthEverySecond()
    {
        var enemy = Target();
        var spikes = new Template(
            "Spikes",
            root =>
            {
                (root.Tag, root.Layer) = (Tags.Hazard, Layers.Hazard);
                root.Add(new HazardType { Type = PowerType.None });
                root.Add(new CircleCollider { Radius = 1, IsTrigger = true });
            }
        );
        spikes.Clone(enemy.Position);
        _game.Run(2.5f);
        Assert.Equal(80, enemy.HP);
    }

    [Theory]
    [InlineData(true, 1234.5f, 123, 40)]
    [InlineData(false, 99.9f, 19, 10)]
    public void ABossBleedsHalfAsMuchAndPaysByTheMiniBossesBeforeIt(bool boss, float health, int bled, int souls)
    {
        foreach (var key in (string[])[ProgressKeys.BlueFireGolem, ProgressKeys.Gale, ProgressKeys.ShamanKing])
            GameManager.gm.AddProgression(key);
        var enemy = Target(stats => stats with { MaxHP = health, MoneyDrop = [10, 20, 30, 40, 50] });
        enemy.Boss = boss;

        enemy.SetBleeding(1000);
        Assert.Equal(health - bled, enemy.HP);

        _game.Zap(enemy, 2000);
        _game.RunUntil(() => GlobalVar.Souls == souls);
    }

    [Fact]
    public void AShortSoulTableGivesItsLastEntry()
    {
        var enemy = Target(stats => stats with { MoneyDrop = [11, 23] }, difficulty: 5);
        _game.Zap(enemy, 1000);
        _game.RunUntil(() => enemy.Droped, 1);
        _game.Reaper.Position = enemy.Position;
        _game.RunUntil(() => GlobalVar.Souls == 23);
    }

    [Fact]
    public void OneThatDiedWithHealthLeftIsNotKilledAgainByABurn()
    {
        var knight = _game.Spawn(Bestiary.FlailKnight, at: (10, 0));
        _game.Step();
        knight.BE.SetPoisoning(1000, 3);
        knight.Kill();
        _game.Run(0.5f);
        Assert.False(knight.BE.Droped);

        knight.BE.EnemyDamage(1, _game.Reaper);
        _game.RunUntil(() => !knight.Exists(), 1);
    }

    [Fact]
    public void TheDummyIsWholeAgainAndLeavesNothing()
    {
        var dummy = _game.Spawn(Bestiary.Dummy, at: (3, 0));
        _game.StrikeAt(dummy.Object, Vec2.Left);
        Assert.InRange(dummy.HP, 1, 99);
        _game.Zap(dummy, 1000);
        _game.Step(2);
        Assert.Equal((100, false), (dummy.HP, dummy.Droped));
    }

    [Fact]
    public void AMiniBossTakesTheBossBarForItsFightAndLeavesItsKey()
    {
        var golem = _game.Spawn(Bestiary.BlueGolem, at: (5, 0));
        _game.Spawn(Bestiary.Gale, at: (12, 6)).EB.SightDistance = 0;
        var bar = GameManager.gm.BossBar.Get<BossHealthBar>();
        _game.RunUntil(() => bar.Object.Active, 1);
        _game.Zap(golem.BE, 75);
        Assert.Equal((0.75f, "BlueGolem"), (bar.Share, bar.Name.String!.Key));

        _game.Run(0.2f);
        _game.Zap(golem.BE, 1000);
        _game.Step(2);
        Assert.False(bar.Object.Active);
        Assert.Contains(EnemyPlay.DropsLying(), drop => drop.ID == 15);
    }

    /// <summary>Something of 100 health that stands still and has no answer to its death.</summary>
    private BaseEnemy Target(Func<Enemy, Enemy>? vary = null, int difficulty = 1, Material? look = null)
    {
        var stats = EnemyStats.Of(100) with { KnockBack = 0 };
        var template = new Template<BaseEnemy>(
            "Target",
            root =>
            {
                var body = root.AddEnemyBody(
                    new BodyPlan { Stats = vary?.Invoke(stats) ?? stats, Look = Sprites.Get("dummy.idle") }
                );
                body.BE.DifRange = (difficulty, difficulty);
                body.sr.Material = look ?? Material.Plain;
                root.Add(new Dummie());
                return body.BE;
            }
        );
        return _game.Spawn(template, at: (4, 0));
    }
}
