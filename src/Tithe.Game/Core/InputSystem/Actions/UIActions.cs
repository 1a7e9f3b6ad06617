/*
 * Builds the menu actions on the map passed in as the object is constructed.
 * ControllerSuport.BindHandlers attaches the handlers, guarded by the hub's active map because
 * this map and the player's can be enabled together.
 */
using static Tithe.Platform.Control;

namespace Tithe.Game;

/// <summary>What menus, dialogues, cutscenes and the map page answer to.</summary>
public sealed class UIActions(ActionMap map) : MapActions(map)
{
    /// <summary>
    /// BindHandlers disables this one action by itself.
    /// </summary>
    public InputAction Point { get; } = map.PassThrough("Point", Pointers);
    public InputAction Click { get; } = map.PassThrough("Click", Clicks);
    public InputAction TrackedDeviceOrientation { get; } =
        map.PassThrough("TrackedDeviceOrientation", TrackedOrientation);
    public InputAction TrackedDevicePosition { get; } = map.PassThrough("TrackedDevicePosition", TrackedPosition);
    public InputAction RightClick { get; } = map.PassThrough("RightClick", MouseRight);
    public InputAction MiddleClick { get; } = map.PassThrough("MiddleClick", MouseMiddle);
    public InputAction ScrollWheel { get; } = map.PassThrough("ScrollWheel", MouseScroll);
    public InputAction Cancel { get; } = map.Button("Cancel", CancelButtons);
    public InputAction Submit { get; } = map.Button("Submit", SubmitButtons);
    public InputAction Empty { get; } = map.Button("Empty", None);
    public InputAction HeaderLeft { get; } = map.Button("HeaderLeft", Pad(LeftTrigger));
    public InputAction HeaderRight { get; } = map.Button("HeaderRight", Pad(RightTrigger));
    /// <summary>
    /// One press runs MenuUp and then MapZoomIn; the release runs MenuCancel in any map.
    /// </summary>
    public InputAction DpadUp { get; } = map.Button("DpadUp", Pad(PadUp), Keys(KeyShift));
    public InputAction DpadDown { get; } = map.Button("DpadDown", Pad(PadDown), Keys(KeyCtrl));
    public InputAction AbasLeft { get; } = map.Button("AbasLeft", Pad(LeftShoulder));
    public InputAction AbasRight { get; } = map.Button("AbasRight", Pad(RightShoulder));
    /// <summary>
    /// Three handlers share this action, in order: ClosePause, CloseStatueMenu, SkipOnCutscene.
    /// </summary>
    public InputAction Unpause { get; } = map.Button("Unpause", UnpauseButtons);
    public InputAction RightItems { get; } = map.Button("RightItems", Pad(PadRight), Keys(KeyE));
    public InputAction LeftItems { get; } = map.Button("LeftItems", Pad(PadLeft), Keys(KeyQ));
    /// <summary>
    /// F is filed under the gamepad scheme, unlike the keys of the item actions above.
    /// </summary>
    public InputAction Next { get; } = map.Button("Next", Pad(PadNorth), Pad(KeyF));
    /// <summary>
    /// The qualifier is needed because this property hides the control of the same name.
    /// </summary>
    public InputAction LeftStick { get; } = map.Value("LeftStick", Pad(Control.LeftStick));
    public InputAction MapMove { get; } =
        map.Value("MapMove", Pad(RightStick), Wasd(PlayerInputActions.KeyboardScheme));
}
