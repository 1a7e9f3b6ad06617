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
        _hub.AtaquePrompt = new Label(Fonts.Body);
        Start(openingSeen: true);
        var changes = 0;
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
            Assert.Equal(prompt, _hub.AtaquePrompt.Text);
            Assert.Equal(device == GameDevice.KBM, _game.Engine.Input.Cursor.Visible);
        }
        Assert.Equal(3, changes);
    }

    [Fact]
    public void TheTitleStartsOnTouchAndPassesTheRealDeviceOnToTheGame()
    {
        var title = _game.Add(new ControllerSuport { MainMenu = true });
        Assert.Equal((GameDevice.Touch, AllMaps.UI), (title.activeGameDevice, title.activeActionMap));

        _game.Play(Press(PadSouth));
        title.Object.Destroy();
        _game.Step();
        Start(openingSeen: true);

        Assert.Equal(GameDevice.Gamepad, _hub.activeGameDevice);
        Assert.False(title.InputActions.GameActions.Map.Enabled);
    }

    [Fact]
    public void TheReaperHearsNothingDuringTheOpeningInAMenuOrFromADisabledHub()
    {
        (_hub.Interagir, _hub.PC, _hub.PCUI) = (new(), new(), new("Hints"));
        var attacks = 0;
        Interact.OnAttack += Count;
        Start(openingSeen: false);
        _game.Play(Press(KeyD));

        Assert.Equal((0, Vec2.Zero, false), AfterAClick());
        _hub.ChangeActionMap(AllMaps.Player);
        Assert.Equal((1, Vec2.Right, true), AfterAClick());
        _hub.ChangeActionMap(AllMaps.UI);
        Assert.Equal((1, Vec2.Zero, false), AfterAClick());
        _hub.ChangeActionMap(AllMaps.Player);
        _hub.Enabled = false;
        Assert.Equal((1, Vec2.Zero, true), AfterAClick());
        Interact.OnAttack -= Count;

        void Count() => attacks++;

        (int Attacks, Vec2 Movement, bool Hints) AfterAClick()
        {
            _game.Play(Press(MouseLeft), Release(MouseLeft));
            return (attacks, _hub.PC.ControllerJoystick, _hub.PCUI.Active);
        }
    }

    [Fact]
    public void TheMouseAimsFromTheMiddleOfTheScreenUnlessAnotherCameraIsLive()
    {
        var main = _game.Add("Camera", build: camera => (camera.Tag, _) = (Tags.MainCamera, camera.Add(new Camera())));
        (_hub.AM, _hub.Brain, _hub.NormalCam) = (new(), main.Add(new CameraBrain()), _game.Add(new VirtualCamera()));
        GameManager.gm.SetReaper(_game.Add("Reaper", at: (5, 3)));
        Start(openingSeen: true);

        _game.Play(MouseMove(Camera.Main!.WorldToScreen((5, 0))));
        Assert.Equal(Vec2.Right, _hub.AM.ControllerDirection);
        _game.Add(new VirtualCamera { Priority = 20 });
        _game.Step(2);
        Assert.Equal(Vec2.Down, _hub.AM.ControllerDirection);
        _game.Play(Stick(RightStick, Vec2.Left));
        Assert.Equal(Vec2.Left, _hub.AM.ControllerDirection);
    }

    [Fact]
    public void PlayingOnEveryDeviceMakesNoGarbage()
    {
        (_hub.PC, _hub.AM) = (new(), new());
        Start(openingSeen: true);
        DeviceEvent[] events =
        [
            MouseMove((1, 2)),
            MouseMove((3, 4)),
            Press(KeyW),
            Release(KeyW),
            Stick(LeftStick, Vec2.Up),
            Stick(LeftStick, Vec2.Zero),
            FingerDown(0, (5, 6)),
            FingerUp(0, (7, 8)),
        ];
        PlayAll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAll();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayAll()
        {
            foreach (var happened in events)
                _game.Engine.Input.Post(happened);
            _game.Step();
        }
    }

    private void Start(bool openingSeen)
    {
        if (openingSeen)
            GameManager.gm.AddProgression(ProgressKeys.Cutscene1);
        _game.Add(_hub);
        _game.Step();
    }
}
