/*
 * Checks weapons that spend ammunition, from arrows to thrown daggers and daggers paid for in
 * souls. Each test gets a reaper facing right from Armed, sets the ammunition or souls, attacks,
 * and lets game time pass before it reads the live projectiles through Thrown and the count left
 * on HeldWeapon. HeldWeapon is looked up through the database's equipped weapon, so it can be read
 * only while a game is running and the weapon exists.
 */
using static Tithe.Tests.WeaponRange;

namespace Tithe.Tests;

public class RangedTests
{
    private const string Corridor = """
        ########
        #......#
        #.@....#
        ########
        """;

    [Fact]
    public void AFanNeedsThreeArrowsAndComplainsOnceAtATime()
    {
        using var game = Armed(16);
        // SetAmmo takes a change, not a new total: 2 - Ammo leaves two arrows, and the later call
        // with 1 makes three.
        HeldWeapon.SetAmmo(2 - HeldWeapon.Ammo);
        game.Attack();
        game.Attack();
        Assert.Equal(1, PopUpsOf(PopUpMessages.NoAmmunition));
        Assert.Equal(1, game.Engine.Audio.TimesPlayed("weapon.empty"));

        HeldWeapon.SetAmmo(1);
        game.Attack();
        game.Run(0.2f);

        Assert.Equal(
            [-15, 0, 15],
            Thrown().Select(arrow => Maths.Round(Maths.DeltaAngle(0, arrow.Movement.Angle))).Order()
        );
        Assert.Equal(0, HeldWeapon.Ammo);
    }

    [Fact]
    public void TwoDrawsOfTheLastArrowShootItOnce()
    {
        using var game = Armed(7);
        HeldWeapon.SetAmmo(1 - HeldWeapon.Ammo);
        GlobalVar.TotalAgi = 199;

        game.Attack();
        game.Attack();
        game.Run(0.3f);

        Assert.Single(Thrown());
        Assert.Equal(0, HeldWeapon.Ammo);
    }

    [Fact]
    public void ADaggerFliesAlongAWallSticksInTheNextAndIsGatheredAndThrownAgain()
    {
        using var game = Armed(2, Corridor);
        // Walking down first presses the reaper against the lower wall, so the dagger has to slide
        // along it without sticking. The right wall begins five cells from the reaper's own.
        game.Hold(Control.KeyS, 0.3f);
        game.Attack();
        game.Run(1.6f);
        var dagger = Assert.Single(Thrown());
        Assert.InRange(dagger.Position.X, 4.6f, 5.2f);
        Assert.Equal(11, HeldWeapon.Ammo);

        game.WalkTo(dagger.Position + (-1.7, 0), within: 0.3f);
        game.Run(0.4f);
        Assert.Equal(12, HeldWeapon.Ammo);

        game.Aim(Vec2.Left);
        game.Attack();
        game.Run(0.25f);
        // The thrown object is reused, so its alpha must be back at 1 after the pick-up.
        Assert.Same(dagger, Assert.Single(Thrown()));
        Assert.Equal((1, true), (dagger.SR.Alpha, dagger.Position.X < game.Reaper.Position.X - 1));
    }

    [Fact]
    public void ADaggerLeftLyingFadesBackInTenSecondsUnlessItsWeaponIsGone()
    {
        using var game = Armed(2);
        game.Attack();
        game.RunUntil(() => Thrown() is [{ Stopped: true }], 1);
        Assert.Equal(10, game.RunUntil(() => HeldWeapon.Ammo == 12, 11), 0.1);

        game.Attack();
        game.Run(1);
        var dagger = Assert.Single(Thrown());
        Held.Destroy();
        game.RunUntil(() => !dagger.Exists(), 11);
    }

    [Theory]
    [InlineData(18, 10)]
    [InlineData(32, 1_000_000)]
    public void ASoulDaggerIsThrownOnlyIfItIsPaidForAndARefusalCostsNoAmmunition(int id, int price)
    {
        using var game = Armed(id);
        var (ammo, target) = (HeldWeapon.Ammo, game.Target((1, 0)));
        GlobalVar.Souls = price - 1;
        // Refusing twice shows that the first refusal changes nothing for the second.
        for (var refusal = 0; refusal < 2; refusal++)
        {
            game.Attack();
            game.Run(1);
            Assert.Equal((price - 1, ammo, FullHealth), (GlobalVar.Souls, HeldWeapon.Ammo, target.HP));
        }

        GlobalVar.Souls++;
        game.Attack();
        game.Run(0.5f);
        Assert.Equal((0, ammo - 1, true), (GlobalVar.Souls, HeldWeapon.Ammo, target.HP < FullHealth));
    }
}
