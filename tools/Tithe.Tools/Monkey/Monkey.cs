/*
 * Turns a seed into random input for keyboard and mouse, gamepad and touch, one frame at a time.
 * Step rolls for each kind of action, posts the resulting events and then plays the frame with
 * them. ChooseWhereToGo lays a path that Walk follows over many later frames, while Mash and
 * ClickAControl press things, all but the path depending on the device picked last. Every choice
 * draws from one random stream, so adding, dropping or reordering a roll changes what a seed plays
 * from there on.
 */
namespace Tithe.Tools;

/// <summary>Mashes all three devices at random. It leans towards things and buttons, so that it gets somewhere.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    /// <summary>
    /// Repeats are weights: a pick gives the left mouse button 3 times in 13.
    /// </summary>
    private static readonly Control[] Keys =
    [
        Control.MouseLeft,
        Control.MouseLeft,
        Control.MouseLeft,
        Control.MouseRight,
        Control.KeyF,
        Control.KeyF,
        Control.KeyShift,
        Control.KeyShift,
        Control.KeyQ,
        Control.KeyE,
        Control.KeyR,
        Control.KeyCtrl,
        Control.KeyEnter,
    ];

    private static readonly Control[] PadButtons =
    [
        Control.RightShoulder,
        Control.RightShoulder,
        Control.RightShoulder,
        Control.RightTrigger,
        Control.LeftShoulder,
        Control.LeftTrigger,
        Control.PadNorth,
        Control.PadNorth,
        Control.PadSouth,
        Control.PadEast,
        Control.PadWest,
        Control.PadUp,
        Control.PadDown,
        Control.PadLeft,
        Control.PadRight,
    ];

    private static readonly (int Width, int Height)[] Windows =
    [
        (1280, 720),
        (1920, 1080),
        (1280, 800),
        (2560, 1080),
        (640, 360),
        (700, 900),
        (3840, 2160),
        // What the desktop host gives while the window is minimised.
        (1, 1),
    ];

    private readonly RandomStream _dice = new(seed);
    /// <summary>
    /// Finger 0 drags the on-screen stick and finger 1 does the tapping; a flag stays set until
    /// that finger is lifted.
    /// </summary>
    private readonly bool[] _fingersDown = new bool[2];
    private ControllerSuport.GameDevice _device;
    private Vec2[] _way = [];
    private int _waypoint;

    /// <summary>Posts one frame's worth of events, and plays the frame. On the title it only presses and clicks.</summary>
    public void Step()
    {
        var inGame = Scenes.Main.Name == CoreScene.Name && game.Reaper.Exists();
        if (OneIn(400))
            _device = (ControllerSuport.GameDevice)_dice.Range(0, 3);
        // Outside the game the test stops before the roll, so the stream also depends on what the
        // game does.
        if (inGame && OneIn(240))
            ChooseWhereToGo();
        if (inGame && OneIn(3))
            Walk();
        if (inGame && OneIn(5))
            Mash();
        if (OneIn(25) && ControllerSuport.Instance.activeActionMap == ControllerSuport.AllMaps.UI)
            ClickAControl();
        if (OneIn(500))
            Tap(_dice.Pick([Control.KeyEscape, Control.PadStart, Control.PadSelect]));
        if (OneIn(2000))
            game.Engine.WindowSize = _dice.Pick(Windows);
        if (OneIn(1500))
            game.Post(_dice.Pick([DeviceEvent.FocusLost, DeviceEvent.PadUnplugged(), DeviceEvent.PadPlugged()]));
        game.Step();
    }

    private bool OneIn(int chances) => _dice.Range(0, chances) == 0;

    private Vec2 AnyScreenPoint() => new(_dice.Range(0f, Screen.Width), _dice.Range(0f, Screen.Height));

    private void Tap(Control button)
    {
        // Both events go into the same frame, so the button is down and up again before the next
        // one.
        game.Post(DeviceEvent.Press(button));
        game.Post(DeviceEvent.Release(button));
    }

    private void ChooseWhereToGo()
    {
        var here = game.Reaper.Position;
        var sights = Scenes
            .ActiveObjects.Where(thing =>
                thing.Layer is Layers.Interaction or Layers.Enemy && Vec2.Distance(thing.Position, here) < 25
            )
            .ToList();
        // With something in sight, two goals in three are one of those things; otherwise a random
        // point within 25 units. The goal is added after the waypoints, so the way is never empty,
        // even if the path is.
        var goal = sights.Count > 0 && !OneIn(3) ? _dice.Pick(sights).Position : here + _dice.InsideUnitCircle() * 25;
        (_way, _waypoint) = ([.. Paths.Find(here, goal).Waypoints, goal], 0);
    }

    private void Walk()
    {
        var here = game.Reaper.Position;
        // Passes several close waypoints at once; when none is left, each walk takes a random
        // direction.
        while (_waypoint < _way.Length && Vec2.Distance(here, _way[_waypoint]) < 0.6f)
            _waypoint++;
        var heading = _waypoint < _way.Length ? here.DirectionTo(_way[_waypoint]) : _dice.Direction();
        // A zero heading goes to the devices not in use, so that a direction held before a switch
        // doesn't linger.
        game.HoldMovementKeys(_device == ControllerSuport.GameDevice.KBM ? heading : Vec2.Zero);
        var tilt = _device == ControllerSuport.GameDevice.Gamepad ? heading : Vec2.Zero;
        if (game.Engine.Input.Read(Control.LeftStick) != tilt)
            game.Post(DeviceEvent.Stick(Control.LeftStick, tilt));
        // Heading (1, 0), reach 50 and scale 2 put the finger 100 to the right of the stick's
        // centre.
        if (_device == ControllerSuport.GameDevice.Touch && ControllerSuport.Instance.AM!.Joy is { IsLive: true } stick)
            Finger(0, stick.ScreenRect.Centre + heading * stick.Reach * UICanvas.Scale, lift: OneIn(20));
    }

    private void Mash()
    {
        if (_device == ControllerSuport.GameDevice.Touch)
        {
            if (OneIn(2))
                ClickAControl();
            else
                Finger(1, AnyScreenPoint(), lift: OneIn(2));
            return;
        }
        var onPad = _device == ControllerSuport.GameDevice.Gamepad;
        game.Post(
            onPad
                ? DeviceEvent.Stick(Control.RightStick, _dice.InsideUnitCircle())
                : DeviceEvent.MouseMove(AnyScreenPoint())
        );
        var button = _dice.Pick(onPad ? PadButtons : Keys);
        // One time in four the button is flipped instead of tapped, so it can stay held over many
        // frames.
        if (OneIn(4))
            game.Post(DeviceEvent.Button(button, !game.Engine.Input.IsDown(button)));
        else
            Tap(button);
        if (!onPad && OneIn(10))
            game.Post(DeviceEvent.Wheel((0, _dice.Range(-3, 4))));
    }

    private void ClickAControl()
    {
        // Find may give null, which OfType drops.
        var controls = Scenes
            .Main.Objects.Where(part => part.ActiveInScene)
            .Select(part => part.Find<UIControl>())
            .OfType<UIControl>()
            .ToList();
        if (controls.Count == 0)
            return;
        var at = _dice.Pick(controls).ScreenRect.Centre;
        if (_device == ControllerSuport.GameDevice.Touch)
        {
            Finger(1, at, lift: true);
            return;
        }
        // The pointer must move first, or the click would land where it was; the gamepad clicks
        // with the mouse too.
        game.Post(DeviceEvent.MouseMove(at));
        Tap(Control.MouseLeft);
    }

    private void Finger(int finger, Vec2 at, bool lift)
    {
        // A finger already down can only move. One that is up and gets lift goes down and up in
        // one frame, which is a tap.
        game.Post(_fingersDown[finger] ? DeviceEvent.FingerMove(finger, at) : DeviceEvent.FingerDown(finger, at));
        if (lift)
            game.Post(DeviceEvent.FingerUp(finger, at));
        _fingersDown[finger] = !lift;
    }
}
