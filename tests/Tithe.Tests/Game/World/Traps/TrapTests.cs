/*
 * Checks the timing, damage and recovery of the traps, the gaps in the floor and the breakable
 * pots. Each test builds a tiny arena from text, runs it until life drops or an object changes
 * state, and compares the result with fixed numbers. The reaper starts these rooms with 10 life
 * unless the save sets another maximum. Where objects may come and go between checks, a handler on
 * Stepped gathers them into a set.
 */
namespace Tithe.Tests;

public class TrapTests
{
    /// <summary>
    /// With '@' centred on 0.5, the gap's two columns span x from 2 to 4. The last floor cell
    /// before it is centred on 1.5 and the first gap cell on 2.5.
    /// </summary>
    private const string Pit = "....__....\n..@.__....\n....__....";

    [Fact]
    public void ATurretHitsOnEverySecondVolleyAndReusesItsArrows()
    {
        using var game = InRoom("@..T", 'T', Traps.Turret);
        var arrows = new HashSet<TrapArrow>();
        // An arrow that is fired again is the same object and adds nothing to the set, so the
        // count stays within 8 however many volleys follow.
        game.Stepped += () => arrows.UnionWith(Scenes.FindAll<TrapArrow>());
        game.RunUntil(() => GlobalVar.Vida < 10, 3);
        Assert.Equal(8, GlobalVar.Vida);
        game.Run(8);
        Assert.InRange(arrows.Count, 4, 8);
    }

    [Fact]
    public void ASpikeChargesDownItsLaneHurtsAndCreepsHome()
    {
        using var game = TestGame.InArena(
            map: "@.....\n......\n.....S\n......",
            legend: new() { ['S'] = Traps.Spike() }
        );
        var spike = Scenes.Find<MovingSpike>()!;
        var home = spike.Position;
        Assert.False(spike.Moving);

        // The spike stands at (5.5, -1.5), so this steps into its row and sets it off. The reaper
        // leaves the row after the hit, so that the spike can go home without a new charge.
        game.WalkTo((1.5, -1.5));
        game.RunUntil(() => GlobalVar.Vida == 8, 2);
        game.WalkTo((1.5, 0.5));
        game.RunUntil(() => !spike.Moving && !spike.Rewind, 3);
        Assert.True(spike.Position.IsAt(home));
    }

    [Fact]
    public void ARockHurtsOnlyAsItLandsRaisesDustAndBreaksOnAnother()
    {
        using var game = TestGame.InArena();
        var rock = game.Spawn(Traps.Debris, Vec2.Zero);
        rock.BlockArrowShooter = true;
        // The hit comes just before the two-second mark, while the dust is still off; the dust
        // appears once the rock counts as fallen.
        Assert.InRange(game.RunUntil(() => GlobalVar.Vida == 8), 1.9, 2);
        Assert.False(rock.LandingDust!.Active);
        game.RunUntil(() => rock.Fallen, 1);
        Assert.True(rock.LandingDust.Active);

        // Dropped exactly where the first rock lies, it must be gone within about the time of one
        // fall.
        var second = Traps.Debris.Clone(rock.Position);
        game.RunUntil(() => !second.Exists(), 2.1f);
    }

    [Fact]
    public void AShockFloorBitesOnlyWhileItIsLive()
    {
        using var game = InRoom("@.sss", 's', Traps.ShockFloor);
        var floor = Scenes.Find<ShockTile>()!;
        // Starting from frame 0 leaves the safe frames for walking onto the floor, so the first
        // loss falls on the first live frame and not on arrival.
        game.RunUntil(() => floor.Map.FrameAt(default) == 0);
        game.WalkTo((3.5, 0.5));
        game.RunUntil(() => GlobalVar.Vida < 10, 3);
        Assert.Equal(ShockTile.LastSafeFrame + 1, floor.Map.FrameAt(default));
    }

    [Fact]
    public void HazardGroundBitesAboutOnceASecond()
    {
        using var game = TestGame.InArena(map: ".!!!\n@!!!\n.!!!");
        game.WalkTo((2.5, 0.5));
        game.Run(5);
        // The walk in already crosses hazard cells, so the loss can be more than the five of the
        // standing seconds.
        Assert.InRange(10 - GlobalVar.Vida, 4, 7);
    }

    [Theory]
    [InlineData(1.2, true)]
    [InlineData(-0.6, false)]
    public void ADashClearsAGapOfTwoCellsAndOneThatFallsShortIsPutBack(double from, bool clears)
    {
        using var game = TestGame.InArena(skills: [0], map: Pit);
        // The tolerance is tight because the starting point decides the outcome: from 1.2 the dash
        // ends beyond 4, while from -0.6 it ends over the gap, costs one life and returns the
        // reaper to its start.
        game.WalkTo((from, 0.5), within: 0.08f);
        var start = game.Reaper.Position;
        game.Aim(Vec2.Right);
        game.Step(2);
        game.Post(DeviceEvent.Press(Control.KeyShift));
        game.Hold(Control.KeyD, 0.2f);
        game.Run(2);
        Assert.Equal(clears ? 10 : 9, GlobalVar.Vida);
        Assert.True(clears ? game.Reaper.Position.X > 4 : Vec2.Distance(start, game.Reaper.Position) < 0.1);
    }

    // One who is spared, as after the last fight, loses nothing and is put back all the same.
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(1, false, false, true)]
    [InlineData(1, true, false, false)]
    [InlineData(1, false, true, false)]
    public void WalkingIntoAGapCostsOneLife(int life, bool charm, bool spared, bool dies)
    {
        using var game = TestGame.InArena(
            weapon: 0,
            map: Pit,
            save: save => (save.VidaMaxima, save.KeyStored) = (life, charm ? [KeyItemIds.ReviveCharm] : [])
        );
        game.Life.Spared = spared;
        game.Hold(Control.KeyD, 0.6f);
        // Input is off during the fall. It comes back when the reaper is put back, but not on
        // death, hence the second condition.
        game.RunUntil(() => !GlobalVar.DisableInput || game.Reaper.Get<BaseReaper>().Dead, 2);
        Assert.Equal(dies, game.Reaper.Get<BaseReaper>().Dead);
        // A dead reaper stays in the first gap cell, shrunk to nothing; a living one stands at
        // full size on the last floor cell with its weapon shown again.
        Assert.Equal(dies ? 2.5f : 1.5f, game.Reaper.Position.X);
        Assert.Equal(!dies, Database.instance.EquipedWeapon!.Active);
        Assert.Equal(dies ? Vec2.Zero : Vec2.One, game.Reaper.LocalScale);
        if (charm)
        {
            // Revived where it was put back, not in the gap.
            game.Run(3);
            Assert.Equal(
                (1.5f, Vec2.One, false),
                (game.Reaper.Position.X, game.Reaper.LocalScale, Database.HasKey(KeyItemIds.ReviveCharm))
            );
        }
    }

    [Fact]
    public void ALuckyReaperGetsOneGiftFromAPotHoweverOftenItIsHit()
    {
        using var game = TestGame.InArena(
            0,
            map: "....\n@p..\n....",
            legend: new() { ['p'] = Pots.Clay },
            save: save => save.Sorte = 200
        );
        var gifts = new HashSet<Potizinha>();
        // Gathered on every step, so a gift that vanishes before the thirty presses are over still
        // counts.
        game.Stepped += () => gifts.UnionWith(Scenes.FindAll<Potizinha>());
        game.Aim(Vec2.Right);
        for (var press = 0; press < 30; press++)
            game.Tap(Control.MouseLeft);
        Assert.Null(Scenes.Find<BreakPot>());
        Assert.Single(gifts);
    }

    private static TestGame InRoom(string row, char mark, Placeable trap)
    {
        // Adds a cell of floor at both ends and two rows above and below: "@..T" becomes ".@..T."
        // in a room of six by five.
        var floor = new string('.', row.Length + 2);
        return TestGame.InArena(map: $"{floor}\n{floor}\n.{row}.\n{floor}\n{floor}", legend: new() { [mark] = trap });
    }
}
