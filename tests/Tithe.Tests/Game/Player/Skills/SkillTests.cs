/*
 * Plays skills through simulated input in a small arena and checks their cost, damage, movement
 * and what they leave behind. Each test builds its own TestGame with the skill IDs in slot order,
 * aims and taps a key, then runs the clock for a fixed time or until a condition holds. Outcomes
 * are read from the static GlobalVar and Scenes, so the tests set life, mana or input locks only
 * after the game is built. Wounds turns an enemy's health into damage taken, which the damage
 * checks compare.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class SkillTests
{
    /// <summary>
    /// The gap is two tiles wide in each inner row and touches the starting tile, so moving right
    /// must cross it.
    /// </summary>
    private const string Chasm = """
        ##############
        #......__....#
        #.....@__....#
        #......__....#
        ##############
        """;

    /// <summary>All but the plain dash, the barrier and the healing circle.</summary>
    public static TheoryData<int> AttackSkills => [.. SkillCatalogue.All.Select(skill => skill.ID).Except([0, 2, 6])];

    // Damage is at the starting intelligence of 1.
    [Theory]
    [InlineData(1, 9, 1)]
    [InlineData(3, 6, 1)]
    [InlineData(4, 18, 1)]
    [InlineData(5, 12, 1)]
    [InlineData(7, 15, 1)]
    [InlineData(8, 10, 2)]
    [InlineData(9, 13, 1)]
    [InlineData(10, 11, 2)]
    [InlineData(11, 8, 1)]
    [InlineData(12, 14, 1)]
    [InlineData(13, 18, 2)]
    [InlineData(14, 9, 1)]
    [InlineData(15, 24, 2)]
    public void AnAttackSkillCostsItsManaHurtsEnemiesAndLeavesNothingBehind(int id, int leastDamage, int leastHit)
    {
        // The dummies stand near and far on one line. The damage floor is checked on the near one
        // alone, while a leastHit of 2 needs both of them hurt.
        using var game = TestGame.InArena(skills: [id]);
        BaseEnemy[] line = [game.Spawn(Bestiary.Dummy, (1.8, 0)), game.Spawn(Bestiary.Dummy, (7.5, 0))];
        game.Aim(Vec2.Right);
        game.Run(0.2f);
        // Counted after the dummies have spawned and settled, so the last check sees only what the
        // cast adds.
        var (mana, objects) = (GlobalVar.Mana, Scenes.ActiveObjects.Count());

        game.Tap(Control.KeyShift);
        game.RunUntil(() => GlobalVar.Mana < mana, seconds: 1);
        // This second tap comes once mana has fallen, and the next line still expects a single
        // cost, so it must not have charged again by then.
        game.Tap(Control.KeyShift);
        Assert.Equal(mana - SkillCatalogue.All[id].custo, GlobalVar.Mana, 0.1);
        game.RunUntil(
            () => Wounds(line[0]) >= leastDamage && line.Count(enemy => Wounds(enemy) > 0) >= leastHit,
            seconds: 4
        );

        Assert.Equal(GlobalVar.TotalMaxLife, GlobalVar.Vida);
        game.RunUntil(() => Scenes.ActiveObjects.Count() <= objects, seconds: 20);
    }

    [Theory]
    [MemberData(nameof(AttackSkills))]
    public void AnAttackSkillFellsAKnightWhoFightsBack(int id)
    {
        // The 500 life lets the reaper outlast a knight who hits back while the cooldowns pass.
        using var game = TestGame.InArena(
            skills: [id],
            save: save => (save.VidaMaxima, save.ManaMaxima, save.Inteligencia) = (500, 99, 10)
        );
        var knight = game.Spawn(Bestiary.HolyKnight, (3, 0)).Get<BaseEnemy>();

        game.RunUntil(
            () =>
            {
                game.Aim(game.Reaper.Position.DirectionTo(knight.Position));
                // The key is down for five frames in every ten, giving a fresh press each cycle.
                // The aim is renewed each time too, because the knight moves.
                game.Post(DeviceEvent.Button(Control.KeyShift, Time.Frame % 10 < 5));
                return knight.HP <= 0;
            },
            seconds: 20
        );
    }

    [Theory]
    [InlineData(0, 3.8f)]
    [InlineData(12, 5)]
    public void ADashClearsATwoTileGap(int id, float distance)
    {
        using var game = TestGame.InArena(skills: [id], map: Chasm);
        game.Aim(Vec2.Right);
        game.Tap(Control.KeyShift);
        Assert.True(game.Reaper.Get<BaseReaper>().Invencible);
        game.Run(2);
        // The reaper starts at x 0.5, so that is taken off to get the distance. A plain dash of
        // 3.8 must therefore end between 4.1 and 4.5.
        Assert.InRange(game.Reaper.Position.X - 0.5f, distance - 0.2f, distance + 0.2f);
        // A fall into the gap costs life, so full life shows that the dash really crossed it.
        Assert.Equal(GlobalVar.TotalMaxLife, GlobalVar.Vida);
    }

    [Fact]
    public void TheHealingCircleMendsAThirdOfWhoeverStaysInIt()
    {
        using var game = TestGame.InArena(skills: [6]);
        GlobalVar.Vida = 2;
        game.Tap(Control.KeyShift);
        // Seven seconds must cover both the whole heal, from 2 to 5, and the removal of the
        // circle, which the lookup by clone name confirms.
        game.Run(7);
        Assert.Equal(5, GlobalVar.Vida, 0.01);
        Assert.Null(Scenes.FindByName("HealingCircle(Clone)"));
    }

    [Theory]
    [InlineData(GameDevice.KBM)]
    [InlineData(GameDevice.Gamepad)]
    [InlineData(GameDevice.Touch)]
    public void EveryDeviceTurnsTheRingAndCastsOnlyTheSelectedSkill(GameDevice device)
    {
        using var game = TestGame.InArena(skills: [1, 9]);
        // A touch on the screen comes before Use, which finds the touch buttons by name with
        // Single and so throws if one is absent.
        if (device == GameDevice.Touch)
            game.Click(Screen.Size * (0.5, 0.8), device);

        Use("SwapDown", Control.KeyE, Control.PadRight);
        Use("Skill", Control.KeyShift, Control.LeftShoulder);
        // One step down from slot 0 leads round to slot 2, which holds no skill, so the cast
        // looses nothing.
        Assert.Equal((2, 0), (GlobalVar.SkillSwap, Scenes.FindAll<Projectile>().Count));

        // Two steps up go from slot 2 round through 0 to 1, and only that slot's projectile may
        // appear.
        Use("SwapUp", Control.KeyQ, Control.PadLeft);
        Use("SwapUp", Control.KeyQ, Control.PadLeft);
        Use("Skill", Control.KeyShift, Control.LeftShoulder);
        Assert.Equal(SkillCatalogue.Fireball, Assert.Single(Scenes.FindAll<Projectile>()).Base.Scriptable);

        void Use(string touchButton, Control key, Control pad)
        {
            if (device == GameDevice.Touch)
                game.Click(Scenes.FindAll<Button>().Single(button => button.Object.Name == touchButton), device);
            else
                game.Tap(device == GameDevice.KBM ? key : pad);
        }
    }

    /// <summary>
    /// Skill 1 costs 2: exactly 2 is enough and leaves 0, while 1.9 is refused and kept.
    /// DisableInput refuses a cast even with 10 mana, but zero life by itself does not.
    /// </summary>
    [Theory]
    [InlineData(2, 10, false, true)]
    [InlineData(1.9f, 10, false, false)]
    [InlineData(10, 10, true, false)]
    [InlineData(2, 0, false, true)]
    public void ACastNeedsItsManaAndTheReaperInControl(float mana, float life, bool locked, bool casts)
    {
        using var game = TestGame.InArena(skills: [1]);
        (GlobalVar.Mana, GlobalVar.Vida, GlobalVar.DisableInput) = (mana, life, locked);
        game.Tap(Control.KeyShift);
        Assert.Equal(casts, Scenes.Find<Projectile>() is not null);
        Assert.Equal(casts ? 0 : mana, GlobalVar.Mana, 0.05);
    }

    [Fact]
    public void AReaperBeingRevivedCastsAShotThatWaitsForTheClockButCannotTurnTheRing()
    {
        using var game = TestGame.InArena(skills: [1, 9]);
        var reaper = game.Reaper.Get<BaseReaper>();
        // The charm must be held before the fatal blow, or there is no revival to test.
        Database.AddKey(KeyItemIds.ReviveCharm);
        reaper.TakeDamage(99, Vec2.Zero);
        game.RunUntil(() => reaper.Ressurecting);
        game.Step(5);
        game.Tap(Control.KeyShift);
        game.Tap(Control.KeyQ);
        var shot = Scenes.Find<Projectile>()!.Object;
        var loosedAt = shot.Position;
        game.Run(1);
        // A second later the shot has not moved and the slot is still 0 despite the tap on Q. The
        // shot must start moving only after the revival ends.
        Assert.Equal((true, 0, loosedAt), (reaper.Ressurecting, GlobalVar.SkillSwap, shot.Position));

        game.RunUntil(() => !reaper.Ressurecting, 4);
        game.Run(0.2f);
        Assert.True(Vec2.Distance(loosedAt, shot.Position) > 0.5f);
    }

    [Fact]
    public void TheBarrierSendsAShotBackIntoItsCaster()
    {
        using var game = TestGame.InArena(skills: [2]);
        var caster = game.Spawn(Bestiary.Dummy, (5, 0));
        // The missile starts at the dummy, is turned 180 degrees to fly left at the reaper, and
        // counts as the enemy's. The dummy's 9 wounds can then come only from the shot sent back.
        SkillShots.Missile.Missile().Clone(caster.Position, Euler.AboutZ(180)).IsEnemy(true);
        game.Tap(Control.KeyShift);
        game.Run(1);
        Assert.Equal((9, GlobalVar.TotalMaxLife), (Wounds(caster), GlobalVar.Vida));
    }

    [Fact]
    public void ChangingSlotsDropsTheBarrierAndEndsABurst()
    {
        using var game = TestGame.InArena(skills: [2, 4]);
        // In order: raise the barrier in slot 0, move up to slot 1, start the burst there, and
        // move back. Only the burst's first projectile may exist 0.4 seconds later.
        foreach (var key in new[] { Control.KeyShift, Control.KeyQ, Control.KeyShift, Control.KeyE })
            game.Tap(key);
        game.Run(0.4f);
        Assert.Null(Scenes.Find<BlockBarrier>());
        Assert.Single(Scenes.FindAll<Projectile>());
    }

    [Fact]
    public void LightningIsFreeWithoutATargetSkipsOneThatHasGoneAndIsNeverCastOnCredit()
    {
        using var game = TestGame.InArena(skills: [15]);
        game.Tap(Control.KeyShift);
        game.Tap(Control.KeyShift);
        // Two taps without a target give one message between them, and mana is still full a second
        // later.
        Assert.Single(Scenes.FindAll<PopUp>());
        game.Run(1);
        Assert.Equal(GlobalVar.TotalMaxMana, GlobalVar.Mana);

        var (gone, struck) = (game.Spawn(Bestiary.Dummy, (-4, 2)), game.Spawn(Bestiary.Dummy, (4, 2)));
        game.Tap(Control.KeyShift);
        game.Tap(Control.KeyShift);
        // Destroyed after both taps but before the bolts fall, so exactly one bolt may appear and
        // it must follow the survivor.
        gone.Object.Destroy();
        game.Run(0.7f);
        Assert.Equal(struck.Object, Assert.Single(Scenes.FindAll<Lightning>()).TargetToFollow);
    }

    /// <summary>
    /// Measured from the enemy's own maximum, so an unhurt enemy gives 0 whatever its health.
    /// </summary>
    private static float Wounds(BaseEnemy enemy) => enemy.GetMaxHP() - enemy.HP;
}
