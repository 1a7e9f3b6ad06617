/*
 * Builds the actions of play on the map passed in, one for each property, during construction.
 * ControllerSuport.BindHandlers enables the map and attaches handlers, most of which run only
 * while the hub's active map is Player.
 */
using static Tithe.Platform.Control;

namespace Tithe.Game;

/// <summary>What the reaper does in play.</summary>
public sealed class PlayerActions(ActionMap map) : MapActions(map)
{
    public InputAction Ataque { get; } = map.Button("Ataque", Pad(RightShoulder), Pad(MouseLeft));
    /// <summary>
    /// WASD is filed under the gamepad scheme here, like the other keys of this map, so the group
    /// doesn't tell keyboard from gamepad.
    /// </summary>
    public InputAction Movement { get; } =
        map.Value("Movement", Pad(LeftStick), Wasd(PlayerInputActions.GamepadScheme));
    public InputAction Skill { get; } = map.Button("Skill", Pad(LeftShoulder), Pad(KeyShift));
    public InputAction SwapSkillLeft { get; } = map.Button("SwapSkillLeft", Pad(PadLeft), Pad(KeyQ));
    public InputAction SwapSkillRight { get; } = map.Button("SwapSkillRight", Pad(PadRight), Pad(KeyE));
    public InputAction Item { get; } = map.Button("Item", Pad(PadWest), Pad(KeyR));
    public InputAction Aim { get; } = map.Value("Aim", Pad(RightStick));
    /// <summary>
    /// Both edges matter: pressing runs PressArt and letting go runs ReleaseArt.
    /// </summary>
    public InputAction WeaponArt { get; } = map.Button("WeaponArt", Pad(RightTrigger), Pad(MouseRight));
    public InputAction Interagir { get; } = map.Button("Interagir", Pad(PadNorth), Pad(KeyF));
    public InputAction Pause { get; } = map.Button("Pause", Pad(PadStart), Pad(KeyEscape));
    public InputAction AimMouse { get; } = map.PassThrough("AimMouse", Pad(MousePosition));
    public InputAction Select { get; } = map.Button("Select", Pad(PadSelect));
}
