/*
 * Feeds device events to the input system and compares the actions and pointer events that come
 * out. Listen builds an enabled action that writes to the shared list _heard, and Play clears that
 * list, runs the events through one frame and returns what was written. The order of the strings
 * is therefore the order of the callbacks within that frame.
 */
using static Tithe.Platform.Control;
using static Tithe.Platform.DeviceEvent;

namespace Tithe.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly List<string> _heard = [];

    private InputSystem Input => _game.Engine.Input;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATapInsideOneFrameIsHeardWithItsDevice()
    {
        Listen("Attack", ActionType.Button, MouseLeft, RightShoulder);

        Assert.Equal(
            ["Attack by Mouse", "Attack off", "Attack by Gamepad", "Attack off"],
            Play(Press(MouseLeft), Release(MouseLeft), Press(RightShoulder), Release(RightShoulder))
        );
        // The press still counts for the whole frame although the button was released within it;
        // the next frame forgets it.
        Assert.True(Input.WasPressed(MouseLeft));
        Play();
        Assert.False(Input.WasPressed(MouseLeft));
    }

    [Fact]
    public void AButtonStaysHeldThroughKeyRepeatATremblingTriggerAndASecondKey()
    {
        Listen("Art", ActionType.Button, RightTrigger, KeyShift);

        Assert.Empty(Play(Trigger(RightTrigger, 0.4f)));
        // Letting go takes a lower reading than pressing: 0.6 presses, 0.45 does not release, and
        // so 0.55 is no second press.
        Assert.Equal(["Art by Gamepad"], Play([.. new[] { 0.6f, 0.45f, 0.55f }.Select(x => Trigger(RightTrigger, x))]));
        // Repeats from one keyboard count as one press, but the second keyboard holds the key by
        // itself. The action ends only when the trigger and both keyboards have let go.
        Assert.Empty(Play(Press(KeyShift), Press(KeyShift), Press(KeyShift, 1), Release(KeyShift)));
        Assert.Empty(Play(Trigger(RightTrigger, 0)));
        Assert.Equal(["Art off"], Play(Release(KeyShift, 1)));
    }

    [Fact]
    public void ThePressThatSwitchesActionsDoesNotReachTheNewOnesButAHeldStickDoes()
    {
        var pause = Listen("Pause", ActionType.Button, KeyEscape);
        InputAction[] menu =
        [
            Listen("Close", ActionType.Button, KeyEscape),
            Listen("Pan", ActionType.Value, LeftStick),
        ];
        Array.ForEach(menu, action => action.Disable());
        // This handler runs after the one from Listen, so the press is noted before disabling the
        // action cancels it. Close is enabled during the same Escape press and must wait for a
        // fresh one, while Pan picks up the held stick in the next frame.
        pause.Performed += _ =>
        {
            pause.Disable();
            Array.ForEach(menu, action => action.Enable());
        };

        Assert.Equal(["Pause by Keyboard", "Pause off"], Play(Stick(LeftStick, Vec2.Up), Press(KeyEscape)));
        Assert.Equal(["Pan by Gamepad"], Play(Release(KeyEscape)));
        Assert.Equal(["Close by Keyboard"], Play(Press(KeyEscape)));
    }

    [Fact]
    public void AValueTakesItsStrongestBindingPastTheDeadZone()
    {
        var stick = new Binding(LeftStick) { DeadZone = true };
        var move = Listen("Move", ActionType.Value, stick, new(KeyW, KeyS, KeyA, KeyD));

        Assert.Empty(Play(Stick(LeftStick, (0.1, 0.05))));
        Assert.Equal(Vec2.Zero, move.Value);
        // Past the dead zone the reading is rescaled, not passed on as it is: 0.525 comes out as
        // 0.5.
        Play(Stick(LeftStick, (0, -0.525)));
        Assert.True(move.Value.IsAt((0, -0.5)));
        Assert.Contains("Move by Keyboard", Play(Press(KeyW), Press(KeyA)));
        // W and A together give a diagonal of length 1, which beats the stick still held at 0.5.
        Assert.True(move.Value.IsAt(Vec2.FromAngle(135)));
        move.Disable();
        Assert.Equal(Vec2.Zero, move.Value);
    }

    [Fact]
    public void AnUnpluggedPadLetsGoOfItsOwnControlsAndLostFocusOfAll()
    {
        Listen("One", ActionType.Button, PadSouth);
        Listen("Two", ActionType.Value, LeftStick);
        Listen("Key", ActionType.Button, KeyF);
        Play(Press(PadSouth, 1), Stick(LeftStick, Vec2.Up, 2), Press(KeyF, 1));

        // The stick belongs to pad 2, so unplugging pad 1 ends only the button.
        Assert.Equal(["One off"], Play(PadUnplugged(1)));
        Assert.Equal(["Key off", "Two off"], Play(FocusLost));
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheOthersStillRun()
    {
        var action = Listen("Use", ActionType.Button, KeyR);
        action.Performed += _ => throw new InvalidOperationException("broken handler");
        action.Performed += _ => _heard.Add("after");
        Input.Post(Press(KeyR));
        Input.Post(Release(KeyR));

        _game.Engine.Step();

        Assert.Contains("broken handler", Assert.Single(_game.TakeExceptions()));
        // The handler added after the broken one still runs, and so does the cancel that follows
        // in the same frame.
        Assert.Equal(["Use by Keyboard", "after", "Use off"], _heard);
    }

    [Fact]
    public void EachPointerKeepsItsOwnPlaceAndALostPressIsNoClick()
    {
        Play(MouseMove((1, 1)), FingerDown(0, (2, 2)), FingerDown(1, (3, 3)));

        // Finger 0 lifts normally and gives Released, then Gone. Lost focus ends the mouse and
        // finger 1 with Gone alone, at their last places, so the later lift at (4, 4) and the
        // mouse release report nothing.
        Play(Press(MouseLeft), FingerUp(0, (2, 2)), Wheel(Vec2.Up), FocusLost, FingerUp(1, (4, 4)), Release(MouseLeft));

        Assert.Equal(
            ["Pressed (1, 1)", "Released (2, 2)", "Gone (2, 2)", "Scrolled (1, 1)", "Gone (1, 1)", "Gone (3, 3)"],
            Input.PointerEvents.ToArray().Select(happened => $"{happened.Phase} {happened.Position}")
        );
    }

    private InputAction Listen(string name, ActionType type, params Binding[] bindings)
    {
        var action = new InputAction(name, type, bindings);
        action.Performed += context => _heard.Add($"{name} by {context.Device}");
        action.Canceled += _ => _heard.Add($"{name} off");
        action.Enable();
        return action;
    }

    private string[] Play(params DeviceEvent[] events)
    {
        _heard.Clear();
        _game.Play(events);
        return [.. _heard];
    }
}
