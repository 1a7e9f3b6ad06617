namespace Tithe.Game;

/// <summary>A door that opens on contact, or is locked by a key or a fight.</summary>
public sealed class Door : Behaviour
{
    public bool Locked { get; set; }
    public bool MiniBossLock { get; set; }

    public void SwitchDoor() { }

    public void SetMiniBossLock(bool locked, Sprite? lockedDoor = null) { }
}
