namespace Tithe.Platform;

/// <summary>Turns the host's device events into actions.</summary>
public sealed class InputSystem
{
    internal void Update() { }
}
