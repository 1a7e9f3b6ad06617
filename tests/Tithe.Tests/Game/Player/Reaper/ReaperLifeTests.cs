/*
 * Checks how the reaper loses and regains life: hits, burning, poison, bleeding, hazards, death
 * and the revive by the charm. Tests harm it through game.Life or a spawned hazard, run the game
 * and compare Vida, the status fields and the floating numbers. During a revive Time.Scale is 0
 * while Run and RunUntil go on counting, which lets tests tell what waits for the clock. WithLife
 * sets the maximum life, and Reviving returns a game in which the revive has already begun.
 */
using static Tithe.Game.GlobalVar;

namespace Tithe.Tests;

public sealed class ReaperLifeTests
{
    [Fact]
    public void AHitRoundsUpKnocksBackFlashesAndShieldsFromTheNext()
    {
        using var game = TestGame.InArena();
        var picture = game.Reaper.Get<SpriteRenderer>();

        game.Life.TakeDamage(2.1f, Vec2.Right);
        game.Run(0.1f);
        game.Life.TakeDamage(5, Vec2.Up);
        // 2.1 is rounded up to 3, so 10 becomes 7. The blow of 5 a tenth of a second later does
        // nothing and shows no number.
        Assert.Equal((7, 1), (Vida, picture.FlashAmount));
        Assert.Equal(["<#662435>3"], game.Floating);

        game.Run(0.6f);
        Assert.InRange(game.Reaper.Position.X - 0.5f, 0.8, 1.2);
        // An unchanged height shows that the push of the second blow was refused as well.
        Assert.Equal((0.5f, 0), (game.Reaper.Position.Y, picture.FlashAmount));
        game.Life.Heal(1.5f);
        // Healing adds the exact 1.5, and only the number shown is rounded up to 2.
        Assert.Equal((8.5f, "<#b2d660>2"), (Vida, game.Floating[^1]));
    }

    [Fact]
    public void InvincibilityStopsEverythingButBleeding()
    {
        using var game = TestGame.InArena();
        game.Life.Invencible = true;

        game.Life.TakeDamage(3, Vec2.Zero);
        game.Life.SetBurn(1, 3);
        game.Life.SetPoisoning(1, 3);
        game.Life.SetBleeding(30);
        game.Run(2);

        Assert.Equal(10, Vida);
        // Bleeding builds up despite the invincibility and drains by two a second: 30 - 2 * 2 =
        // 26.
        Assert.Equal(26, game.Life.BleedAcumulation, tolerance: 0.01);
    }

    [Fact]
    public void BurningAndPoisonBiteOverTimeAndAddUpInOnePopUp()
    {
        using var game = WithLife(100);
        var flames = game.Reaper.FindChild("Flames")!;

        game.Life.SetBurn(4, 2.5f);
        game.Run(2.4f);
        Assert.True(flames.Active);
        // Two bites of 4 have fallen by now and share one number. The burn ends at 2.5 seconds
        // without a third, so life stays at 92.
        Assert.Equal(["<#e57239>8"], game.Floating);
        game.Run(3);
        Assert.Equal((92, false), (Vida, flames.Active));

        game.Life.SetPoisoning(10, 1);
        game.Run(1.2f);
        Assert.InRange(92 - Vida, 8, 10);
        Assert.Equal([$"<#b2d660>{92 - Vida}"], game.Floating);
    }

    [Fact]
    public void AboutAThirdOfElementalHitsLeaveTheirStatus()
    {
        using var game = WithLife(5000);
        var (burns, poisonings) = (0, 0);

        for (var hit = 0; hit < 200; hit++)
        {
            game.Life.TakeDamage(2.5f, Vec2.Zero, PowerType.Fire | PowerType.Poison);
            // A time left of exactly 3 marks a status set by this very hit, as the quarter second
            // run after each hit takes an older one below that.
            burns += game.Life.Burn.TimeLeft == 3 ? 1 : 0;
            poisonings += game.Life.Poison.TimeLeft == 3 ? 1 : 0;
            game.Run(0.25f);
        }

        // A third of 200 hits is about 67; the wide range leaves room for chance.
        Assert.InRange(burns, 50, 90);
        Assert.InRange(poisonings, 50, 90);
        Assert.Equal(2, game.Life.Burn.Damage);
    }

    [Theory]
    [InlineData(10, 60, 2)]
    [InlineData(50, 270, 10)]
    [InlineData(120, 339, 24)]
    public void BleedingBurstsAtTheResistance(int life, int resistance, int loss)
    {
        using var game = WithLife(life);

        // One point short of the resistance nothing happens. The blow of no damage then adds the
        // last point, which costs a fifth of the maximum life, such as 10 of 50, and empties the
        // build-up.
        game.Life.SetBleeding(resistance - 1);
        Assert.Equal(life, Vida);
        game.Life.TakeDamage(0, Vec2.Zero, PowerType.Bleed, bloodLoss: 1);

        Assert.Equal((life - loss, 0), (Vida, game.Life.BleedAcumulation));
    }

    [Theory]
    [InlineData(PowerType.None, 2, 0, 0, false)]
    [InlineData(PowerType.Fire, 0, 2, 0, false)]
    [InlineData(PowerType.Poison, 0, 0, 1, false)]
    [InlineData(PowerType.Bleed, 0, 0, 0, true)]
    public void AHazardBitesByItsKindOnceTheContactTimerHasRunUp(
        PowerType kind,
        int loss,
        int burn,
        int poison,
        bool bleeds
    )
    {
        using var game = WithLife(25);
        var hazard = new Template("Hazard", root => root.AddReach(Tags.Hazard, radius: 1));
        var zone = game.Spawn(hazard, Vec2.Zero);
        zone.Add(new HazardType { Type = kind });

        // Stops at the first effect of any kind, so the comparison below also shows that no other
        // kind came with it.
        var waited = game.RunUntil(() => Felt() != (0, 0, 0, false), seconds: 6.1f);

        Assert.Equal((loss, burn, poison, bleeds), Felt());
        // The effect must not come with the first touch, but after more than two seconds of
        // contact.
        Assert.True(waited > 2);

        (float, int, int, bool) Felt() =>
            (25 - Vida, game.Life.Burn.Damage, game.Life.Poison.Damage, game.Life.BleedAcumulation > 0);
    }

    [Fact]
    public void TheCharmSurvivesASaveRevivesOnceAndThenDeathIsFinal()
    {
        using var game = WithLife(25);
        Database.AddKey(KeyItemIds.ReviveCharm);
        game.SaveAndReload();
        var life = game.Life;
        // Would run for 30 seconds, so life standing at exactly 12.5 after the revive shows that
        // the poison was cleared.
        life.SetPoisoning(5, 30);
        Mana = 0;

        life.TakeDamage(99, Vec2.Zero);
        Assert.Equal((0, false), (Time.Scale, Database.HasKey(KeyItemIds.ReviveCharm)));
        // The four seconds pass although the clock is stopped, so the revive does not depend on
        // Time.Scale.
        Assert.Equal(4, game.RunUntil(() => !life.Ressurecting), tolerance: 0.05);
        game.Step(30);
        // Half of the 25 life comes back, the clock runs again and the fight is over.
        Assert.Equal((12.5f, 1, false, false), (Vida, Time.Scale, life.Dead, GameManager.gm.IsInCombat));
        Assert.Equal(5, Mana, tolerance: 0.2);
        Assert.Equal(2.5, game.Stride(), tolerance: 0.01);

        var fellAt = game.Reaper.Position;
        life.TakeDamage(99, Vec2.Up);
        game.Hold(Control.KeyA, 0.5f);
        // The charm is spent, so the second blow is final: neither its push nor the held key moves
        // the reaper.
        Assert.Equal((true, fellAt), (life.Dead, game.Reaper.Position));
        Assert.Same(Database.GetSkinByID(0)!.Skin[3], game.Reaper.Get<SpriteRenderer>().Sprite);
        Assert.DoesNotContain(game.Reaper.Children, child => child.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFallenReaperCanDoNothingAndOneBeingRevivedOnlySetsOffWhatWaitsForTheClock(bool reviving)
    {
        using var game = TestGame.InArena(weapon: 0, skills: [0], potions: [0]);
        // Lies at the reaper's feet, so that KeyF would have something to pick up.
        game.Spawn(Drops.Lying(DropType.KeyItem, 2), Vec2.Zero);
        if (reviving)
            Database.AddKey(KeyItemIds.ReviveCharm);
        game.Step(2);
        var weapon = game.Hub.GetEquipedWeapon()!.Get<BaseWeapon>();

        game.Life.TakeDamage(99, Vec2.Zero);
        game.Step();
        foreach (
            var button in (Control[])
                [Control.KeyR, Control.KeyShift, Control.MouseRight, Control.MouseLeft, Control.KeyF, Control.KeyEscape]
        )
            game.Tap(button);
        game.Run(0.5f);

        // The dash of the skill is set off, and the attack is then refused as during any dash.
        Assert.Equal((true, false, reviving), (Database.HasPot(0), Database.HasKey(2), game.Legs.Dashing));
        Assert.False(GameManager.gm.PauseMenu.Object.Active);
        // A weapon that had been used would be recharging or would hold the reaper frozen.
        Assert.True(weapon.Recharge <= 0 && Vida <= 0 && !game.Legs.freeze);
    }

    [Fact]
    public void AnArtDuringTheReviveIsLoosedAndWaitsForTheClock()
    {
        const int crescent = 9;
        using var game = Reviving(crescent, out var weapon);
        game.Tap(Control.MouseRight);
        var wave = Scenes.FindByName("crescent art(Clone)")!;
        var loosedAt = wave.Position;
        game.Run(1);
        // The art is paid for and loosed at once, but neither the wave nor the recharge of 0.6
        // moves on while the clock stands still.
        Assert.Equal((7, 0.6f, loosedAt), (Mana, weapon.Recharge, wave.Position));

        game.RunUntil(() => !game.Life.Ressurecting, 4);
        game.Run(0.2f);
        Assert.True(Vec2.Distance(loosedAt, wave.Position) > 1);
        // With the 0.2 seconds before, 0.65 have passed, just over the recharge.
        game.Run(0.45f);
        Assert.True(weapon.Recharge <= 0);
    }

    [Fact]
    public void ASwingDuringTheReviveWaitsForTheClock()
    {
        using var game = Reviving(WeaponIds.Scythe, out var weapon);
        game.Tap(Control.MouseLeft);
        game.Run(1);
        // The swing has begun and freezes the reaper, but the recharge starts only after the clock
        // runs again.
        Assert.Equal((true, 0f), (game.Legs.freeze, weapon.Recharge));

        game.RunUntil(() => !game.Life.Ressurecting, 4);
        // Then the swing and its lunge play out, and the weapon recharges.
        Assert.InRange(game.RunUntil(() => weapon.Recharge > 0, 1), 0.01f, 0.6f);
        game.RunUntil(() => !game.Legs.freeze, 0.5f);
    }

    private static TestGame WithLife(int life) => TestGame.InArena(save: save => save.VidaMaxima = life);

    /// <summary>A reaper with this weapon and the charm, whom a blow has just sent into the revive.</summary>
    private static TestGame Reviving(int weaponId, out BaseWeapon weapon)
    {
        var game = TestGame.InArena(weapon: weaponId);
        Database.AddKey(KeyItemIds.ReviveCharm);
        // Lets the weapon be equipped before it is fetched. The blow has to come last, as it stops
        // the clock.
        game.Step(2);
        weapon = game.Hub.GetEquipedWeapon()!.Get<BaseWeapon>();
        game.Life.TakeDamage(99, Vec2.Zero);
        game.Step();
        return game;
    }

    [Fact]
    public void AHitShakesWhicheverCameraIsShown()
    {
        using var game = TestGame.InArena();
        // The high priority puts this camera on show in place of the arena's own, and the shake
        // must reach it.
        var battle = new Template<VirtualCamera>("Battle", root => root.Add(new VirtualCamera { Priority = 100 }));
        var camera = battle.Clone(Vec2.Zero);
        game.Step(2);

        game.Life.TakeDamage(1, Vec2.Zero);

        Assert.Equal(2, camera.Noise.AmplitudeGain);
    }
}
