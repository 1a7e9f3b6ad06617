/*
 * Checks that pause and travel menus take a scroll direction from held keys only while they are
 * active, and that closing them resets it.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class MenuScrollTests
{
    [Fact]
    public void OnlyAnOpenMenuScrollsAndClosingItWithTheKeyHeldStopsThat()
    {
        using var game = TestGame.InArena();
        var hub = Instance;
        var (pause, travel) = (hub.PM!, hub.TM!);
        pause.Object.Active = hub.SM!.Object.Active = travel.Object.Active = true;

        game.Press(Control.KeyQ);
        game.Press(Control.KeyShift);
        Assert.Equal((-1, 1), (pause.ScrollDir, travel.ScrollDir));

        pause.Object.Active = travel.Object.Active = false;
        hub.ChangeActionMap(AllMaps.Player);
        Assert.Equal((0, 0), (pause.ScrollDir, travel.ScrollDir));

        // Both menus are still inactive, so bringing the UI map back with new pad presses must
        // leave the directions at zero.
        hub.ChangeActionMap(AllMaps.UI);
        game.Press(Control.PadRight);
        game.Press(Control.PadDown);
        Assert.Equal((0, 0), (pause.ScrollDir, travel.ScrollDir));
    }
}
