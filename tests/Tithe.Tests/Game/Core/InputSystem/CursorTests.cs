/*
 * Checks the ways to point without a mouse: two gamepad cursors, StickMouse and GamepadCursor, and
 * an on-screen stick. The tests play device events into the engine, advance it, and read the
 * cursor's position, the hub's active device and how often a button in the top right corner was
 * clicked. Time stands still throughout, so all of it has to work in a paused game. The hub
 * decides through its action map and active device whether a gamepad cursor is there at all.
 */
using static Tithe.Game.ControllerSuport;
using static Tithe.Platform.Control;
using static Tithe.Platform.DeviceEvent;

namespace Tithe.Tests;

public sealed class CursorTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly ControllerSuport _hub;
    private readonly SceneObject _canvas;
    private int _clicks;

    public CursorTests()
    {
        GlobalVar.Reset();
        // The cutscene must be marked as seen before the hub is added, or the hub would begin in
        // the UI map instead of the player's.
        _game.Add(new GameManager()).AddProgression(ProgressKeys.Cutscene1);
        _hub = _game.Add(new ControllerSuport());
        _canvas = _game.Add(new UICanvas()).Object;
        Place("Button", Anchor.TopRight, size: 40).Object.Add(new Button()).Clicked += () => _clicks++;
        Time.Scale = 0;
    }

    /// <summary>
    /// Null whenever no StickMouse is in the scene.
    /// </summary>
    private static Vec2? PadCursor => Scenes.Find<StickMouse>()?.CursorPosition;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGamepadSteersACursorThroughAPausedMenuAndClicks()
    {
        Cursors.Add(Scenes.Main, _hub);
        // A gamepad press during play brings up no cursor. The button is still held when the menu
        // opens, and letting it go there must not count as a click.
        _game.Play(Press(PadSouth));
        Assert.Null(PadCursor);

        _hub.ChangeActionMap(AllMaps.UI);
        _game.Play(Release(PadSouth));
        Assert.Equal(Screen.Size / 2, PadCursor);

        _game.Play(Stick(LeftStick, Vec2.One));
        _game.Run(3);
        // Three seconds of full stick carry it into the corner, where it stops at the screen's
        // edge.
        Assert.Equal(Screen.Size, PadCursor);

        // One step back from the corner still leaves the cursor on the 40-unit button, so the
        // press and release make the one click.
        _game.Play(Stick(LeftStick, -Vec2.One));
        _game.Play(Stick(LeftStick, Vec2.Zero), Press(PadSouth), Release(PadSouth));
        Assert.Equal((1, GameDevice.Gamepad), (_clicks, _hub.activeGameDevice));
        Assert.InRange(Vec2.Distance(Scenes.Find<StickMouse>()!.Graphic.Position, PadCursor!.Value), 0, 1);

        // A menu that opens over another takes the controls again, and the cursor starts from the middle.
        _hub.ChangeActionMap(AllMaps.UI);
        Assert.Equal(Screen.Size / 2, PadCursor);

        // The cursor is in the middle now, away from the button, so this press adds no click;
        // moving the mouse then removes the cursor.
        _game.Play(Press(PadSouth));
        _game.Play(MouseMove((1, 1)));
        Assert.Equal((1, null), (_clicks, PadCursor));
    }

    [Fact]
    public void TheOtherCursorTakesOverFromTheMouseKeepsItsMarginsAndHandsBack()
    {
        var graphic = Place("Cursor", Anchor.BottomLeft, size: 0);
        _game.Add(
            new GamepadCursor
            {
                CS = _hub,
                Graphic = graphic,
                cursorSpeed = 600,
                padding = 10,
            }
        );
        _hub.ChangeActionMap(AllMaps.UI);

        _game.Play(MouseMove((900, 520)), Stick(LeftStick, Vec2.Right));
        // It starts from where the mouse was: 900 plus one step of 600 / 60 = 10.
        Assert.Equal(new Vec2(910, 520), graphic.Position);
        // A second would carry it 600 further, but it stops 10 short of the right edge, which is
        // still over the button.
        _game.Run(1);
        _game.Play(Press(PadSouth), Release(PadSouth));
        _game.Step(5);
        Assert.Equal(1, _clicks);

        _game.Play(Press(KeyF));
        Assert.False(graphic.Object.Active);
        // The mouse is put where the gamepad cursor stopped, so the pointer does not jump when the
        // keyboard takes over.
        Assert.Equal(new Vec2(Screen.Width - 10, 520), _game.Engine.Input.Cursor.TakeWarp());
    }

    [Fact]
    public void OneFingerHoldsTheStickWhileAnotherTapsAndTheDeviceStaysTouch()
    {
        var pad = Place("Stick", Anchor.BottomLeft, size: 60).Object;
        var stick = pad.Add(new OnScreenStick { Knob = pad.AddChild("Knob").Add(new UIRect()) });
        _game.Step();
        var (middle, button) = (stick.ScreenRect.Centre, Screen.Size - (10, 10));

        // The finger goes 300 up, far beyond the 60-unit pad, and the direction is still limited
        // to length one.
        _game.Play(FingerDown(0, middle), FingerMove(0, middle + (0, 300)));
        // The second finger taps the button and then the pad itself; neither may take the stick
        // from the first.
        _game.Play(FingerDown(1, button), FingerUp(1, button), FingerDown(1, middle + (9, 0)), FingerUp(1, middle));
        Assert.Equal((Vec2.Up, 1, GameDevice.Touch), (stick.Direction, _clicks, _hub.activeGameDevice));

        pad.Active = false;
        // Finger 0 was never lifted, so hiding the pad has to release the stick by itself.
        Assert.Equal((Vec2.Zero, false), (stick.Direction, stick.Pressed));
    }

    /// <summary>
    /// Adds a square control to the shared canvas, pinned to the given corner.
    /// </summary>
    private UIRect Place(string name, Vec2 anchor, float size)
    {
        var rect = _canvas.AddChild(name).Add(new UIRect { Size = Vec2.One * size });
        rect.Pin(anchor);
        return rect;
    }
}
