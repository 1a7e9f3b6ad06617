namespace Tithe.Tests;

/// <summary>A behaviour that writes down its life, and can be told what to do at each moment of it.</summary>
public sealed class Diarist(List<string> diary, string name = "") : Behaviour
{
    public Action? WhenCreated { get; init; }
    public Action? EachFrame { get; set; }

    protected override void OnCreated()
    {
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string moment) => diary.Add($"{name} {moment}".Trim());
}
