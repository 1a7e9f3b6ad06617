/*
 * Lays out the inventory page and exposes the parts that other code drives. The constructor makes
 * one hidden grid for each SlotType, the tab bar, the item's details and the buttons, and appends
 * the gamepad hints to the caller's list. The grids share one slot template, whose click goes to
 * the PauseSlot it creates.
 */
namespace Tithe.Content;

/// <summary>The inventory page: four tabs over their grids on the left, the chosen item on the right.</summary>
internal sealed class InventoryPage
{
    /// <summary>
    /// Gives exactly five columns: the scroller takes 4 on the left and 13 on the right, which
    /// leaves 138 = 5 * 26 + 4 * 2.
    /// </summary>
    private const int GridWidth = 155;

    /// <summary>
    /// Each entry names a tab and its sprite, as "weapons" does "pause.weapons". Tabs follow this
    /// order and grids that of SlotType's values; no name links the two here, so keep them in step.
    /// </summary>
    private static readonly string[] TabIcons = ["weapons", "skills", "potions", "keys"];

    private static readonly Template<PauseSlot> Slot = new(
        "Slot",
        root =>
        {
            // Sounding(null) takes away the click sound that AsButton sets; hover and refusal keep
            // theirs.
            var button = root.AsBox(Kit.SlotSize, Kit.SlotSize).AsButton("kit.slot", selectable: true).Sounding(null);
            var slot = new PauseSlot
            {
                Icon = button.Content!.Icon("Icon"),
                EquipMark = button.Picture("pause.equipped").At(Anchor.BottomRight, 1, -1).Object,
                Count = button.Text("Count", font: Fonts.Small).At(Anchor.BottomRight, -1, 0),
            };
            button.Does(slot.ItemSelected);
            return root.Add(slot);
        }
    );

    public InventoryPage(UIRect page, List<Graphic> padHints)
    {
        var left = page.Box("Inventories", GridWidth, 196).At(Anchor.Left);
        var row = left.Row("Tabs", spacing: 1).At(Anchor.Top);
        Grids = [.. Enum.GetValues<SlotType>().Select(type => Grid(left, type))];
        Tabs = row.AsTabBar(
            faces => new Abas { Faces = faces },
            () => Array.ConvertAll(TabIcons, icon => Tab(row, icon)),
            (Glyphs.LeftShoulder, Glyphs.RightShoulder),
            padHints
        );

        var right = page.Box("Item").Stretched(GridWidth + 7, 0, 0, 0);
        Details = Describe(right);
        Sell = right.Button("PauseSell", 82).At(Anchor.BottomRight);
        // Equip and Unequip share one place, 4 pixels left of the 82 wide Sell button, so whatever
        // shows one must hide the other. Equip is the one active at first.
        Equip = right.Button("PauseEquip", 82).At(Anchor.BottomRight, -86);
        Unequip = right.Button("PauseUnequip", 82).At(Anchor.BottomRight, -86).Hidden();
        padHints.Add(right.Text("Choose", Glyphs.PadSouth).At(Anchor.BottomLeft, 0, 4));
        padHints.Add(right.Caption("PauseChoose", Fonts.Small).Tinted(Kit.Faint).At(Anchor.BottomLeft, 14, 5));
    }

    public Abas Tabs { get; }
    public IReadOnlyList<InventoryGrid> Grids { get; }
    public ItemDetails Details { get; }
    public Button Equip { get; }
    public Button Unequip { get; }
    public Button Sell { get; }

    private static Button Tab(StackLayout row, string icon)
    {
        var tab = row.Tab(icon, 28);
        tab.Content!.Picture("pause." + icon).At(Anchor.Centre, 0, -1);
        return tab;
    }

    private static InventoryGrid Grid(UIRect left, SlotType type)
    {
        // The top margin of 19 is the height of a tab, so the field begins right under the row.
        // All the grids lie on the same spot, hence hidden.
        var well = left.Well($"{type}Grid").Stretched(0, 19, 0, 0).Hidden();
        var bar = well.Scroller(margin: 4);
        return bar
            .View.Content.AsGrid()
            .Object.Add(
                new InventoryGrid
                {
                    Type = type,
                    Slot = Slot,
                    ScrollBar = bar,
                    Panel = well.Object,
                }
            );
    }

    private static ItemDetails Describe(UIRect right)
    {
        var frame = right.Box("Frame", 30, 30).At(Anchor.TopLeft).Framed("kit.slot");
        var name = right.Text("Name").Sized(198, 14).Aligned(Anchor.Left).Tinted(Kit.Gold).At(Anchor.TopLeft, 35);
        var elements = right.Row("Elements", spacing: 5).At(Anchor.TopLeft, 35, -16);
        // The first PowerType gets no badge. Each of the others needs a sprite with its name in
        // lower case after "element.", and a "UI" entry with its name after "Element".
        foreach (var kind in Enum.GetValues<PowerType>()[1..])
        {
            var badge = elements.Row($"{kind}", spacing: 1);
            badge.Picture($"element.{kind}".ToLowerInvariant());
            badge.Caption($"Element{kind}", Fonts.Small).Tinted(Kit.Faint);
        }
        right.Divider(234).At(Anchor.Top, 0, -32);

        // The bottom margin of 23 keeps the buttons clear by 3 pixels. In the text below,
        // Stretched must precede Wrapped, which takes its width from the rectangle; before that a
        // label's width is 0.
        var text = right.Well("Description").Stretched(0, 54, 0, Kit.ButtonHeight + 3);
        return new ItemDetails
        {
            Icon = frame.Icon("Icon"),
            ItemName = name.Localized(),
            Elements = elements.Object,
            First = Stat(right, "First", Anchor.TopLeft, 2),
            Second = Stat(right, "Second", Anchor.TopLeft, 72),
            Valor = Stat(right, "Price", Anchor.TopRight, -2, Kit.SoulLight),
            ItemDescription = text.Text("Text")
                .Stretched(6, 4, 6, 3)
                .Wrapped()
                .Aligned(Anchor.TopLeft)
                .Tinted(Kit.Parchment)
                .Localized(),
        };
    }

    /// <summary>
    /// The offset runs from the given corner, so it is negative on the right, where the row widens
    /// to the left as its value grows. The caption is a table entry, the value plain text.
    /// </summary>
    private static StatLine Stat(UIRect right, string name, Vec2 corner, float x, char color = 'w')
    {
        var row = right.Row(name, spacing: 3).At(corner, x, -40);
        return new(row.Object, row.Text("Caption").Tinted(Kit.Faint).Localized(), row.Text("Value").Tinted(color));
    }
}
