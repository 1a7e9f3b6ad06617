namespace Tithe.Game;

/// <summary>The game's actions in their three maps, all disabled at first. Each input hub has a copy of its own.</summary>
public sealed class PlayerInputActions : IDisposable
{
    public static ControlScheme GamepadScheme { get; } = new("Gamepad", [Device.Gamepad], [Device.VirtualMouse]);
    public static ControlScheme KeyboardScheme { get; } = new("Keyboard", [], []);

    public GameActionsActions GameActions { get; } = new(new("GameActions"));
    public PlayerActions Player { get; } = new(new("Player"));
    public UIActions UI { get; } = new(new("UI"));

    public void Dispose()
    {
        GameActions.Disable();
        Player.Disable();
        UI.Disable();
    }
}
