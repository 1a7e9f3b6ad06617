/*
 * Builds small areas from text maps and checks what ends up in the scene: the layer and tag a ray
 * meets, and which objects are wired together. Each test runs its own engine, disposed at the end.
 */
namespace Tithe.Tests;

public sealed class AreaBuildingTests
{
    [Theory]
    [InlineData("@.#", Layers.Wall, Tags.Wall)]
    [InlineData("@.^", Layers.Wall, Tags.Wall)]
    [InlineData("@.", Layers.Wall, Tags.Wall)]
    [InlineData("@=~", Layers.LowWall, Tags.Untagged)]
    [InlineData("@-_", Layers.Gap, Tags.Untagged)]
    [InlineData("@,!", Layers.Hazard, Tags.Hazard)]
    [InlineData("@.P", Layers.Wall, Tags.Wall)]
    public void TheFirstThingInTheWayHasTheLayerAndTagOfItsTerrain(string map, int layer, string tag)
    {
        using var game = TestGame.InArena(map: map, legend: new() { ['P'] = Scenery.Pillar });

        // The ray starts in the first cell, and each hit is expected at x = 2, the left edge of
        // the third. The map "@." has no third cell, yet a wall must stand there.
        var hit = Physics.Ray((0.5, 0.5), Vec2.Right, 5, LayerRules.UnsafeGround)!.Value;

        Assert.Equal((layer, tag), (hit.Collider.Object.Layer, hit.Collider.Tag));
        Assert.Equal(2, hit.Point.X, 0.05f);
    }

    [Fact]
    public void EachLeverIsWiredToItsOwnBarrierAndAStageHasNeither()
    {
        var barrier = new Template("Barrier", _ => { });
        var lever = new Placeable("Lever", (root, site) => root.Add(new Link { Target = site.Nearest(barrier) }));
        // The levers stand at 0 and 9 and the barriers at 2 and 7, so each lever has one barrier 2
        // cells away and the other 7.
        var area = Area.FromText(
            "Locks",
            "L.B.P..b.L",
            new()
            {
                ['L'] = lever,
                ['B'] = barrier,
                ['b'] = ((Placeable)barrier).Moved(0, 1),
                ['P'] = Scenery.Pillar,
            }
        );
        using var test = new TestEngine(GameSetup.Options);
        var stage = new Scene("Stage");

        area.BuildScenery(stage);
        Load(test, area.Build);

        Assert.Equal(
            Scenes.Main.Roots.Where(root => root.Name == "Barrier"),
            Scenes.FindAll<Link>().Select(link => link.Target)
        );
        Assert.Equal(["Ground", "scenery.pillar"], stage.Roots.Select(root => root.Name));
    }

    private static void Load(TestEngine test, Action<Scene> build)
    {
        var scene = new Scene("Area");
        build(scene);
        // Copied first, as adding a root to the main scene may take it out of the list being
        // walked.
        foreach (var root in scene.Roots.ToList())
            Scenes.Main.Add(root);
        test.Step();
    }

    private sealed class Link : Component
    {
        public required SceneObject Target { get; init; }
    }
}
