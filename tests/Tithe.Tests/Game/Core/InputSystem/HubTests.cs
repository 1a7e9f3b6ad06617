/*
 * Checks how the input hub chooses the active device and action map and what follows from them:
 * HUD panels, prompt, mouse cursor and events. The hub is created with the test but joins the
 * scene only in Start, so a test can first set its panels or run a title screen with a hub of its
 * own. The GameManager is added in the constructor because Start records progress through it.
 */
using static Tithe.Game.ControllerSuport;
using static Tithe.Platform.Control;
using static Tithe.Platform.DeviceEvent;

namespace Tithe.Tests;

public sealed class HubTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly ControllerSuport _hub = new();

    public HubTests()
    {
        GlobalVar.Reset();
        _game.Add(new GameManager());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHudThePromptsAndTheMouseCursorFollowTheDeviceLastUsed()
    {
        (_hub.PCUIHolder, _hub.TouchUIHolder, _hub.MapJoy) = (new("Desktop"), new("Touch"), new("MapJoy"));
        // The panels and the prompt have to be in place before Start adds the hub.
        _hub.AtaquePrompt = new Label(Fonts.Body);
        Start(openingSeen: true);
        var changes = 0;
        // Subscribed after the start, so the count leaves out whatever happens while the hub sets
        // itself up.
        _hub.OnGameDeviceChanged += (_, _) => changes++;
        (DeviceEvent Done, GameDevice Device, string Prompt)[] story =
        [
            (Stick(LeftStick, (0.05, 0)), GameDevice.KBM, "<sprite=2>"),
            (Stick(LeftStick, Vec2.Left), GameDevice.Gamepad, "<sprite=15>"),
            (Press(PadWest), GameDevice.Gamepad, "<sprite=15>"),
            (FingerDown(0, (5, 5)), GameDevice.Touch, "<sprite=15>"),
            (MouseMove((9, 9)), GameDevice.KBM, "<sprite=2>"),
        ];

        foreach (var (done, device, prompt) in story)
        {
            _game.Play(done);
            var touch = device == GameDevice.Touch;
            Assert.Equal((device, device), (_hub.activeGameDevice, GlobalVar.activeGameDevice));
            Assert.Equal(
                (!touch, touch, touch),
                (_hub.PCUIHolder.Active, _hub.TouchUIHolder.Active, _hub.MapJoy.Active)
            );
            // Touch has no prompt of its own here: the text keeps the gamepad's sprite until the
            // mouse is used.
            Assert.Equal(prompt, _hub.AtaquePrompt.Text);
            Assert.Equal(device == GameDevice.KBM, _game.Engine.Input.Cursor.Visible);
        }
        // Five events but three changes: a stick at 0.05 is too slight to count, and the button
        // press finds the gamepad already active.
        Assert.Equal(3, changes);
    }

    [Fact]
    public void TheTitleStartsOnTouchAndPassesTheRealDeviceOnToTheGame()
    {
        var title = _game.Add(new ControllerSuport { MainMenu = true });
        Assert.Equal((GameDevice.Touch, AllMaps.UI), (title.activeGameDevice, title.activeActionMap));

        // The title merely assumes touch; this press reveals the real device, which has to outlast
        // the title's hub.
        _game.Play(Press(PadSouth));
        title.Object.Destroy();
        _game.Step();
        Start(openingSeen: true);

        Assert.Equal(GameDevice.Gamepad, _hub.activeGameDevice);
        // The removed hub must also let go of its controls, so its action map is off.
        Assert.False(title.InputActions.GameActions.Map.Enabled);
    }

    [Theory]
    [InlineData(false, AllMaps.UI)]
    [InlineData(true, AllMaps.Player)]
    public void TheReaperIsNotThePlayersUntilTheOpeningHasBeenSeen(bool openingSeen, AllMaps map)
    {
        Start(openingSeen);

        Assert.Equal(map, _hub.activeActionMap);
    }

    /// <summary>
    /// Progress is recorded before the hub is added, since the hub picks its action map from it as
    /// it starts; the step then completes the start.
    /// </summary>
    private void Start(bool openingSeen)
    {
        if (openingSeen)
            GameManager.gm.AddProgression(ProgressKeys.Cutscene1);
        _game.Add(_hub);
        _game.Step();
    }
}
