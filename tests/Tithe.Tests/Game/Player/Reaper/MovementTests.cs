/*
 * Checks how the reaper walks, lunges, dashes, aims and is drawn, by pressing controls or calling
 * game.Legs and stepping the arena. Positions are mostly compared with the reaper's place or with
 * offsets from its start. Aim and target are refreshed while the game runs, so tests step a little
 * after placing an enemy or wall before they read them.
 */
namespace Tithe.Tests;

public sealed class MovementTests
{
    /// <summary>
    /// The reaper starts on the @. The two columns of _ are the gap, which covers x from 2 to 4 in
    /// the world.
    /// </summary>
    private const string GapRoom = """
        ###########
        #...__....#
        #.@.__....#
        #...__....#
        ###########
        """;

    [Theory]
    [InlineData(1, 0, 5, 5)]
    [InlineData(11, 0, 5.25, 5.25)]
    [InlineData(50, 0, 6.25, 6.25)]
    [InlineData(99, 0, 7.45, 7.45)]
    [InlineData(10, 20, 6.25, 5.25)]
    public void AgilityAndHasteSetThePace(int agility, float haste, double speed, double againstGravity)
    {
        // The cases fit a base of 5 that grows by half a percent per point of agility, in whole
        // percents rounded down: 99 gives 49%, so 5 * 1.49 = 7.45. Haste is added to that
        // percentage: agility 10 and haste 20 give 25%, so 6.25. The pace against gravity leaves
        // haste out.
        using var game = TestGame.InArena(save: save => save.Agilidade = agility);
        game.Hub.GetBuffs().Set(BuffPotions.BuffType.Haste, 10, haste);

        Assert.Equal(speed, 2 * game.Stride(), tolerance: 0.01);
        Assert.Equal(againstGravity, game.Legs.GetMoveForGrav(), tolerance: 0.001);
    }

    [Fact]
    public void ALungeSlidesAlongTheAimUnlessAnEnemyIsClose()
    {
        using var game = TestGame.InArena();
        game.Aim(Vec2.Up);
        game.Step();

        // A speed of 5 for 0.2 seconds covers one unit.
        Assert.True(Vec2.Distance((0, 1), Lunge()) < 0.1);
        game.Spawn(Bestiary.Dummy, (1.5, 0));
        game.Step(3);
        Assert.Equal(Vec2.Zero, Lunge());

        Vec2 Lunge()
        {
            var from = game.Reaper.Position;
            game.Legs.StartImpulse(5, 0.2f);
            // The reaper stays frozen for about 0.4 seconds, longer than the slide, and also when
            // an enemy keeps it from sliding.
            Assert.Equal(0.4, game.RunUntil(() => !game.Legs.freeze), tolerance: 0.04);
            return game.Reaper.Position - from;
        }
    }

    [Fact]
    public void ADashOverAGapIsUnhurtAndNeverRemembersItAsSafe()
    {
        using var game = TestGame.InArena(skills: [0], map: GapRoom);
        game.Aim(Vec2.Right);
        game.WalkTo((1.5, 0.5));
        // intPosition holds the last safe ground, here the tile at the edge of the gap.
        Assert.Equal((1.5, 0.5), game.Legs.intPosition);

        game.Tap(Control.KeyShift);
        // Checked on each step of the dash, since a remembered place over the gap could be
        // overwritten again by the time it lands.
        while (game.Legs.Dashing)
        {
            Assert.True(game.Life.Invencible);
            Assert.False(game.Legs.intPosition.X is > 2 and < 4);
            game.Step();
        }
        game.Run(1.5f);

        Assert.InRange(game.Reaper.Position.X, 4.3, 6);
        Assert.Equal(10, GlobalVar.Vida);
        Assert.True(game.Legs.intPosition.X > 4);
    }

    [Fact]
    public void ADashFollowsTheStickAndEndsCleanlyWhenItsSkillIsTakenAway()
    {
        using var game = TestGame.InArena(skills: [12]);
        game.Aim(Vec2.Right);
        game.Step();
        game.Tap(Control.KeyShift);
        game.Step(2);
        // Removes the skill while its dash is under way. The dash must still bend upward with KeyW
        // and then undo what it changed: the invincibility and the layers that the player passes
        // through.
        Database.instance.EquipedSkill[0]!.Destroy();

        game.Hold(Control.KeyW, 0.1f);
        game.RunUntil(() => !game.Legs.Dashing, seconds: 1);

        Assert.True(game.Reaper.Position is { X: > 1.2f, Y: > 2 });
        Assert.False(game.Life.Invencible);
        Assert.All([10, 12, 13, 20], layer => Assert.True(Physics.LayersMeet(Layers.Player, layer)));
    }

    [Fact]
    public void TheWaterDashCostsFiveManaAndIsRefusedUntilItHasCooledDown()
    {
        using var game = TestGame.InArena(weapon: 29);
        var trident = game.Reaper.FindInChildren<Trident>()!;
        game.Aim(Vec2.Left);

        game.Tap(Control.MouseRight);
        trident.WaterDash();
        game.RunUntil(() => !game.Legs.Dashing, seconds: 1);
        // The first dash is over here, so it is the cooldown that refuses this one. A second
        // payment would take another five mana.
        trident.WaterDash();

        Assert.Equal(5, GlobalVar.Mana, tolerance: 0.2);
        Assert.True(game.Reaper.Position.X < -2);
    }

    [Fact]
    public void TheAimLocksOnTheNearestEnemyInSightAndLetsGoBehindAWall()
    {
        using var game = TestGame.InArena();
        var aim = game.Legs.AimDir;
        game.Aim(Vec2.Down);
        // With no enemy in sight the distance reads 5.
        Assert.Equal(5, aim.GetEnemyDistance());
        var far = game.Spawn(Bestiary.Dummy, (0, 3));
        var near = game.Spawn(Bestiary.Dummy, (-2.5, 0));
        game.Step(4);
        // The dummy 2.5 away wins over the one 3 away, and the aim turns to it although the player
        // points down.
        Assert.Equal((near.Position, Vec2.Left), (aim.NearestEnemy!.Position, aim.GetDir()));
        Assert.True(game.Reaper.Get<SpriteRenderer>().FlipX);

        Wall((-1.2, 0));
        Assert.Equal((far.Position, aim.Red), (aim.NearestEnemy!.Position, aim.Arrow.Color));
        Wall((0, 1.5));
        // With both enemies hidden, the aim falls back to the direction that the player last gave.
        Assert.Equal((null, Vec2.Down, aim.White), (aim.NearestEnemy, aim.GetDir(), aim.Arrow.Color));

        // While the clock stands still, a new direction must not turn the aim.
        Time.Scale = 0;
        game.Aim(Vec2.Right);
        game.Step(2);
        Assert.Equal(Vec2.Down, aim.GetDir());

        void Wall(Vec2 at)
        {
            game.Spawn(new Template("Wall", root => root.AddObstacle((0.5, 0.5), layer: Layers.Wall)), at);
            game.Step(4);
        }
    }

    [Fact]
    public void EveryCostumeWalksInItsOwnFramesAndOnlyTheLastHasWings()
    {
        using var game = TestGame.InArena();
        var picture = game.Reaper.Get<SpriteRenderer>();
        HashSet<Sprite> seen = [];
        // Collects the sprite shown after each step, so a frame from another costume would be
        // caught even if it showed briefly.
        game.Stepped += () => seen.Add(picture.Sprite!);

        for (var id = 0; id < 20; id++)
        {
            GlobalVar.EquipedSkinID = id;
            game.Legs.ChangeSkin();
            seen.Clear();
            // Alternating right and left keeps the reaper from drifting into a wall over the 20
            // costumes.
            game.Hold(id % 2 == 0 ? Control.KeyD : Control.KeyA, 0.5f);
            game.Run(0.5f);

            // Set equality works both ways: the three frames must all appear, and nothing else
            // may. The frame after them is the fallen reaper's.
            Assert.True(seen.SetEquals(Database.GetSkinByID(id)!.Skin.Take(3)));
            Assert.Equal(id == SkinIds.Winged, game.Legs.Asas.Active);
        }
    }
}
