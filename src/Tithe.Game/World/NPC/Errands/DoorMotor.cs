namespace Tithe.Game;

/// <summary>Unlocks a door as soon as its object is activated.</summary>
public sealed class DoorMotor : Behaviour
{
    public required Door Door { get; init; }

    protected override void OnStarted()
    {
        if (Door.Locked)
            Door.SwitchDoor();
    }
}
