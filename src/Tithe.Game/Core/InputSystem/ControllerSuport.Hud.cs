namespace Tithe.Game;

// The parts of the HUD that follow the device. Whoever builds one hands it to the hub before the scene wakes.
public sealed partial class ControllerSuport
{
    /// <summary>The HUD for keyboard and mouse or a gamepad.</summary>
    public SceneObject? PCUIHolder { get; set; }

    public SceneObject? TouchUIHolder { get; set; }

    /// <summary>The button hints, shown only during play.</summary>
    public SceneObject? PCUI { get; set; }

    /// <summary>The map page's on-screen stick.</summary>
    public SceneObject? MapJoy { get; set; }

    public IShowsText? AtaquePrompt { get; set; }
    public IShowsText? SkillPrompt { get; set; }
    public IShowsText? SwapLeftPrompt { get; set; }
    public IShowsText? SwapRightPrompt { get; set; }
    public IShowsText? PotPrompt { get; set; }

    /// <summary>Picks what suits the device in use, such as a button's glyph.</summary>
    public T ForDevice<T>(T keyboard, T gamepad, T touch) =>
        activeGameDevice switch
        {
            GameDevice.KBM => keyboard,
            GameDevice.Gamepad => gamepad,
            _ => touch,
        };

    private void ChangeInterface()
    {
        var touch = activeGameDevice == GameDevice.Touch;
        var (shown, hidden) = touch ? (TouchUIHolder, PCUIHolder) : (PCUIHolder, TouchUIHolder);
        shown?.Active = true;
        hidden?.Active = false;
        MapJoy?.Active = touch;
    }

    private void ChangePrompts()
    {
        Write(AtaquePrompt, "<sprite=2>", "<sprite=15>");
        Write(SkillPrompt, "<sprite=0>", "<sprite=16>");
        Write(SwapLeftPrompt, "<sprite=3>", "<sprite=10>");
        Write(SwapRightPrompt, "<sprite=9>", "<sprite=5>");
        Write(PotPrompt, "<sprite=4>", "<sprite=7>");

        void Write(IShowsText? hint, string keyboard, string gamepad) =>
            hint?.Text = ForDevice(keyboard, gamepad, touch: hint.Text);
    }
}
