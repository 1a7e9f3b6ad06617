/*
 * Builds the actions of one map while the object is constructed: each initializer creates an
 * action on the map passed in, with its bindings, and the property keeps the result.
 * PlayerInputActions creates the instance and disables it on disposal, while enabling and the
 * binding helpers come from MapActions.
 */
using static Tithe.Platform.Control;

namespace Tithe.Game;

/// <summary>The title screen's map. Nothing handles these; they only tell which device the player has picked up.</summary>
public sealed class GameActionsActions(ActionMap map) : MapActions(map)
{
    /// <summary>
    /// Keys files the mouse button under the keyboard scheme and Pad files the shoulder button
    /// under the gamepad scheme, so a binding's group tells the devices apart. PlayerActions files
    /// both under the gamepad scheme.
    /// </summary>
    public InputAction Ataque { get; } = map.Button("Ataque", Pad(RightShoulder), Keys(MouseLeft));
    public InputAction Movement { get; } =
        map.Value("Movement", Pad(LeftStick), Wasd(PlayerInputActions.KeyboardScheme));
    public InputAction Skill { get; } = map.Button("Skill", Pad(LeftShoulder), Keys(KeyShift));
    /// <summary>
    /// The action's own name has a slash, which a C# identifier can't hold, so it differs from the
    /// property's name.
    /// </summary>
    public InputAction SwapSkillLeftItems { get; } = map.Button("SwapSkillLeft/Items", Pad(PadLeft), Keys(KeyQ));
    public InputAction SwapSkillRightItems { get; } = map.Button("SwapSkillRight/Items", Pad(PadRight), Keys(KeyE));
    public InputAction Item { get; } = map.Button("Item", Pad(PadWest), Keys(KeyR));
    public InputAction Aim { get; } = map.Value("Aim", Pad(RightStick));
    public InputAction WeaponArt { get; } = map.Button("WeaponArt", Pad(RightTrigger), Keys(MouseRight));
    public InputAction InteragirNext { get; } = map.Button("Interagir/Next", Pad(PadNorth), Keys(KeyF));
    public InputAction Pause { get; } = map.Button("Pause", Pad(PadStart), Keys(KeyEscape));
    /// <summary>
    /// Start and Escape are bound to Pause as well, so one press concerns both actions.
    /// </summary>
    public InputAction Unpause { get; } = map.Button("Unpause", UnpauseButtons);
    public InputAction AbasRight { get; } = map.Button("AbasRight", Pad(RightShoulder));
    public InputAction AbasLeft { get; } = map.Button("AbasLeft", Pad(LeftShoulder));
    public InputAction DpadDown { get; } = map.Button("DpadDown", Pad(PadDown));
    public InputAction DpadUp { get; } = map.Button("DpadUp", Pad(PadUp));
    public InputAction HeaderRight { get; } = map.Button("HeaderRight", Pad(RightTrigger));
    public InputAction HeaderLeft { get; } = map.Button("HeaderLeft", Pad(LeftTrigger));
    public InputAction Empty { get; } = map.Button("Empty", None);
    public InputAction Submit { get; } = map.Button("Submit", SubmitButtons);
    public InputAction Cancel { get; } = map.Button("Cancel", CancelButtons);
    public InputAction ScrollWheel { get; } = map.PassThrough("ScrollWheel", MouseScroll);
    public InputAction MiddleClick { get; } = map.PassThrough("MiddleClick", MouseMiddle);
    public InputAction RightClick { get; } = map.PassThrough("RightClick", MouseRight);
    public InputAction TrackedDevicePosition { get; } = map.PassThrough("TrackedDevicePosition", TrackedPosition);
    public InputAction TrackedDeviceOrientation { get; } =
        map.PassThrough("TrackedDeviceOrientation", TrackedOrientation);
    public InputAction Click { get; } = map.PassThrough("Click", Clicks);
    /// <summary>
    /// Pad only sets the group and, for the two sticks, a dead zone; the mouse position therefore
    /// gets the gamepad group without a dead zone.
    /// </summary>
    public InputAction AimMouse { get; } = map.PassThrough("AimMouse", Pad(MousePosition));
    public InputAction Point { get; } = map.PassThrough("Point", Pointers);
}
