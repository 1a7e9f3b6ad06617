namespace Tithe.Game;

/// <summary>A wall switch that unlocks one door. The door's record is its state.</summary>
public sealed class SwitchDoor : OneWaySwitch
{
    public required Door Porta { get; init; }

    public override void Falar()
    {
        if (!Porta.Locked)
            return;
        Throw();
        Porta.SwitchDoor();
    }

    protected override void OnStarted()
    {
        if (!Porta.Locked)
            ShowThrown();
    }
}
