namespace Tithe.Platform;

/// <summary>Counts frames, game time and the physics steps that are owed. It never reads the wall clock.</summary>
internal sealed class Clock
{
    private const double Step = 1.0 / 60;

    /// <summary>Keeps a wait of 0.1f, which is a hair over a tenth, at six frames.</summary>
    private const double Slack = 1e-4;

    private double _owedSteps;

    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public double Now { get; private set; }
    public double Real => Frame * Step;
    public float FrameDelta { get; private set; } = Time.Step;
    public bool InPhysics { get; set; }

    public double DueAfter(float seconds) => Now + seconds - Slack;

    public double RealDueAfter(float seconds) => Real + seconds - Slack;

    public void Tick()
    {
        Frame++;
        Now += Scale * Step;
        FrameDelta = Scale * Time.Step;
        _owedSteps += Scale;
    }

    public bool TakePhysicsStep()
    {
        if (_owedSteps < 1 - Slack)
            return false;
        _owedSteps--;
        return true;
    }
}
