/*
 * Assembles the pause menu from its header, three pages and two dialogs, then creates the
 * PauseMenu that ties them together. Build makes the parts first and passes them to the menu, so
 * the parts cannot hold the menu itself; their buttons use Calls, which looks it up among the
 * parents at the click. One list of pad glyphs is passed to the header and the inventory page and
 * ends up in the menu. The hint and the ammo counters are added last, outside the menu's own
 * canvas.
 */
namespace Tithe.Content;

/// <summary>The pause menu with its pages, and the hint that points at it.</summary>
public static class PauseScreen
{
    /// <summary>
    /// The order must match the numbers of PausePage, because the pages built from it are picked by
    /// that enum below. Each title also names its box and its tab.
    /// </summary>
    private static readonly string[] PageTitles = ["PauseMap", "PauseInventory", "PauseSystem"];

    public static void Build(CoreStage stage)
    {
        var canvas = stage.Scene.Add("Pause").AsCanvas((int)CanvasOrder.Menus);
        // The object already exists on the stage and is only given a parent here, so what refers
        // to stage.PauseMenu reaches this screen.
        var screen = canvas.Object.AddChild(stage.PauseMenu).AsBox().Stretched();
        screen.Object.Add(new AudioSource());
        screen.Shade("Shade", alpha: 0.9f);
        var book = screen.Box("Book", 414, 232);
        var top = book.Box("Header", 398, 19).At(Anchor.Top);
        var panel = book.Panel("Panel").Stretched(0, 18, 0, 0);
        var pages = Array.ConvertAll(PageTitles, title => panel.Box(title).Stretched(Kit.PanelMargin).Hidden());

        // Filled by the header and the inventory page as they are built, and given to PauseMenu as
        // GamepadInterface.
        List<Graphic> padHints = [];
        var header = Header(top, pages, padHints);
        var inventory = new InventoryPage(pages[(int)PausePage.Inventario], padHints);
        // Made before the menu, which takes both, and placed on the screen, not in the book, so
        // their shades are not bound to the book's box.
        var (sale, chooser) = (PauseQuestions.Sale(screen), PauseQuestions.SkillRing(screen));
        var fade = screen.FadeToBlack("Transition").Object;
        SystemPage.Build(pages[(int)PausePage.Sistema], fade);
        MapPage.Build(pages[(int)PausePage.Map], stage);

        (stage.Hub.PH, stage.Hub.Abas) = (header, inventory.Tabs);
        // Comes after the parts because the initialiser needs them. Sell opens the sale dialog
        // directly, while equipping and unequipping go through the menu.
        stage.Hub.PM = screen.Object.Add(
            new PauseMenu
            {
                CS = stage.Hub,
                Touch = stage.Touch,
                Loadout = stage.Loadout,
                PHeader = header,
                GamepadInterface = padHints,
                DeleteConfirm = sale,
                SlotSelect = chooser,
                Transition = fade,
                Souls = Purse(top),
                Grids = inventory.Grids,
                Details = inventory.Details,
                EquipButton = inventory.Equip.Calls(menu => menu.EquipItem()),
                UnequipButton = inventory.Unequip.Calls(menu => menu.UnequipItem()),
                DestroyButton = inventory.Sell.Does(() => sale.Active = true),
                Sounds = new(
                    OpenMenu: Sounds.Get("menuOpen"),
                    Tab: Sounds.Get("menuTab"),
                    Select: Sounds.Get("menuClick"),
                    Equip: Sounds.Get("equip"),
                    Unequip: Sounds.Get("menuBack"),
                    Sale: Sounds.Get("coins")
                ),
            }
        );
        top.IconButton("Close", "kit.cross", 17)
            .At(Anchor.TopRight)
            .Calls(menu => menu.CloseMenu())
            .Sounding("menuClose");
        AddHint(stage);
        stage.TouchHud.Ammo.Object.Add(new AmmoCounter { Touch = true });
        stage.DesktopHud.Ammo.Object.Add(new AmmoCounter { Touch = false });
    }

    /// <summary>Binds a button to the menu that it lies in, which plays the sound.</summary>
    internal static Button Calls(this Button button, Action<PauseMenu> call) =>
        button.Sounding(null).Does(() => call(button.Object.FindInParents<PauseMenu>()!));

    /// <summary>Lines tabs up between the glyphs of the pad buttons that go round them.</summary>
    internal static T AsTabBar<T>(
        this StackLayout row,
        Func<IReadOnlyList<Graphic>, T> bar,
        Func<Button[]> addTabs,
        (string Left, string Right) glyphs,
        List<Graphic> padHints
    )
        where T : TabBar
    {
        // Children are added from left to right: glyph, tabs, glyph. That is why the tabs arrive
        // as a function; tabs made by the caller beforehand would stand in front of the first
        // glyph.
        padHints.Add(row.Text("Previous", glyphs.Left));
        var tabs = addTabs();
        padHints.Add(row.Text("Next", glyphs.Right));
        // The bar is also a function, since its faces are known only once the tabs exist. A face
        // is the first Graphic in the tab's content, inactive ones included, so a tab must contain
        // one.
        var made = row.Object.Add(bar([.. tabs.Select(tab => tab.Content!.Object.FindInChildren<Graphic>(true)!)]));
        // Each pass has its own number, so a tab's handler keeps its own index: the second tab
        // calls Select(1). The tab itself is silent.
        foreach (var (number, tab) in tabs.Index())
            tab.Sounding(null).Does(() => made.Select(number));
        return made;
    }

    /// <summary>
    /// Faces and Pages are matched by index. Both follow PageTitles, so a tab opens the page of the
    /// same title.
    /// </summary>
    private static PauseHeader Header(UIRect top, UIRect[] pages, List<Graphic> padHints)
    {
        var row = top.Row("Pages", spacing: 2).At(Anchor.BottomLeft);
        return row.AsTabBar(
            faces => new PauseHeader { Faces = faces, Pages = Array.ConvertAll(pages, page => page.Object) },
            () => Array.ConvertAll(PageTitles, title => row.Tab(title, 74, title)),
            (Glyphs.LeftTrigger, Glyphs.RightTrigger),
            padHints
        );
    }

    /// <summary>
    /// The Tutorial component sits on the hint's root and not on the pointer, so it stays active
    /// while the pointer is switched off.
    /// </summary>
    private static void AddHint(CoreStage stage)
    {
        var hint = stage.AddCanvas("Hint", CanvasOrder.Hud).AddChild(stage.Tutorial).AsBox().Stretched();
        var pointer = hint.Box("HandPointer");
        // Shown once there is a scythe to equip.
        pointer.Object.Active = false;
        var hand = pointer.Picture("pause.hand").At(Anchor.Top, 1, -24);
        hand.Object.Add(new TwoImagesChange { Sprites = Sprites.Frames("pause.hand"), WaitTime = 0.35f });
        var note = pointer.Row("Note").At(Anchor.TopRight, -10, -27).Framed("kit.tooltip");
        note.Padding = new(6, 3);
        hint.Object.Add(
            new Tutorial
            {
                PauseMenu = stage.PauseMark,
                HandPointer = pointer.Object,
                Prompt = note.Text("Text").Localized(),
            }
        );
    }

    private static Label Purse(UIRect top)
    {
        // The offset of 22 leaves the corner to the close button, which is 17 wide, with a gap of
        // 5.
        var plaque = top.Plaque("Purse", 100).At(Anchor.TopRight, -22, -1);
        plaque.Picture("hud.soul").At(Anchor.Left, 12);
        return plaque.Text("Souls", font: Fonts.Numbers).At(Anchor.Right, -14);
    }
}
