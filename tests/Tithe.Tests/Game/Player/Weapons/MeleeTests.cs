/*
 * Pins down the timing, reach and damage of the close-range weapons, and the arts of two of them.
 * Each test arms the reaper by weapon ID and places targets before attacking, since HitsOn returns
 * a list that fills with damage numbers as the game runs. Flags on the held component show which
 * move is under way, and HeldWeapon.Recharge shows whether a cooldown has begun.
 */
using static Tithe.Tests.WeaponRange;

namespace Tithe.Tests;

public class MeleeTests
{
    [Fact]
    public void AComboIsThreeCutsOfRisingDamageAndOnlyThenACooldown()
    {
        using var game = Armed(0);
        var hits = game.HitsOn(game.Target((1.6, 0)));
        var swing = Held.Get<EspadaFoice>();
        var start = Time.Now;

        // Attacks until the swing no longer continues, checking before each that no cooldown has
        // started. Three cuts must take (3 + 0.667) / 5, about 0.733 seconds, with six steps to
        // spare.
        do
        {
            Assert.True(HeldWeapon.Recharge <= 0);
            game.Attack();
        } while (swing.StartAttack);

        Assert.Equal([3, 6, 9], hits);
        Assert.InRange(Time.Now - start, (3 + 1 / 1.5f) / 5, (3 + 1 / 1.5f) / 5 + 6 * Time.Step);
        game.Attack();
        Assert.False(swing.StartAttack);
        Assert.Equal(1, HeldWeapon.comboMultiplier);
    }

    /// <summary>
    /// The reach ahead ends between 2.25 and 2.6. The arc covers targets well above and below, but
    /// not one behind.
    /// </summary>
    [Theory]
    [InlineData(2.25, 0, true)]
    [InlineData(2.6, 0, false)]
    [InlineData(0.3, 1.7, true)]
    [InlineData(0.3, -2, true)]
    [InlineData(-1.6, 0, false)]
    public void ASwingCutsWhatItsArcCovers(float x, float y, bool isCut)
    {
        using var game = Armed(0);
        // A nearer target holds the aim, and keeps the reaper from lunging.
        game.Target((1, 0));
        var other = game.Target((x, y));

        game.Attack();
        game.Run(0.5f);

        Assert.Equal(isCut, other.HP < FullHealth);
    }

    [Fact]
    public void AHammerHurtsOnceAndOnlyAfterItHasComeDown()
    {
        using var game = Armed(4);
        var hits = game.HitsOn(game.Target((1.6, 0)));

        game.Attack();
        game.Attack();
        // Stops four steps short of 1 / 3.8, about 0.263 seconds, while the hammer is still coming
        // down. The second press above must not add another blow, so the list ends with a single
        // 14.
        game.Run(1 / 3.8f - 4 * Time.Step);
        Assert.Empty(hits);
        game.Run(2);

        Assert.Equal([14], hits);
    }

    [Theory]
    [InlineData(3, "stab stab stab")]
    [InlineData(10, "stab spin stab")]
    [InlineData(15, "spin spin spin")]
    public void ASpearKeepsToItsKindOfAttackAndOnlyAStabStartsTheCooldown(int id, string attacks)
    {
        using var game = Armed(id);
        var spear = Held.Get<DoubleSword>();
        foreach (var isStab in attacks.Split(' ').Select(attack => attack == "stab"))
        {
            game.Attack();
            Assert.Equal((isStab, !isStab), (spear.Stabbing, spear.Spinning));
            Assert.Equal(isStab ? 1 : 0.5f, HeldWeapon.comboMultiplier);
            game.RunUntil(() => !spear.Stabbing && !spear.Spinning, 1);
            Assert.Equal(isStab, HeldWeapon.Recharge > 0);
            // Returns quickly after a spin, which starts no cooldown; after a stab it waits until
            // the next attack is allowed.
            game.RunUntil(() => HeldWeapon.Recharge <= 0, 1);
        }
    }

    [Fact]
    public void TheDynamoSpinsUntilItsManaRunsOut()
    {
        using var game = Armed(33);
        GlobalVar.Mana = 5;

        game.Press(Control.MouseRight);
        game.RunUntil(() => !Held.Get<DoubleSword>().Dinamo, 1);

        // The button is never released, so the spin ends for want of mana: four sweeps out of 5
        // mana, with a remainder too small for another.
        Assert.InRange(GlobalVar.Mana, 1, 1.9f);
        Assert.Equal(4, game.Engine.Audio.TimesPlayed("weapon.dynamo.sweep"));
    }

    [Fact]
    public void AChargeBlocksAttacksAndCostsNothingUnlessItIsFull()
    {
        using var game = Armed(35);
        var hits = game.HitsOn(game.Target((1.6, 0)));

        game.Press(Control.MouseRight);
        // Pressed during the charge, this must do nothing. Letting go after 0.5 seconds is too
        // early, so there is no hit and no cost, while the 0.8 seconds below is enough.
        game.Attack();
        game.Run(0.5f);
        game.Release(Control.MouseRight);
        game.Run(0.5f);
        Assert.Empty(hits);
        Assert.Equal(10, GlobalVar.Mana, 0.1);

        game.Art(held: 0.8f);
        game.Run(0.5f);
        Assert.Equal(22, hits[0]);
        Assert.Equal(1, game.Engine.Audio.TimesPlayed("weapon.hero.ready"));
        Assert.Equal(2, game.Engine.Audio.TimesPlayed("weapon.hero.spin"));
    }

    [Theory]
    [InlineData(0, 30, 52)]
    [InlineData(33, 70, 92)]
    public void TheDevoutDrinksManaAsOftenAsLuckAllows(int luck, int least, int most)
    {
        using var game = Armed(5);
        game.Target((1.6, 0));
        GlobalVar.TotalLuck = luck;
        var drinks = 0;
        for (var swing = 0; swing < 100; swing++)
        {
            // Emptied before each swing, so what is there half a second later is that swing's
            // gain. The cast to int drops any fraction, and chance decides each drink, so the
            // total is checked against a range.
            GlobalVar.Mana = 0;
            game.Attack();
            game.Run(0.5f);
            drinks += (int)GlobalVar.Mana;
        }

        Assert.InRange(drinks, least, most);
    }

    [Fact]
    public void ALuckyOarCallsTheRiverOnceOverEverythingAround()
    {
        using var game = Armed(23);
        // The target behind is out of the oar's reach, so its single 12 is the river alone. The
        // one ahead takes the blow of 6 first, and two seconds show that the river comes only
        // once.
        var (ahead, behind) = (game.HitsOn(game.Target((1.4, 0))), game.HitsOn(game.Target((-2.5, 0))));
        GlobalVar.TotalLuck = 99;

        game.Attack();
        game.Run(2);

        Assert.Equal([6, 12], ahead);
        Assert.Equal([12], behind);
    }
}
