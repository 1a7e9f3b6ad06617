namespace Tithe.Game;

/// <summary>The input hub of a scene: it knows which action map is live and which device the player used last.</summary>
public sealed partial class ControllerSuport : Behaviour
{
    public enum GameDevice
    {
        KBM,
        Gamepad,
        Touch,
    }

    public enum AllMaps
    {
        Player,
        UI,
    }

    public static event Action? OnActionMapChanged;

    public event EventHandler? OnGameDeviceChanged;

    /// <summary>The hub that was created last.</summary>
    public static ControllerSuport Instance { get; private set; } = null!;

    /// <summary>The title screen's hub only detects the device.</summary>
    public bool MainMenu { get; init; }

    public PlayerInputActions InputActions { get; } = new();
    public GameDevice activeGameDevice { get; private set; }
    public AllMaps activeActionMap { get; private set; }

    /// <summary>Whether the player is in a menu with nothing but a gamepad to point with.</summary>
    public bool NeedsCursor => activeGameDevice == GameDevice.Gamepad && activeActionMap == AllMaps.UI;

    /// <summary>Every modal screen switches to <see cref="AllMaps.UI"/> when it opens, and back when it closes.</summary>
    public void ChangeActionMap(AllMaps mapToChange)
    {
        activeActionMap = mapToChange;
        if (MainMenu)
            return;

        if (mapToChange == AllMaps.UI)
        {
            InputActions.Player.Disable();
            InputActions.UI.Enable();
        }
        else
        {
            InputActions.UI.Disable();
            InputActions.Player.Enable();
        }
        PCUI?.Active = activeActionMap == AllMaps.Player;
        OnActionMapChanged?.Invoke();
    }

    public void ChangeActiveGameDevice(GameDevice device)
    {
        GlobalVar.activeGameDevice = activeGameDevice = device;
        Engine.Current.Input.Cursor.Visible = device == GameDevice.KBM;
        if (!MainMenu)
        {
            ChangeInterface();
            ChangePrompts();
        }
        OnGameDeviceChanged?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Engine.Current.Input.ActionPerformed += DetectDevice;
        ChangeActiveGameDevice(MainMenu ? GameDevice.Touch : GlobalVar.activeGameDevice);
        if (MainMenu)
        {
            ChangeActionMap(AllMaps.UI);
            InputActions.GameActions.Enable();
            InputActions.GameActions.Point.Disable();
            return;
        }

        var openingSeen = GameManager.gm.GetProgression(ProgressKeys.Cutscene1) is not null;
        ChangeActionMap(openingSeen ? AllMaps.Player : AllMaps.UI);
        BindHandlers();
    }

    protected override void OnDisabled()
    {
        Engine.Current.Input.ActionPerformed -= DetectDevice;
        UnbindHandlers();
        InputActions.UI.Disable();
    }

    protected override void OnDestroyed() => InputActions.Dispose();

    private void DetectDevice(ActionContext performed)
    {
        var device = performed.Device switch
        {
            Device.VirtualMouse => activeGameDevice,
            Device.Touchscreen => GameDevice.Touch,
            Device.Gamepad => GameDevice.Gamepad,
            _ => GameDevice.KBM,
        };
        if (device == activeGameDevice)
            return;
        Log.Debug($"Action: {performed.Action.Name} Device: {performed.Device}");
        ChangeActiveGameDevice(device);
    }
}
