namespace Tithe.Content;

/// <summary>What the slots of the desktop HUD and the buttons of the touch HUD hold.</summary>
internal static class HudSlots
{
    extension(UIRect slot)
    {
        public void HoldIcon(Image icon)
        {
            slot.Icon("Underlay").Object.Add(new IconUnderlay { Icon = icon });
            slot.Adopt(icon.Object);
        }

        /// <summary>Sets a small number in the bottom right corner.</summary>
        public Label Count(Label number)
        {
            slot.Adopt(number.Object).At(Anchor.BottomRight, -3, 2);
            number.FitWidth = number.FitHeight = true;
            return number;
        }
    }
}
