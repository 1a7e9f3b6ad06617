namespace Tithe.Platform;

/// <summary>A mouse moved by code. While it is plugged in, actions and menus hear it like the real one.</summary>
public sealed class VirtualMouse
{
    private readonly InputSystem _input = Engine.Current.Input;
    private readonly int _number = Engine.Current.Input.VirtualMiceMade++;

    public bool Plugged
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LeftButton = false;
            if (value)
                PostPosition();
            else
                _input.Post(new(DeviceEventKind.PointerGone, Control.VirtualMouseLeft, Source: _number));
        }
    }

    /// <summary>In window pixels with y up.</summary>
    public Vec2 Position
    {
        get;
        set
        {
            var moved = field != value;
            field = value;
            if (moved && Plugged)
                PostPosition();
        }
    }

    public bool LeftButton
    {
        get;
        set
        {
            if (field != value && Plugged)
                _input.Post(DeviceEvent.Button(Control.VirtualMouseLeft, value, _number));
            field = value;
        }
    }

    private void PostPosition() =>
        _input.Post(new(DeviceEventKind.Changed, Control.VirtualMousePosition, Position, _number));
}
