/*
 * Builds the hidden travel page inside the statue screen and returns its TravelMenu. The page
 * supplies an empty scrolling list, a template for its entries, a preview picture and a
 * destination label, and the menu component receives them all. Build leaves the list unfilled and
 * only hands over the Place template.
 */
namespace Tithe.Content;

/// <summary>The lit statues on the left, and on the right a picture of the chosen one.</summary>
internal static class TravelScreen
{
    private const int Margin = 10;

    /// <summary>
    /// The slot needs the label inside the button, and the button needs the slot's Pressed handler,
    /// so the button is made first and wired last.
    /// </summary>
    private static readonly Template<TravelSlot> Place = new(
        "TravelSlot",
        root =>
        {
            var button = root.AsBox(0, 20).AsButton("kit.entry", selectable: true).Sounding(null);
            button.Content!.Picture("glyph.soul").At(Anchor.Left, 4);
            var slot = root.Add(
                new TravelSlot { MyName = button.Content!.Text("Name").At(Anchor.Left, 17).Localized() }
            );
            button.Does(slot.Pressed);
            return slot;
        }
    );

    public static TravelMenu Build(CoreStage stage, UIRect parent, Action back)
    {
        var page = parent.Shade("TravelPage").Hidden().FadingIn();
        var panel = page.Panel("Panel", 360, 212);
        panel.Crest();
        panel.Heading("StatueTravel").At(Anchor.Top, 0, -10);
        // The 164 pixels of list and the margin of 10 leave 38 of the panel's 212 above, which is
        // why the picture opposite sits at -38: their tops line up.
        var bar = panel.Well("List", 170, 164).At(Anchor.BottomLeft, Margin, Margin).Scroller();

        var frame = panel.Well("Picture", 166, 126).At(Anchor.TopRight, -Margin, -38);
        frame.Picture("statue.signpost");
        var preview = frame.Box("Preview", 160, 120).Object.Add(new TextureImage());
        var name = panel.Text("Destination").Sized(166, 14).At(Anchor.BottomRight, -Margin, 32).Tinted(Kit.Gold);
        // Two buttons of 81 and the spacing of 4 make 166, the width of the picture and the
        // destination name above them.
        var answers = panel.Row("Answers", spacing: 4).At(Anchor.BottomRight, -Margin, Margin);
        answers.Button("Back", 81).Sounding("menuBack").Does(back);

        var menu = page.Object.Add(
            new TravelMenu
            {
                CS = stage.Hub,
                Touch = stage.Touch,
                StatueMenu = stage.StatueMenu,
                Transition = stage.MainCanvas,
                Places = bar.View.Content.AsList().Object,
                TravelButton = Place,
                bar = bar,
                MyName = name.Localized(),
                Preview = preview,
                // Clear, so that the signpost shows on the dark of the well.
                Black1x1 = new Texture(1, 1),
                Travel = answers.Button("TravelGo", 81).Sounding("teleport"),
                Click = Sounds.Get("menuOpen"),
                Click2 = Sounds.Get("menuClick"),
            }
        );
        // Wired after construction, as the button is created inside the initializer of the very
        // menu whose method it calls.
        menu.Travel.Does(menu.FastTravel);
        return menu;
    }
}
