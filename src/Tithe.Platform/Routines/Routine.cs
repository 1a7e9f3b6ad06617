namespace Tithe.Platform;

/// <summary>A running sequence of steps, or a delayed call. A stopped one runs no <c>finally</c> block.</summary>
public sealed class Routine
{
    private readonly Behaviour _owner;
    private readonly bool _isCall;
    private readonly int _epoch;
    private Stack<IEnumerator<Wait>>? _callers;
    private IEnumerator<Wait>? _steps;
    private Wait _wait;
    private double _due;
    private int _parkedOnFrame;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps, bool isCall)
    {
        (_owner, _isCall) = (owner, isCall);
        _epoch = OwnerEpoch;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning => _steps is not null && _epoch == OwnerEpoch && _owner.Exists();

    // A delayed call outlives StopAllRoutines: it ends only with its owner, or by Stop.
    private int OwnerEpoch => _isCall ? 0 : _owner.RoutineEpoch;

    public void Stop() => _steps = null;

    /// <summary>Goes on, if its wait is over, up to the next wait.</summary>
    internal void Resume(bool afterPhysicsStep)
    {
        try
        {
            if (!IsRunning || !(afterPhysicsStep ? _wait.Kind == WaitKind.PhysicsStep : IsWaitOver()))
                return;
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
        Advance();
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && !RunToWait(_steps!)) { }
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }

    /// <summary>Runs one stretch of the innermost steps; false when that only entered or left nested ones.</summary>
    private bool RunToWait(IEnumerator<Wait> steps)
    {
        var more = steps.MoveNext();
        if (!IsRunning)
            return true;
        if (!more)
        {
            _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            return false;
        }

        _wait = steps.Current;
        if (_wait.Kind == WaitKind.Nested)
        {
            (_callers ??= []).Push(steps);
            _steps = ((IEnumerable<Wait>)_wait.Subject!).GetEnumerator();
            return false;
        }

        _parkedOnFrame = Time.Frame;
        _due =
            _wait.Kind == WaitKind.RealTime
                ? Time.Clock.RealDueAfter(_wait.Duration)
                : Time.Clock.DueAfter(_wait.Duration);
        return true;
    }

    private bool IsWaitOver() =>
        Time.Frame > _parkedOnFrame
        && _wait.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameTime => Time.Clock.Now >= _due,
            WaitKind.RealTime => Time.Clock.Real >= _due,
            WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
            WaitKind.While => !((Func<bool>)_wait.Subject!)(),
            WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
            _ => false,
        };

    private void Fail(Exception failure)
    {
        Stop();
        Log.Exception(failure, _owner);
    }
}
