/*
 * Checks what rays and circle overlaps find in a scene. Each test places its colliders in a fresh
 * engine and asks Physics directly, without stepping the game in between. The answers must
 * therefore follow from where the colliders stand at the moment of the call.
 */
namespace Tithe.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARayMeetsTheNearestColliderOnItsLayersAsItStandsThisFrame()
    {
        var wall = _game.Tiles(".....##");
        var zone = _game.Zone("Zone", (0, 50));
        Vec2 eye = (0, 0.5);
        Assert.Same(wall, Physics.Ray(eye, Vec2.Right, float.PositiveInfinity, LayerMask.All)?.Collider);

        // The zone has a radius of 1, so at x 3 its edge lies at 2, in front of the wall at 5. The
        // walls' mask looks past it.
        zone.Position = (3, 0.5);
        Assert.Same(zone.Object, Physics.Ray(eye, Vec2.Right, 10, LayerMask.All)?.Object);
        var hit = Physics.Line(eye, (10, 0.5), LayerRules.Walls)!.Value;
        PhysicsStage.AssertNear((5, 0.5), hit.Point);
        Assert.Equal(Vec2.Left, hit.Normal);

        Assert.Null(Physics.Ray(eye, Vec2.Right, 4.9f, LayerRules.Walls));
        Assert.Null(Physics.Ray(eye, Vec2.Zero, 10, LayerMask.All));
        Assert.Equal(0, Physics.Ray((5.5, 0.5), Vec2.Right, 1, LayerRules.Walls)?.Distance);
    }

    [Theory]
    [InlineData("polygon", 0.5, 2.5, true)]
    [InlineData("polygon", 2.5, 0.5, true)]
    [InlineData("polygon", 1.5, 1.5, false)]
    [InlineData("many corners", -1.8, -0.3, true)]
    [InlineData("many corners", 1.8, -0.3, true)]
    [InlineData("ring", 0.5, 1.5, true)]
    [InlineData("ring", 1.5, 1.5, false)]
    public void OverlapsKnowTheTrueShape(string shape, double x, double y, bool inside)
    {
        Collider collider = shape switch
        {
            "polygon" => _game.Add(new PolygonCollider { Points = [(0, 0), (0, 3), (1, 3), (1, 1), (3, 1), (3, 0)] }),
            "many corners" => _game.Add(
                new PolygonCollider { Points = [.. Enumerable.Range(0, 20).Select(i => Vec2.FromAngle(i * 18) * 2)] }
            ),
            _ => _game.Tiles("###\n#.#\n###"),
        };
        // The misses lie in the notch of the L and in the hole of the ring, 0.5 from the nearest
        // edge and so out of reach of a radius of 0.1.
        Assert.Same(inside ? collider : null, Physics.OverlapCircle((x, y), 0.1f, LayerMask.All));

        List<Collider> found = [];
        Physics.OverlapCircle((x, y), 5, LayerMask.All, found);
        Assert.Equal([collider], found);
    }
}
