namespace Tithe.Game;

// What the hub does to the reaper: the gameplay buttons, and the movement and aim of every frame.
public sealed partial class ControllerSuport
{
    public Interact? Interagir { get; set; }
    public PlayerControl? PC { get; set; }
    public SkillButton? SB { get; set; }
    public ItemButton? IB { get; set; }
    public AimDirection? AM { get; set; }

    /// <summary>The virtual camera that follows the reaper in normal play.</summary>
    public VirtualCamera? NormalCam { get; set; }

    public CameraBrain? Brain { get; set; }

    private static BaseWeapon? EquipedWeapon =>
        Database.instance.EquipedWeapon is { } weapon && weapon.Exists() ? weapon.Find<BaseWeapon>() : null;

    protected override void OnFrame()
    {
        if (MainMenu)
            return;
        if (activeActionMap == AllMaps.UI)
        {
            Shown(map)?.MoveMap(InputActions.UI.MapMove.Value);
            PC?.ControllerJoystick = Vec2.Zero;
            return;
        }

        PC?.ControllerJoystick = InputActions.Player.Movement.Value;
        if (activeGameDevice != GameDevice.KBM)
            AM?.ControllerDirection = InputActions.Player.Aim.Value;
        else if (NormalCam is not null && Brain?.LiveCamera is { } live)
            AM?.ControllerDirection = MouseAim(live == NormalCam);
    }

    /// <summary>The follow camera trails the reaper; aiming from the middle of the screen keeps that lag out of the aim.</summary>
    private Vec2 MouseAim(bool followsReaper)
    {
        var mouse = InputActions.Player.AimMouse.Value;
        return followsReaper ? (Screen.Size / 2).DirectionTo(mouse) : MouseToVector2.Process(mouse);
    }

    private void PressAtaque() => Interagir?.Attack();

    private void PressSkill() => SB?.PressButton();

    private void PressSkillUp() => SB?.SwapUp();

    private void PressSkillDown() => SB?.SwapDown();

    private void PressItem() => IB?.UseItem();

    private void PressInteragir() => Interagir?.Interagir();

    // Also while the charm's revive holds the clock: an art then waits with everything else, and a release
    // starts the cooldown again as it always does.
    private void PressArt() => EquipedWeapon?.WeaponSkill();

    private void ReleaseArt() => EquipedWeapon?.EndWeaponSkill();
}
