/*
 * Checks how bodies move, collide and answer to forces, by comparing positions and velocities with
 * values worked out by hand. Tiles are one unit wide, a default walker is a circle of radius 0.3,
 * and a step is a sixtieth of a second. Drive moves a walker at a given speed for a number of
 * steps, whereas setting Velocity or adding forces leaves the motion to the body.
 */
using static Tithe.Tests.PhysicsStage;

namespace Tithe.Tests;

public sealed class BodyTests : IDisposable
{
    private const string Room = """
        ########
        #......#
        #.#..#.#
        #..#...#
        #......#
        ########
        """;

    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(8)]
    [InlineData(35)]
    [InlineData(500)]
    public void NoDashGetsIntoAWall(float speed)
    {
        var origin = new Vec2(-280, 200);
        var walls = _game.Tiles(Room, origin);
        var walker = _game.Walker(origin + new Vec2(4.5f, 1.5f));
        for (var step = 0; step < 3000; step++)
        {
            // The integer division holds a heading for 12 steps and then turns it by 37 degrees.
            // At speed 500 a step asks for 8.3 units, more than the width of the room.
            _game.Drive(walker, Vec2.FromAngle(step / 12 * 37) * speed, 1);
            // A centre inside a wall is its own closest point, so the distance would be 0; the
            // bounds check catches a walker that went right through.
            Assert.True(Vec2.Distance(walker.Position, walls.ClosestPoint(walker.Position)) > 0.15f);
            Assert.True(walls.Bounds.Contains(walker.Position));
        }
    }

    [Fact]
    public void ACircleSlidesAlongTilesWithoutSnagging()
    {
        _game.Tiles(new string('#', 40) + "\n" + string.Concat(Enumerable.Repeat("#.", 20)));
        var walker = _game.Walker((1, 2.4));
        // 480 steps at 4 a second are 32 units, from x = 1 to 33. A snag on any seam between tiles
        // would leave it short.
        _game.Drive(walker, (4, -4), 480);
        AssertNear((33, 2.3), walker.Position);
    }

    [Fact]
    public void ForcesAddUpForOneStepAndSettleAgainstDrag()
    {
        var body = _game.Walker((0, 0));
        body.Mass = 2;
        body.AddForce((60, 0));
        body.AddForce((60, 0));
        body.AddImpulse((0, 6));
        _game.Step(10);
        // Forces give 120 / 2 / 60 = 1 and the impulse 6 / 2 = 3. Nine further steps change
        // nothing, so a force lasts one step only.
        AssertNear((1, 3), body.Velocity, 0.001f);

        body.Drag = 3;
        for (var i = 0; i < 300; i++)
        {
            body.AddForce((12, 0));
            _game.Step();
        }
        // The push of 12 / 2 = 6 balances drag 3 at speed 2, and the old upward speed has died
        // away.
        AssertNear((2, 0), body.Velocity);
    }

    [Fact]
    public void AKnockBackComesOnTopOfPositionMovesWhichLeaveNoVelocity()
    {
        var body = _game.Walker((0, 0));
        body.Drag = 10;
        body.AddForce((0, 600));
        _game.Drive(body, (5, 0), 60);
        _game.Run(1);
        // The force gives speed 10, which drag 10 uses up over 1 unit. Driving adds 5 in x, and
        // the idle second adds no more.
        AssertNear((5, 1), body.Position);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic, 1.7f)]
    [InlineData(BodyKind.Kinematic, 6)]
    [InlineData(BodyKind.Static, 0)]
    public void TheKindDecidesHowABodyMoves(BodyKind kind, float reached)
    {
        // The wall begins at x = 2, so a dynamic body stops at 2 - 0.3 = 1.7, while a kinematic
        // one passes through it.
        _game.Tiles("..#");
        var body = _game.Walker((0, 0.5));
        _game.Step();
        (body.Kind, body.Velocity) = (kind, (6, 0));
        _game.Run(1);
        AssertNear((reached, 0.5), body.Position);
    }

    [Fact]
    public void AHeavyBodyKeepsItsMassWhenItsCollidersChange()
    {
        var (light, heavy) = (_game.Walker((0, 0)), _game.Walker((1, 0)));
        heavy.Mass = 99;
        _game.Step();
        heavy.Object.Add(new CircleCollider { Radius = 0.1f });
        light.Velocity = (10, 0);
        _game.Step(10);
        // Momentum 10 is shared by mass 1 + 99, which gives 0.1. A mass recalculated for the new
        // collider would give another speed.
        AssertNear((0.1, 0), heavy.Velocity, 0.01f);
    }

    [Fact]
    public void ABounceIsHeardThoughItIsOverWithinTheStep()
    {
        _game.Tiles("..#");
        var ball = _game.Walker((0, 0.5));
        var log = ball.Object.Add(new ContactLog());
        (ball.Bounciness, ball.Velocity) = (1, (40, 0));
        // The ball covers 0.67 a step and has 1.7 to go, so it meets and leaves the wall within
        // the third step.
        _game.Step(8);
        AssertNear((-40, 0), ball.Velocity);
        Assert.Equal("enter solid Tiles, exit solid Tiles", log.Take());
    }

    [Fact]
    public void ASolidMovedByCodeBlocksWhereItNowStands()
    {
        var door = _game.Add(new BoxCollider { Size = (4, 1) }, (2, 0));
        var walker = _game.Walker((-1, 0));
        _game.Step();
        (door.Position, door.Object.Angle) = ((10, 1), 90);
        // Turned by 90 degrees, the door spans x from 9.5 to 10.5, which stops the walker at 9.2.
        // Its old place from 0 to 4 must no longer block.
        _game.Drive(walker, (10, 0), 90);
        AssertNear((9.2, 0), walker.Position);

        door.Enabled = false;
        _game.Drive(walker, (10, 0), 12);
        AssertNear((11.2, 0), walker.Position);
    }
}
