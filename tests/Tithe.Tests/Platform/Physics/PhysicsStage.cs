/*
 * Builds small physics scenes out of circles and text maps, as extension methods on the test
 * engine. A test places its zones, walkers and tiles first, moves a body with Drive, and then
 * compares places through AssertNear, which forgives a small distance.
 */
namespace Tithe.Tests;

/// <summary>The few things that the physics and path tests are played with.</summary>
internal static class PhysicsStage
{
    public static ContactLog Zone(this TestEngine game, string name, Vec2 at = default, float radius = 1)
    {
        var zone = game.Add(name, at);
        zone.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        return zone.Add(new ContactLog());
    }

    public static Body Walker(this TestEngine game, Vec2 at, float radius = 0.3f, int layer = Layers.Player)
    {
        var walker = game.Add("Walker", at);
        walker.Layer = layer;
        walker.Add(new CircleCollider { Radius = radius });
        return walker.Add(new Body());
    }

    /// <summary>A tile for each '#', with the bottom left corner of the map at the origin.</summary>
    public static TileCollider Tiles(this TestEngine game, string map, Vec2 origin = default, int layer = Layers.Wall)
    {
        // The text runs from the top row down but cells count upwards, so y is turned over: of
        // three rows, row 0 gets cell y 2.
        var rows = map.Split('\n');
        var cells =
            from y in Enumerable.Range(0, rows.Length)
            from x in Enumerable.Range(0, rows[y].Length)
            where rows[y][x] == '#'
            select (x, rows.Length - 1 - y);
        var tiles = game.Add("Tiles", origin);
        tiles.Layer = layer;
        return tiles.Add(new TileCollider { Cells = cells });
    }

    public static void Drive(this TestEngine game, Body body, Vec2 velocity, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            // Starts from where the body stands now, so a body that was held back does not jump
            // ahead later to catch up.
            body.MoveTo(body.Position + velocity * Time.Step);
            game.Step();
        }
    }

    public static void AssertNear(Vec2 expected, Vec2 actual, float within = 0.03f) =>
        Assert.True(Vec2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}");
}
