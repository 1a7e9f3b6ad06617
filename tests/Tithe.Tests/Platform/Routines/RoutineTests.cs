/*
 * Checks on which frame a routine goes on after each kind of wait. Marks writes down Time.Frame at
 * its start and after every wait, and the tests compare the whole list. The counts rest on 60
 * frames to a second and on a new engine for each test.
 */
namespace Tithe.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine _test = new();
    private readonly Diarist _owner;
    private readonly List<int> _frames = [];

    public RoutineTests() => _owner = _test.Add(new Diarist([]));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceAndItsWaitsAreWholeFramesAndReusable()
    {
        var tenth = Wait.Seconds(0.1f);
        _owner.StartRoutine(
            Marks(Wait.Seconds(0), tenth, tenth, Wait.Frames(40), Wait.Until(() => Time.Frame >= 60), Wait.PhysicsStep)
        );
        _test.Run(2);
        // A wait of no seconds still takes a frame, giving 1. Each tenth adds 6, for 7 and 13,
        // then 40 frames lead to 53.
        Assert.Equal([0, 1, 7, 13, 53, 60, 61], _frames);
    }

    [Fact]
    public void NestedStepsAddNoFrame()
    {
        _owner.StartRoutine(Marks(Wait.For(Marks()), Wait.For(Marks(Wait.Frames(3)))));
        _test.Run(1);
        Assert.Equal([0, 0, 0, 0, 3, 3], _frames);
    }

    [Fact]
    public void APauseHoldsGameTimeButNotRealTime()
    {
        Time.Scale = 0;
        _owner.StartRoutine(Marks(Wait.RealSeconds(0.5f), Wait.NextFrame, Wait.Seconds(0.5f)));
        _test.Step(100);
        Time.Scale = 0.5f;
        _test.Step(100);
        // The last wait begins at frame 31 but stands still until 100; at half speed its 0.5
        // seconds then take 60 frames.
        Assert.Equal([0, 30, 31, 160], _frames);
    }

    [Fact]
    public void RoutinesDieWithDeactivationOnlyAndCallsSurviveIt()
    {
        var routine = _owner.StartRoutine(Marks(Wait.Seconds(9)));
        _owner.CallAfter(0.25f, Mark);
        _owner.CallRepeatedly(0.5f, 0.5f, Mark);

        _owner.Enabled = false;
        _test.Step();
        Assert.True(routine.IsRunning);
        _owner.Object.Active = false;
        _owner.Object.Active = true;
        Assert.False(routine.IsRunning);

        _owner.Object.Active = false;
        _test.Step(70);
        _owner.Object.Destroy();
        _test.Run(10);
        Assert.Equal([0, 15, 30, 60], _frames);
    }

    private void Mark() => _frames.Add(Time.Frame);

    /// <summary>
    /// Being an iterator, it marks nothing when called, so a nested one makes its first mark when
    /// the outer routine reaches it.
    /// </summary>
    private IEnumerable<Wait> Marks(params Wait[] waits)
    {
        Mark();
        foreach (var wait in waits)
        {
            yield return wait;
            Mark();
        }
    }
}
