/*
 * Checks in a running arena what the reaper receives from the input hub: attacks, movement and the
 * aim. The first test clicks while a direction key stays held and compares the results as the
 * action map changes and the hub is switched off. The second moves the mouse and reads the aim,
 * first under the usual camera and then under another.
 */
using static Tithe.Game.ControllerSuport;
using static Tithe.Platform.Control;

namespace Tithe.Tests;

public sealed class HubAndReaperTests : IDisposable
{
    private readonly TestGame _game = TestGame.InArena(weapon: 0);

    private static ControllerSuport Hub => Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheReaperHearsNothingInAMenuOrFromADisabledHub()
    {
        var attacks = 0;
        Interact.OnAttack += Count;
        // Held to the end, so movement is zero only when the hub stops passing it on.
        _game.Press(KeyD);

        Assert.Equal((1, Vec2.Right, true), AfterAClick());
        Hub.ChangeActionMap(AllMaps.UI);
        Assert.Equal((1, Vec2.Zero, false), AfterAClick());
        Hub.ChangeActionMap(AllMaps.Player);
        Hub.Enabled = false;
        // A disabled hub stops attacks and movement, but the desktop hints stay visible, unlike in
        // a menu.
        Assert.Equal((1, Vec2.Zero, true), AfterAClick());
        Interact.OnAttack -= Count;

        void Count() => attacks++;

        (int Attacks, Vec2 Movement, bool Hints) AfterAClick()
        {
            _game.Tap(MouseLeft);
            return (attacks, Hub.PC!.ControllerJoystick, Hub.PCUI!.Active);
        }
    }

    [Fact]
    public void TheMouseAimsFromTheMiddleOfTheScreenUnlessAnotherCameraIsLive()
    {
        _game.MoveMouse(Screen.Size / 2 + (60, 0));
        Assert.Equal(Vec2.Right, Hub.AM!.ControllerDirection);

        Scenes.Main.Add("Other", _game.Reaper.Position + (-4, -3)).Add(new VirtualCamera { Priority = 20 });
        // Gives the camera with the higher priority time to take over before the point is
        // converted to screen coordinates.
        _game.Run(1.5f);
        _game.MoveMouse(Camera.Main!.WorldToScreen(_game.Reaper.Position + (0, -3)));
        // The mouse is straight below the reaper, hence 270. Seen from the middle of the new view,
        // 4 left of and 3 below the reaper, the same point would lie to the right, at 0.
        Assert.Equal(270, Hub.AM.ControllerDirection.Angle, tolerance: 1);
    }
}
