namespace Tithe.Platform;

/// <summary>An action that was performed or canceled, and the control that did it.</summary>
public readonly record struct ActionContext(InputAction Action, Control Control)
{
    public Device Device => Control.Device;
}
