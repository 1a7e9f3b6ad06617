namespace Tithe.Platform;

/// <summary>What is known about a control without looking at its state.</summary>
public static class Controls
{
    extension(Control control)
    {
        public Device Device =>
            control switch
            {
                < Control.MouseLeft => Device.Keyboard,
                < Control.PadSouth => Device.Mouse,
                < Control.TouchPress => Device.Gamepad,
                < Control.VirtualMouseLeft => Device.Touchscreen,
                < Control.PenTip => Device.VirtualMouse,
                < Control.TrackedTrigger => Device.Pen,
                _ => Device.TrackedController,
            };

        /// <summary>A place stays where it was left; every other control springs back.</summary>
        internal bool IsPlace =>
            control
                is Control.MousePosition
                    or Control.TouchPosition
                    or Control.VirtualMousePosition
                    or Control.PenPosition
                    or Control.TrackedPosition
                    or Control.TrackedOrientation;
    }
}
