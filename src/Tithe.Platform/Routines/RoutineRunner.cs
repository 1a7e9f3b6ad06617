/*
 * Keeps routines in one list: launching appends one and runs it to its first wait, and each Resume
 * pass continues those due, then drops the ended.
 */
namespace Tithe.Platform;

/// <summary>Resumes the routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, isCall: false);
        if (owner.Object.ActiveInScene)
            return Launch(routine);
        Log.Debug($"No routine starts on the inactive {owner}");
        routine.Stop();
        return routine;
    }

    public Routine Call(Behaviour owner, float first, float? interval, Action call) =>
        Launch(new Routine(owner, Calls(first, interval, call), isCall: true));

    public void Resume(bool afterPhysicsStep)
    {
        // The count is taken first, so a routine launched during the pass, which has already run
        // to its first wait, is left for the next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(afterPhysicsStep);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private Routine Launch(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    private static IEnumerable<Wait> Calls(float first, float? interval, Action call)
    {
        yield return Wait.Seconds(first);
        call();
        // A null interval ends the routine after one call; otherwise each wait is counted from the
        // frame of the previous call.
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }
}
