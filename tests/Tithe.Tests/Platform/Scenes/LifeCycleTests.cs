/*
 * Checks the order in which objects and scenes come to life and go. Diarists write each moment of
 * their lives into the shared list, and a test compares that list after a known number of steps.
 * Scene tests register builders by name through WithScenes, ask for loads, and step the engine to
 * let them happen. xUnit makes a new instance for each test, so the list starts empty.
 */
namespace Tithe.Tests;

public class LifeCycleTests
{
    private readonly List<string> _diary = [];

    [Fact]
    public void ACloneWakesInPlaceInsideTheCallAndStartsBeforeItsFirstFrame()
    {
        using var test = new TestEngine();
        var parent = test.Add("Parent", (10, 0), root => root.AddChild("Elder"));
        Vec2 bornAt = default;
        var template = new Template<Diarist>(
            "Thing",
            root => root.Add(new Diarist(_diary) { WhenCreated = () => bornAt = root.Position })
        );

        // The place is given in world space: under a parent at (10, 0) the clone still wakes at
        // (3, 4), and its position is already set when the created callback runs.
        var clone = template.Clone((3, 4), parent: parent);
        Assert.Equal(["created", "enabled"], _diary);
        Assert.Equal(new Vec2(3, 4), bornAt);
        Assert.Equal("Thing(Clone)", parent.Children[1].Name);

        clone.EachFrame = () => _diary.Add("frame");
        test.Step(2);
        Assert.Equal(["created", "enabled", "started", "frame", "frame"], _diary);
    }

    [Fact]
    public void AnInactiveObjectHearsNothingAndADisabledComponentIsOnlyCreated()
    {
        using var test = new TestEngine();
        var diarist = new Diarist(_diary) { Enabled = false };
        var sleeper = new SceneObject("Sleeper") { Active = false };
        sleeper.AddChild("Child").Add(diarist);
        Scenes.Main.Add(sleeper);
        test.Step();
        Assert.Empty(_diary);

        // Activating the parent reaches the child, but its own disabled component gets no further
        // than being created.
        sleeper.Active = true;
        test.Step();
        Assert.Equal(["created"], _diary);

        // Two rounds are needed to show that a start happens once: the second adds an enabling and
        // a disabling but no second "started".
        for (var i = 0; i < 2; i++)
        {
            diarist.Enabled = true;
            test.Step();
            diarist.Enabled = false;
        }
        Assert.Equal(["created", "enabled", "started", "disabled", "enabled", "disabled"], _diary);
    }

    [Fact]
    public void AnObjectThatHidesItselfWhileCreatedIsNeverEnabled()
    {
        using var test = new TestEngine();
        test.Add("Shy", build: root => root.Add(new Diarist(_diary) { WhenCreated = () => root.Active = false }));
        test.Step();
        Assert.Equal(["created"], _diary);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameOrForItsDelay()
    {
        using var test = new TestEngine();
        var parent = test.Add("Parent", (5, 0));
        var child = parent.AddChild("Child", (1, 0)).Add(new Diarist(_diary));
        var late = test.Add("Late");
        test.Step();

        parent.Destroy();
        late.Destroy(afterSeconds: 0.5f);
        // Destroy only marks the parent, so the child can still be used until the frame ends.
        Assert.True(child.Exists());
        // Half a second is 30 frames, so after 29 the late object must still be there, and the
        // next step takes it away.
        test.Step(29);
        Assert.False(parent.Exists() || child.Exists());
        Assert.Equal(["disabled", "destroyed"], _diary[^2..]);
        // The position of a destroyed object can still be read, here 5 from the parent plus 1 of
        // its own.
        Assert.Equal(new Vec2(6, 0), child.Position);
        Assert.True(late.Exists());
        test.Step();
        Assert.False(late.Exists());
    }

    [Fact]
    public void ASceneStatesWhoWakesFirst()
    {
        using var test = WithScenes(
            (
                "Stage",
                scene =>
                {
                    scene.Add("A").Add(new Diarist(_diary, "a"));
                    // The call moves B ahead of A in every stage, although A was added first. Each
                    // stage also finishes for both before the next one begins.
                    scene.WakeFirst(scene.Add("B").Add(new Diarist(_diary, "b")));
                }
            )
        );
        Scenes.Load("Stage");
        test.Step();
        Assert.Equal(["b created", "a created", "b enabled", "a enabled", "b started", "a started"], _diary);
    }

    [Fact]
    public void ObjectsGoWithTheSceneThatTheyWereLastParentedInto()
    {
        using var test = WithScenes(("Home", scene => scene.Add("Hearth")), ("Wing", scene => scene.Add("Door")));
        Scenes.Load("Home");
        test.Step();
        var load = Scenes.LoadAdditive("Wing");
        Assert.False(load.IsDone);
        test.Step(2);
        Assert.True(load.IsDone);

        var guest = test.Add(new Diarist(_diary));
        var keeper = test.Add("Keeper");
        keeper.KeepAcrossLoads();
        // Going under the door moves the guest into Wing, and taking its parent away again does
        // not bring it back, so unloading Wing destroys it.
        guest.Object.SetParent(Scenes.FindByName("Door"));
        guest.Object.SetParent(null);
        Scenes.Unload("Wing");
        test.Step();
        Assert.Equal(["disabled", "destroyed"], _diary[^2..]);

        var hearth = Scenes.FindByName("Hearth");
        Scenes.Load("Home");
        // An additive load asked for right after a full load in the same frame comes to nothing:
        // five steps later Home is the one scene loaded.
        Scenes.LoadAdditive("Wing");
        test.Step(5);
        Assert.False(hearth.Exists());
        Assert.True(keeper.Exists());
        Assert.Equal(["Home"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void AScenesLaterPartsAreBuiltOneAFrameBesideOthersAndAllAtOnceAlone()
    {
        // Has one part built at once and two put off, so the number of steps until a load is done
        // shows whether the later parts were spread over frames.
        void Wing(Scene scene)
        {
            scene.Add("Hall");
            scene.BuildLater(() => scene.Add("Stair"));
            scene.BuildLater(() => scene.Add("Tower"));
        }
        using var test = WithScenes(("Home", scene => scene.Add("Hearth")), ("Wing", Wing), ("Annex", Wing));
        Scenes.Load("Home");
        // Lets more than a second pass, so that the next load does not count as one just after a
        // load.
        test.Step(61);

        var load = Scenes.LoadAdditive("Wing");
        test.Step(3);
        Assert.False(load.IsDone);
        // Objects of a half-built scene cannot be found yet. The roots appear together when the
        // load is done, here at the fourth step.
        Assert.Null(Scenes.FindByName("Hall"));
        test.Step();
        Assert.True(load.IsDone);
        Assert.Equal(["Hall", "Stair", "Tower"], Scenes.Loaded[^1].Roots.Select(root => root.Name));

        // Two at once, or one just after a load, are wanted where the player is going.
        Scenes.Unload("Wing");
        var first = Scenes.LoadAdditive("Wing");
        Scenes.LoadAdditive("Annex");
        test.Step(3);
        Assert.True(first.IsDone);
        Scenes.Load("Home");
        test.Step();
        // One step after a full load, the same parts are ready within two steps instead of four.
        var fresh = Scenes.LoadAdditive("Annex");
        test.Step(2);
        Assert.True(fresh.IsDone);

        Scenes.Load("Wing");
        test.Step();
        Assert.Equal(["Hall", "Stair", "Tower"], Scenes.Loaded.Single().Roots.Select(root => root.Name));
    }

    [Fact]
    public void AnExceptionInACallbackIsLoggedAndTheOthersStillRun()
    {
        using var test = new TestEngine();
        test.Add(new Diarist([]) { EachFrame = () => throw new InvalidOperationException("boom") });
        // Added after the one that throws, so its entry shows that the frame went on past the
        // exception.
        test.Add(new Diarist([]) { EachFrame = () => _diary.Add("ran") });
        test.Engine.Step();
        Assert.Contains("boom", Assert.Single(test.TakeExceptions()));
        Assert.Equal(["ran"], _diary);
    }

    /// <summary>
    /// Names must differ, since ToDictionary throws on a repeated key.
    /// </summary>
    private static TestEngine WithScenes(params (string Name, Action<Scene> Build)[] scenes) =>
        new(new EngineOptions { Scenes = scenes.ToDictionary(scene => scene.Name, scene => scene.Build) });
}
