/*
 * Builds two hidden dialogs that share one frame from Question: a shade over the screen, a panel
 * with a caption, and a well with an item's icon. Sale and SkillRing fill in the panel and put
 * their component on the shade. They return the shade's object, so switching that on or off shows
 * or hides the whole dialog.
 */
namespace Tithe.Content;

/// <summary>What opens over the inventory: the question before a sale, and the choice of a place in the skill ring.</summary>
internal static class PauseQuestions
{
    public static SceneObject Sale(UIRect screen)
    {
        var panel = Question(screen, "DeleteConfirm", "PauseSellQuestion", height: 126, out var icon);
        var name = panel.Text("Name").At(Anchor.Top, 0, -65);
        var offer = panel.Text("Offer").Tinted(Kit.SoulLight).At(Anchor.Top, 0, -78);
        var answers = panel.Row("Answers", spacing: 10).At(Anchor.Bottom, 0, 11);
        answers.Button("Yes").Calls(menu => menu.DestroyItem());
        answers.Button("No").Calls(menu => menu.CloseMenu()).Sounding("menuBack");
        // The panel's parent is the shade made in Question, which is the object that was hidden.
        return panel
            .Object.Parent!.Add(
                new SaleQuestion
                {
                    Icon = icon,
                    ItemName = name.Localized(),
                    Offer = offer.Localized(),
                }
            )
            .Object;
    }

    public static SceneObject SkillRing(UIRect screen)
    {
        var panel = Question(screen, "SlotSelect", "PauseRingQuestion", height: 146, out var icon);
        panel.Picture("kit.arrowDown").At(Anchor.Top, 0, -65);
        var ring = panel.Row("Ring", spacing: 10).At(Anchor.Top, 0, -76);
        // Select is lazy, so the buttons are made when the list is spread into SkillSlots below.
        // Going through places a second time would add a second set of buttons to the ring.
        var places = Enumerable.Range(0, Database.SkillSlots).Select(place => RingPlace(ring, place));
        panel.Button("Back").At(Anchor.Bottom, 0, 11).Calls(menu => menu.CloseMenu()).Sounding("menuBack");
        return panel.Object.Parent!.Add(new SkillSlotSelect { SkillSlots = [.. places], SkillToEquip = icon }).Object;
    }

    private static Image RingPlace(StackLayout ring, int place)
    {
        // The menu is given the place counted from 0, while the label shows it from 1: place 0
        // reads "1".
        var button = ring.Box($"Ring {place}", 32, 32).AsButton("kit.slot").Calls(menu => menu.EquipSkill(place));
        var icon = button.Content!.Icon("Icon");
        button.Text("Number", $"{place + 1}", Fonts.Small).Tinted(Kit.Gold).At(Anchor.BottomRight, -3, 2);
        return icon;
    }

    /// <summary>
    /// Returns the panel for the caller to fill, and hands out the icon, which is left for the
    /// dialog's component to set.
    /// </summary>
    private static UIRect Question(UIRect screen, string name, string question, float height, out Image icon)
    {
        var panel = screen.Shade(name).Hidden().Panel("Panel", 214, height);
        panel.Crest();
        panel.Caption(question).Tinted(Kit.Gold).At(Anchor.Top, 0, -13);
        panel.Divider(170).At(Anchor.Top, 0, -26);
        icon = panel.Well("Item", 26, 26).At(Anchor.Top, 0, -36).Icon("Icon");
        return panel;
    }
}
