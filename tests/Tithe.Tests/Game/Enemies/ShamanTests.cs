/*
 * Follows a shaman and the servants it calls: the call itself, healing, raising the fallen, and
 * what its death does to them. Most tests begin with Servants, which runs the game until two have
 * been called; they then set health by hand to force the next behaviour. The last test spawns a
 * healing orb by itself, without a shaman.
 */
namespace Tithe.Tests;

public sealed class ShamanTests
{
    [Fact]
    public void ItCallsTwoServantsAndThenHealsTheWeaker()
    {
        using var game = EnemyPlay.Arena();
        var shaman = game.Spawn(Bestiary.Shaman, at: (5, 0));
        game.RunUntil(() => shaman.Invocations.Count == 1);
        Assert.Equal(2, Vec2.Distance(shaman.Position, shaman.Invocations[0].Position), 0.01f);
        Assert.Null(shaman.Invocations[0].Object.Parent);
        var (first, second) = Servants(game, shaman);
        (first.BE.HP, second.BE.HP) = (2, 3);

        // With 2 and 3 health the first servant is the weaker, so it must gain half its maximum
        // while the other stays at 3.
        game.RunUntil(() => first.BE.HP > 2);

        Assert.Equal((2 + first.BE.GetMaxHP() / 2, 3), (first.BE.HP, second.BE.HP));
        game.RunUntil(() => Scenes.Find<ShamanHeal>() is null, 2);
        Assert.Equal(2, shaman.Invocations.Count);
    }

    [Fact]
    public void ItRaisesAFallenServantWhoThenFightsAgain()
    {
        using var game = EnemyPlay.Arena();
        var shaman = game.Spawn(Bestiary.Shaman, at: (5, 0));
        var (servant, other) = Servants(game, shaman);
        // The second servant is switched off so that only the first one fights.
        other.Enabled = false;
        // The servant is felled in the middle of a strike, so raising it has to clear the attack
        // too, which the check on Ataque covers.
        game.RunUntil(() => servant.AttackCollision.Active);

        game.Zap(servant.BE, 999);
        game.RunUntil(() => servant.EB.IsDead(), 0.1f);
        Assert.False(servant.Parts.Tangible);
        Assert.DoesNotContain(servant.Object, GameManager.gm.InCombat);

        game.RunUntil(() => !servant.EB.IsDead(), 5);
        Assert.Equal(servant.BE.GetMaxHP(), servant.BE.HP);
        Assert.False(servant.Ataque);
        // Striking and dying a second time shows that the raised servant is a full enemy again.
        game.RunUntil(() => servant.AttackCollision.Active);
        game.Zap(servant.BE, 999);
        game.RunUntil(() => servant.EB.IsDead(), 0.1f);
    }

    [Fact]
    public void ItsDeathEndsTheLivingOnceAndLeavesTheBones()
    {
        using var game = EnemyPlay.Arena();
        var shaman = game.Spawn(Bestiary.Shaman, at: (5, 0));
        var (burning, fallen) = Servants(game, shaman);
        fallen.BE.HP = 0;
        burning.BE.SetBurn(999, 3);
        game.Run(0.5f);

        game.Zap(shaman.BE, 999);
        game.RunUntil(() => !burning.Exists(), 3);

        Assert.False(burning.BE.Droped);
        // One sound belongs to the servant felled by hand and one to the servant that ends with
        // the shaman; a second death of either would make it three.
        Assert.Equal(2, game.Engine.Audio.TimesPlayed("skeleton.death"));
        Assert.True(fallen.Exists());
        Assert.Empty(GameManager.gm.InCombat);
    }

    [Fact]
    public void ItCallsNobodyWhereThereIsNoRoom()
    {
        // Servants appear two away from the shaman. Here two tiles left or right is wall, and two
        // tiles up or down is the outer passage, which walls cut off from it.
        using var game = EnemyPlay.Arena(
            """
            #########
            #.......#
            #.#####.#
            #.#@..#.#
            #.#####.#
            #.......#
            #########
            """
        );
        var shaman = game.Spawn(Bestiary.Shaman, at: (1, 0));

        game.RunUntil(() => shaman.Ataque);
        // Waiting for a whole cast to begin and end shows that the shaman did try, so the empty
        // list is not just a matter of time.
        game.RunUntil(() => !shaman.Ataque);

        Assert.Empty(shaman.Invocations);
    }

    [Fact]
    public void AnOrbWhoseTargetIsGoneVanishesInSilence()
    {
        using var game = EnemyPlay.Arena();
        var skeleton = game.Spawn(Bestiary.Skeleton, at: (10, 0));
        var orb = game.Spawn(Bestiary.HealingOrb, at: (5, 0));
        orb.SetTarget(skeleton.BE);
        game.Run(0.3f);

        skeleton.Object.Destroy();
        // The orb gets three steps to notice that its target is gone, and must then vanish without
        // the healing sound.
        game.Step(3);

        Assert.False(orb.Exists());
        Assert.Equal(0, game.Engine.Audio.TimesPlayed("heal"));
    }

    private static (HolyKnight, HolyKnight) Servants(TestGame game, HolyMage shaman)
    {
        game.RunUntil(() => shaman.Invocations.Count == 2);
        return (shaman.Invocations[0], shaman.Invocations[1]);
    }
}
