namespace Tithe.Platform;

/// <summary>A component that is called every frame, hears contacts and runs routines.</summary>
public abstract partial class Behaviour : Component
{
    private bool _started;

    internal bool HasStarted => _started;

    /// <summary>Routines started before this number last rose are dead.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps at once up to their first wait. They die when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Current.Routines.Start(this, steps);

    /// <summary>Stops every routine that was started on this behaviour.</summary>
    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls once after some game time, also if the object is deactivated meanwhile.</summary>
    public Routine CallAfter(float seconds, Action call) => Engine.Current.Routines.Call(this, seconds, null, call);

    /// <summary>Calls after <paramref name="first"/> seconds of game time and then at every interval, until destroyed.</summary>
    public Routine CallRepeatedly(float first, float interval, Action call) =>
        Engine.Current.Routines.Call(this, first, interval, call);

    /// <summary>Once, while enabled, before the first step or frame: a spawner can set fields before it.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the routines and the animation of the frame, before the cameras move.</summary>
    protected virtual void OnLateFrame() { }

    internal void Start()
    {
        if (_started || !IsLive)
            return;
        _started = true;
        Guard(static c => ((Behaviour)c).OnStarted());
    }

    internal void Run(FramePhase phase)
    {
        try
        {
            if (phase == FramePhase.PhysicsStep)
                OnPhysicsStep();
            else if (phase == FramePhase.Frame)
                OnFrame();
            else
                OnLateFrame();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    internal override void OnObjectDeactivated() => StopAllRoutines();

    private protected override void OnLiveChanged()
    {
        if (IsLive)
            Engine.Current.Behaviours.Add(this);
        else
            Engine.Current.Behaviours.Remove(this);
    }
}
