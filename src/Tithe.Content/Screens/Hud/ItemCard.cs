/*
 * Fills the stage's item card, on its own canvas, with a shade, an icon before a halo, and a
 * framed name and description. A BigItemScreen receives the elements that change from item to
 * item, and a button over the whole card calls its Close.
 */
namespace Tithe.Content;

/// <summary>The card that announces an important item.</summary>
internal static class ItemCard
{
    public static void Build(CoreStage stage)
    {
        var card = stage.AddCanvas("ItemCard", CanvasOrder.ItemCard).Get<UIRect>().Adopt(stage.ItemCard).Stretched();
        card.FadingIn(0.25f).Wash("Shade", '0', alpha: 0.8f);

        var column = card.Column("Card", spacing: 0);
        var stand = column.Box("Stand", 104, 72);
        var halo = stand.Icon("Halo");
        halo.Object.Add(new Animator(Clip.Loop(Sprites.Frames("card.halo"), 0.09f)) { RealTime = true });
        // An icon's box is 16 pixels wide; tripled to 48, it still fits the stand's height of 72.
        var icon = stand.Icon("Icon");
        icon.Object.LocalScale = Vec2.One * 3;

        // Not a kit panel, which would keep a click from the card.
        var panel = column.Column("Panel", spacing: 2).Framed();
        panel.Padding = new(14, Kit.PanelMargin);
        // Wrapped fixes the width at 340 and leaves the height to follow the text, so the panel
        // grows downwards with long entries.
        var name = panel.Text("Name", font: Fonts.Title).Wrapped(340).Tinted(Kit.Gold);
        panel.Divider(200);
        var description = panel.Text("Description").Wrapped(340).Tinted(Kit.Parchment);

        // Localized adds an empty LocalizedText to the name and description, but finds the one
        // that Caption already gave the prompt.
        var screen = card.Object.Add(
            new BigItemScreen
            {
                CS = stage.Hub,
                Touch = stage.Touch,
                ItemSprite = icon,
                ItemName = name.Localized(),
                ItemDescription = description.Localized(),
                ClosePrompt = column.Box("Foot", 0, 16).Caption("CardContinue").FadingIn(0.3f).Localized(),
                Open = Sounds.Get("fanfare"),
            }
        );
        card.Object.Add(new Button()).Does(screen.Close);
    }
}
