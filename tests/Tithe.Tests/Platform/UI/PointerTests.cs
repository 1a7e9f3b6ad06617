/*
 * Checks what buttons, lists and sliders make of mouse and finger events. Buttons from AddButton
 * write what they raise into one shared list, and Heard empties it, plays one frame with the given
 * events and returns what was written, in order. The mouse keeps its place between calls, so a
 * press lands wherever the last move left it. Event places are screen pixels, twice the art pixels
 * given to Box.
 */
namespace Tithe.Tests;

public sealed class PointerTests : CanvasFixture
{
    private static readonly DeviceEvent Down = DeviceEvent.Press(Control.MouseLeft);
    private static readonly DeviceEvent Up = DeviceEvent.Release(Control.MouseLeft);

    private readonly List<string> _heard = [];

    [Fact]
    public void AButtonIsClickedOnlyWhenItIsFreeAndThePressEndsOnIt()
    {
        var button = AddButton("a", Box(Root, 10, 10, 20, 20));
        var on = DeviceEvent.MouseMove(button.ScreenRect.Centre);
        // Buttons must answer while game time stands still.
        Time.Scale = 0;

        Assert.Equal("a down, a up, a click", Heard(on, Down, Up));
        Assert.Equal("a down, a up", Heard(Down, DeviceEvent.MouseMove((300, 300)), Up));
        Assert.Equal("a down, a up", Heard(on, Down, DeviceEvent.FocusLost));

        button.Interactable = false;
        Assert.Equal("", Heard(DeviceEvent.MouseMove((41, 41)), Down, Up));

        button.Interactable = true;
        // The box on the higher canvas covers 0 to 100 screen pixels each way, and so the whole
        // button at 20 to 60.
        Box(Test.Add(new UICanvas { Order = 1 }).Object, 0, 0, 50, 50).BlocksPointer = true;
        Test.Step();
        Assert.Equal("", Heard(Down, Up));
        Assert.False(button.IsReachable);
    }

    [Fact]
    public void FingersHoldButtonsEachByItselfAndAHiddenButtonIsLetGo()
    {
        var (a, b) = (AddButton("a", Box(Root, 0, 0, 20, 20)), AddButton("b", Box(Root, 50, 0, 20, 20)));
        var (onA, onB) = (a.ScreenRect.Centre, b.ScreenRect.Centre);

        Assert.Equal("a down, b down", Heard(DeviceEvent.FingerDown(1, onA), DeviceEvent.FingerDown(2, onB)));
        Assert.Equal("b up, b click", Heard(DeviceEvent.FingerUp(2, onB)));
        Assert.Equal((true, false), (a.IsHeld, b.IsHovered));

        a.Object.Active = false;
        // No event is posted: the frame itself lets go of the hidden button, with a release but no
        // click. The finger lifted later then has nothing to release.
        Assert.Equal("a up", Heard());
        a.Object.Active = true;
        Assert.Equal("", Heard(DeviceEvent.FingerUp(1, onA)));
    }

    [Fact]
    public void AListScrollsByDragWheelAndBarWithoutClickingItsEntries()
    {
        var window = Box(Root, 0, 100, 50, 50);
        window.Clips = true;
        var content = Box(window.Object, 0, 0, 50, 150);
        // Pinned by its top, the 150 high content hangs 100 below the window, so the first entry
        // shows and the last is cut off.
        content.Pin(Anchor.TopLeft);
        var view = window.Object.Add(new ScrollView { Content = content });
        var track = Box(Root, 60, 100, 6, 50);
        track.Object.Add(new ScrollBar { View = view, Handle = Box(track.Object, 0, 0, 6, 0) });
        var (first, last) = (
            AddButton("first", Box(content.Object, 0, 130, 50, 20)),
            AddButton("last", Box(content.Object, 0, 0, 50, 20))
        );
        var start = first.ScreenRect.Centre;
        Assert.False(last.IsReachable);

        var end = start + new Vec2(0, 20);
        // The drag turns the press into a scroll, so the entry is released without a click
        // although the finger is still on it.
        Assert.Equal(
            "first down, first up",
            Heard(DeviceEvent.FingerDown(1, start), DeviceEvent.FingerMove(1, end), DeviceEvent.FingerUp(1, end))
        );
        Assert.Equal(end, first.ScreenRect.Centre);

        Post(DeviceEvent.MouseMove(start), DeviceEvent.Wheel((0, 5)));
        Assert.Equal(start, first.ScreenRect.Centre);

        // The press is near the top of the track, and the pointer then leaves the track sideways
        // (200 against its right edge at 132), so the drag must go on outside it.
        Post(DeviceEvent.MouseMove((125, 290)), Down, DeviceEvent.MouseMove((200, 0)), Up);
        Assert.True(last.IsReachable);
    }

    [Fact]
    public void ASliderKeepsItsHandleUnderThePointerAndStopsAtItsEnds()
    {
        var track = Box(Root, 0, 0, 110, 10).Object;
        var handle = Box(track, 0, 0, 10, 10).Object.Add(new Image());
        var slider = track.Add(new Slider { Fill = track.Add(new Image()), Handle = handle });
        Test.Step();

        Post(DeviceEvent.MouseMove((60, 10)), Down);
        // The handle's centre can travel from 5 to 105 art pixels. The pointer at 60 is art pixel
        // 30, which gives (30 - 5) / 100 = 0.25.
        Assert.Equal((0.25, 60), (Math.Round(slider.Value, 3), handle.Rect.ScreenRect.Centre.X));
        Post(DeviceEvent.MouseMove((900, 400)), Up);
        Assert.Equal(1, slider.Value);
    }

    private Button AddButton(string name, UIRect rect)
    {
        var button = rect.Object.Add(new Button());
        button.Pressed += () => _heard.Add($"{name} down");
        button.Released += () => _heard.Add($"{name} up");
        button.Clicked += () => _heard.Add($"{name} click");
        // The frame lays the button out, so callers can read its ScreenRect at once.
        Test.Step();
        return button;
    }

    private string Heard(params DeviceEvent[] events)
    {
        _heard.Clear();
        Post(events);
        return string.Join(", ", _heard);
    }
}
