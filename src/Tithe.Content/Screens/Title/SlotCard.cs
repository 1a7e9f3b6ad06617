/*
 * Builds the button for one save slot and the FileSlot component behind it. Build lays out three
 * faces, for an empty slot, a found save and an unreachable one, and hides none of them: FileSlot
 * gets all three objects to switch between.
 */
namespace Tithe.Content;

/// <summary>The card of one save slot, with its three faces.</summary>
internal static class SlotCard
{
    public static Template<FileSlot> Template { get; } = new("FileSlot", Build);

    private static FileSlot Build(SceneObject root)
    {
        var card = root.AsBox(190, 48).AsButton("kit.slot").Sounding("toll");
        var content = card.Content!;

        var empty = content.Row("NoFile", spacing: 6);
        empty.Picture("kit.gem");
        empty.Caption("TitleNewGame").Tinted(Kit.Parchment);
        empty.Picture("kit.gem");

        var found = content.Page("FileFound");
        found.Picture("glyph.soul").At(Anchor.BottomLeft, 13, 12, Anchor.Centre);
        found.Picture("title.hourglass").At(Anchor.BottomLeft, 96, 12, Anchor.Centre);
        var delete = found.IconButton("Delete", "kit.cross").At(Anchor.Right, -7);

        // Made after the labels, since it takes them as fields, and before the clicks are wired,
        // since both handlers are its methods.
        var slot = new FileSlot
        {
            FileSlotNumber = Line(found.Text("Title", font: Fonts.Body.WithStarGlyph()), Kit.Gold, 9, 30),
            StatueTxt = Line(found.Text("Statue"), 'w', 9, 18),
            Souls = found.Text("Souls").Tinted(Kit.SoulLight).At(Anchor.BottomLeft, 20, 6),
            PlayedTime = found.Text("PlayedTime").Tinted(Kit.Faint).At(Anchor.BottomLeft, 103, 6),
            FileFound = found.Object,
            NoFile = empty.Object,
            Unreachable = card.Caption("TitleUnreachable").Tinted(Kit.Faint).Stretched(6).Object,
        };
        card.Does(slot.LoadGame);
        delete.Does(slot.DeleteSave);
        return root.Add(slot);
    }

    /// <summary>
    /// Ends in Localized, so the slot holds a text it can point at other entries, not a fixed
    /// caption.
    /// </summary>
    private static LocalizedText Line(Label label, char color, float x, float y) =>
        label.Tinted(color).At(Anchor.BottomLeft, x, y).Localized();
}
