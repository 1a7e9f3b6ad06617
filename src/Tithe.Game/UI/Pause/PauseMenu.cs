namespace Tithe.Game;

/// <summary>The pause menu, open exactly while its object is active.</summary>
public sealed partial class PauseMenu : Behaviour
{
    private const float ScrollsPerSecond = 2;

    public required ControllerSuport CS { get; init; }

    /// <summary>The touch HUD, hidden while the menu is open.</summary>
    public required SceneObject Touch { get; init; }

    public required PauseHeader PHeader { get; init; }

    /// <summary>The hints for a gamepad's buttons.</summary>
    public required IReadOnlyList<Graphic> GamepadInterface { get; init; }

    /// <summary>The question before a sale.</summary>
    public required SceneObject DeleteConfirm { get; init; }

    /// <summary>The chooser of a place in the skill ring.</summary>
    public required SceneObject SlotSelect { get; init; }

    /// <summary>The fade that covers the way to the title.</summary>
    public required SceneObject Transition { get; init; }

    public required Label Souls { get; init; }
    public required PauseSounds Sounds { get; init; }

    /// <summary>The held direction: 1 scrolls towards the end of a grid, -1 back.</summary>
    public float ScrollDir { get; set; }

    /// <summary>Whether a question or the fade to the title covers the pages, which must then stay as they are.</summary>
    public bool IsCovered => DeleteConfirm.Active || SlotSelect.Active || Transition.Active;

    public void OpenPause() => Open(PausePage.Inventario);

    public void OpenMap() => Open(PausePage.Map);

    /// <summary>One step back: closes the open question, or else the menu.</summary>
    public void CloseMenu()
    {
        if (Transition.Active || !Object.Active)
            return;
        if (IsCovered)
        {
            DeleteConfirm.Active = SlotSelect.Active = false;
            return;
        }
        CS.ChangeActionMap(ControllerSuport.AllMaps.Player);
        Object.Active = false;
    }

    /// <summary>Silent while the menu is closed.</summary>
    public void Play(AudioClip clip)
    {
        if (IsLive)
            Get<AudioSource>().PlayEffect(clip, 1);
    }

    protected override void OnEnabled()
    {
        Time.Scale = 0;
        Touch.Active = false;
        CS.OnGameDeviceChanged += DeviceChanged;
    }

    protected override void OnDisabled()
    {
        Time.Scale = 1;
        Touch.Active = true;
        ScrollDir = 0;
        CS.OnGameDeviceChanged -= DeviceChanged;
    }

    protected override void OnFrame()
    {
        if (ScrollDir != 0 && Grid.ScrollBar.IsLive)
            Grid.ScrollBar.Value -= ScrollDir * ScrollsPerSecond * Time.Step;
    }

    private void Open(PausePage page)
    {
        // Over a cutscene or another screen that holds the controls, the menu would stop the clock under it, and on
        // closing give the controls back to the reaper in the middle of it.
        var overAnotherScreen = !Object.Active && CS.activeActionMap != ControllerSuport.AllMaps.Player;
        if (GlobalVar.DisableInput || GameManager.gm.IsInCombat || overAnotherScreen)
            return;
        CS.ChangeActionMap(ControllerSuport.AllMaps.UI);
        Object.Active = true;
        UpdateSouls();
        foreach (var grid in Grids)
            SortInventory(grid);
        Play(Sounds.OpenMenu);
        PHeader.Show(page);
        ChangeInterface();
    }

    private void UpdateSouls() => Souls.Show($"{GlobalVar.Souls}");

    private void DeviceChanged(object? sender, EventArgs args)
    {
        Log.Debug("DeviceChanged");
        ChangeInterface();
        Details.Describe(SelectedSlot);
    }

    private void ChangeInterface()
    {
        foreach (var hint in GamepadInterface)
            hint.Enabled = CS.activeGameDevice == ControllerSuport.GameDevice.Gamepad;
    }
}
