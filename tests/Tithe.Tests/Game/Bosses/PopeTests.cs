/*
 * Fights the pope and checks his shield, his spells, his guards and his flights, above and below
 * half health. Tests either let the fight run and watch it through the Stepped event, or stop his
 * routines and switch on one spell's objects by hand, so that nothing else interferes. InTheFight
 * gives each test its own game with the fight begun. The reaper starts with 60 life, which is why
 * 60 stands for unhurt.
 */
using static Tithe.Tests.BossFights;

namespace Tithe.Tests;

public class PopeTests
{
    private static JuliusPope Pope => (JuliusPope)Boss;

    [Fact]
    public void HeIsShieldedWhileHeSummonsAndKeepsHisLightForWhenHeIsWounded()
    {
        using var game = InTheFight();
        var (spells, pillars) = (new HashSet<PopeAttacks>(), 0);
        game.Reaper.Get<BaseReaper>().Invencible = true;
        game.Stepped += () =>
        {
            if (Pope.States == PopeStates.Pray)
                spells.Add(Pope.NextMove);
            // Checked at every step, so the shield must rise and fall together with the portal
            // prayer, not merely be seen during it.
            Assert.Equal(
                Pope.States == PopeStates.Pray && Pope.NextMove == PopeAttacks.Portal,
                Pope.Enemy.Invencibility
            );
            // Counts the steps on which the first light is on, not the number of pillars; only
            // zero or more than zero matters.
            pillars += Pope.Lights[0].Active ? 1 : 0;
        };

        game.Run(60);
        // Sorting makes the comparison independent of which spell he happened to cast first.
        Assert.Equal([PopeAttacks.Portal, PopeAttacks.Spheres], spells.Order());
        Assert.Equal(0, pillars);
        Assert.NotEmpty(
            Scenes.FindAll<HolyKnight>().FindAll(knight => Vec2.Distance(knight.Position, Pope.Position) < 14)
        );

        Pope.Enemy.SetHP(Pope.Enemy.GetMaxHP() / 2);
        game.RunUntil(() => spells.Count == 3 && pillars > 0, 120);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APillarOfLightFallsWhereTheReaperStood(bool walksAway)
    {
        using var game = InTheFight();
        // With his routines stopped no spell can hurt the reaper, yet the light still falls once
        // his health is low.
        Pope.StopAllRoutines();
        game.WalkTo((-130.5, -155));
        Pope.Enemy.SetHP(1);
        game.RunUntil(() => Pope.Lights[0].Active);
        if (walksAway)
            game.Hold(Control.KeyA, 0.5f);
        Assert.Equal(!walksAway, game.TryRunUntil(() => GlobalVar.Vida < 60, 1.2f));
    }

    [Theory]
    [InlineData(PopeAttacks.Spheres, true)]
    [InlineData(PopeAttacks.Spheres, false)]
    [InlineData(PopeAttacks.Laser, true)]
    [InlineData(PopeAttacks.Laser, false)]
    public void ASpellHitsWhoeverStandsStillAndMissesWhoeverKeepsMoving(PopeAttacks spell, bool moves)
    {
        using var game = InTheFight();
        Pope.StopAllRoutines();
        // For the laser he stands 3 away from the reaper, the same radius at which the runner
        // circles below, so the runner starts at the right distance.
        Pope.Position = spell == PopeAttacks.Laser ? (-130.5, -152) : (-130.5, -149);
        game.WalkTo((-130.5, -155));
        SceneObject[] parts = spell == PopeAttacks.Laser ? [Pope.LaserBall] : Pope.HolyCircles;
        Array.ForEach(parts, part => part.Active = true);

        game.RunUntil(
            () =>
            {
                // Between two beams, turning with them; or across the line of each volley, once it is on its way.
                var shot = Scenes.Find<MissileProjectile>();
                // For a volley he steps against the missile's lean: with Right.X at 0.3 he goes
                // left, otherwise right. With no missile, or one already below him, he stands
                // still.
                var way =
                    spell == PopeAttacks.Laser
                        ? Pope.Position + Vec2.FromAngle(Pope.LaserBall.Angle - 90) * 3 - game.Reaper.Position
                    : shot is null || shot.Position.Y < game.Reaper.Position.Y ? Vec2.Zero
                    : new Vec2(shot.Object.Right.X > 0.2f ? -1 : 1, 0);
                // Offsets of 0.2 or less count as arrived, which keeps him from jittering around
                // the target; longer ones become a full tilt of the stick.
                game.Post(
                    DeviceEvent.Stick(Control.LeftStick, moves && way.Length > 0.2f ? way.Normalized : Vec2.Zero)
                );
                return !parts[0].Active;
            },
            20
        );
        Assert.Equal(moves, GlobalVar.Vida == 60);
    }

    [Fact]
    public void BelowHalfHealthHisMissilesHurryAndEachPortalsLastGuardIsAMage()
    {
        using var game = InTheFight();
        game.Reaper.Get<BaseReaper>().Invencible = true;
        Pope.StopAllRoutines();
        // The shares 0.51 and 0.49 lie just either side of half, so the change in speed is pinned
        // to that point.
        Assert.Equal(1.5f * SpeedOfAMissile(share: 0.51f), SpeedOfAMissile(share: 0.49f));

        var portal = Pope.Portals[0].Get<HolySummonPortal>();
        for (var summons = 0; summons < 2; summons++)
        {
            portal.Object.Active = true;
            game.RunUntil(() => !portal.Object.Active, 10);
            // Spawned must hold exactly two knights and then another kind of guard after both
            // rounds, so the list has to start anew with each summons.
            Assert.Equal([true, true, false], portal.Spawned.Select(guard => guard.Find<HolyKnight>() is not null));
        }

        float SpeedOfAMissile(float share)
        {
            Pope.Enemy.SetHP(Pope.Enemy.GetMaxHP() * share);
            Pope.HolyCircles[0].Active = true;
            game.RunUntil(() => Scenes.Find<MissileProjectile>() is not null);
            Pope.HolyCircles[0].Active = false;
            var missile = Scenes.Find<MissileProjectile>()!;
            // The missile is removed and a step is run, so that the next measurement cannot pick
            // up this one.
            missile.Object.Destroy();
            game.Step();
            return missile.SpeedMult;
        }
    }

    [Fact]
    public void HisGuardAndHisShieldGoWithHim()
    {
        using var game = InTheFight();
        game.Reaper.Get<BaseReaper>().Invencible = true;
        // The list is taken while the fight is young and is filled later; the waits and checks
        // below rely on it staying the same object.
        var guard = Pope.Portals[0].Get<HolySummonPortal>().Spawned;
        game.RunUntil(() => guard.Count == 2, 40);
        Assert.True(Pope.Shield.Active);

        Pope.Enemy.SetHP(0);
        game.Step(4);
        Assert.False(Pope.Shield.Active || GameManager.gm.IsInCombat);
        Assert.DoesNotContain(guard, one => one.Exists());
    }

    /// <summary>A flight starts with a still frame for each roll; a roll of his own point costs one more.</summary>
    [Fact]
    public void HeRollsAnyOfTheFivePointsAndStandsStillAFrameForEachRoll()
    {
        using var game = InTheFight();
        game.Reaper.Get<BaseReaper>().Invencible = true;
        var (still, last, flights) = (0, Pope.Position, new List<int>());
        game.Stepped += () =>
        {
            var flying = Pope.States == PopeStates.Fly;
            // A flying step without movement adds to the count, and the first step that moves
            // closes it. Three still frames and then a move add 3 to flights and set the count
            // back to zero.
            if (flying && Pope.Position == last)
                still++;
            else if (flying && still > 0)
                (flights, still) = ([.. flights, still], 0);
            // Updated last, because the comparison above needs the position from the step before.
            last = Pope.Position;
        };

        game.RunUntil(() => flights.Count >= 8, 180);
        Assert.All(flights, frames => Assert.InRange(frames, 1, 10));
        // At least one longer pause has to turn up in eight flights, or a repeated roll was never
        // seen.
        Assert.Contains(flights, frames => frames > 1);
    }

    private static TestGame InTheFight()
    {
        var game = Before("pope");
        game.Enter("pope");
        return game;
    }
}
