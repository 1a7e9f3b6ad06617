using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

/// <summary>The ways in which a player gets about the pause menu.</summary>
internal static class PauseClicks
{
    private static readonly string[] Tabs = ["weapons", "skills", "potions", "keys"];

    extension(TestGame game)
    {
        public void ClickOn(string button, GameDevice device = GameDevice.KBM) =>
            game.Click(game.ButtonNamed(button), device);

        public void Back()
        {
            game.Tap(Control.KeyEscape);
            game.Step(2);
        }

        public void OpenInventory(SlotType type, GameDevice device)
        {
            if (device == GameDevice.Touch)
            {
                // The first touch brings up the touch HUD.
                game.Click(Screen.Size / 2, device);
                game.ClickOn("Pause", device);
            }
            else
                game.Tap(device == GameDevice.KBM ? Control.KeyEscape : Control.PadStart);
            game.ClickOn(Tabs[(int)type], device);
        }
    }
}
