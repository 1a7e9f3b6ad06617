namespace Tithe.Game;

/// <summary>Keeps the variable "ButtonPrompt" of the localized text on its object at the glyph of the device in use.</summary>
public sealed class ButtonPrompt : Behaviour
{
    private ControllerSuport? _hub;

    public string Keyboard { get; init; } = "<sprite=8>";
    public string Gamepad { get; init; } = "<sprite=12>";

    /// <summary>A shown prompt is opaque white, a hidden one transparent.</summary>
    public bool Shown
    {
        get => Words.Color.A > 0;
        set => Words.Color = Color.White.WithAlpha(value ? 1 : 0);
    }

    private IShowsText Words => field ??= Get<IShowsText>();

    public void ChangeIcon() =>
        Get<LocalizedText>().String?.Set("ButtonPrompt", _hub?.ForDevice(Keyboard, Gamepad, touch: "") ?? "");

    protected override void OnEnabled()
    {
        _hub = ControllerSuport.Instance;
        _hub?.OnGameDeviceChanged += OnGameDeviceChanged;
        ChangeIcon();
    }

    protected override void OnDisabled() => _hub?.OnGameDeviceChanged -= OnGameDeviceChanged;

    private void OnGameDeviceChanged(object? sender, EventArgs arguments) => ChangeIcon();
}
