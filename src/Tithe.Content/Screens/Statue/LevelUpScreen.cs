/*
 * Builds the level-up screen, hidden at first, and wires it to a StatsMenu. Build lays out the
 * counters, the attribute rows, the preview board and the answers, gives them to the menu, and
 * then connects the buttons to the menu's methods, which needs the menu to exist. The helpers
 * below each make one kind of piece and return just the labels or buttons that have to change
 * later. Attributes are tied to their methods by position alone.
 */
namespace Tithe.Content;

/// <summary>The attributes on the left, and on the right what they would change.</summary>
internal static class LevelUpScreen
{
    private const int Margin = 10;
    private const int BodyTop = -53;
    /// <summary>
    /// The height of the attribute list: six rows of 23 with five gaps of 1 make 143. Starting 53
    /// down, it ends at 196 and leaves 34 of the panel's 230 for the buttons.
    /// </summary>
    private const int BodyHeight = 143;

    /// <summary>
    /// Rows are built in this order and paired with the change methods by index. A name is also
    /// part of the caption keys and the picture's name, so renaming one breaks those lookups.
    /// </summary>
    private static readonly string[] Attributes = ["Vitality", "Spirit", "Strength", "Intelligence", "Agility", "Luck"];

    public static StatsMenu Build(UIRect parent)
    {
        var page = parent.Shade("Stats").Hidden().FadingIn();
        var panel = page.Panel("Panel", 412, 230);
        var level = panel.Row("Level", spacing: 6).At(Anchor.TopLeft, Margin + 4, -11);
        level.Heading("StatsLevel");
        var counters = panel.Row("Counters", spacing: 6).At(Anchor.TopRight, -Margin, -9);
        var rows = panel.Column("Attributes", spacing: 1).At(Anchor.TopLeft, Margin, BodyTop);
        var board = panel
            .Well("Board", 172, BodyHeight)
            .At(Anchor.TopRight, -Margin, BodyTop)
            .Column("Rows", spacing: 3);
        var advice = panel.Text("Advice").At(Anchor.Top, 0, -38).Tinted(Kit.Parchment);
        var answers = panel.Row("Answers", spacing: 4).At(Anchor.BottomRight, -Margin, Margin);
        // Made ahead of the menu, which takes both this component and the button inside it.
        var apples = Respec(panel);

        var menu = page.Object.Add(
            new StatsMenu
            {
                LvlTxt = level.Text("Number", font: Fonts.Title),
                SoulsTxt = Counter(counters, "StatsSouls", 100),
                ProxTxt = Counter(counters, "StatsPrice", 100),
                RPTxt = Counter(counters, "StatsPoints", 100, icon: "statue.apple"),
                Advice = advice.Localized(),
                Rows = Array.ConvertAll(Attributes, name => Attribute(rows, name)),
                Board = [.. StatEffect.All.Select(effect => Preview(board, effect))],
                Cancel = answers.Button("Back", 84).Sounding("menuBack"),
                Confirm = answers.Button("StatsConfirm", 84).Sounding(null),
                Respec = apples.Respec,
                RB = apples,
                Better = Palette.ColorOf('F'),
                Worse = Palette.ColorOf(Kit.Danger),
                Click = Sounds.Get("menuOpen"),
                Click2 = Sounds.Get("statue.point"),
                Bite = Sounds.Get("statue.bite"),
            }
        );
        // Must follow the order of Attributes, as the names do not show the match: Strength goes
        // with ChangeFor and Intelligence with ChangeRes.
        Action<int>[] changes =
        [
            menu.ChangeVitality,
            menu.ChangeMana,
            menu.ChangeFor,
            menu.ChangeRes,
            menu.ChangeAgi,
            menu.ChangeSorte,
        ];
        // Zip stops at the shorter list, so an attribute added without a method here would get a
        // row whose buttons do nothing.
        foreach (var (row, change) in menu.Rows.Zip(changes))
        {
            row.Plus.Does(() => change(1));
            row.Minus.Does(() => change(-1));
        }
        // Two handlers on one button. GameManager.gm is read at the click, not while the screen is
        // being built.
        menu.Confirm.Does(menu.ConfirmChanges).Does(() => GameManager.gm.mainCanvas.PlayLevelUp());
        menu.Respec.Does(menu.RespecStats);
        return menu;
    }

    /// <summary>
    /// Caption above and plaque below in one box. The number belongs to the box, not the plaque,
    /// and is the part returned.
    /// </summary>
    private static Label Counter(StackLayout counters, string key, float width, string icon = "hud.soul")
    {
        var counter = counters.Box(key, width, 26);
        counter.Caption(key, Fonts.Small).At(Anchor.Top).Tinted('7');
        counter.Plaque("Plaque", width).At(Anchor.Bottom).Picture(icon).At(Anchor.Left, 10, 1);
        return counter.Text("Number", font: Fonts.Numbers).At(Anchor.BottomRight, -13, 1);
    }

    private static AttributeRow Attribute(StackLayout rows, string name)
    {
        var row = rows.Box(name, 216, 23).Framed("kit.entry");
        row.Picture("attribute." + name.ToLowerInvariant()).At(Anchor.Left, 12, 0, pivot: Anchor.Centre);
        row.Caption("Attribute" + name).At(Anchor.TopLeft, 23, -1).Tinted(Kit.Gold);
        row.Caption($"Attribute{name}Hint", Fonts.Small).Stretched(23, 13, 65, 1).Aligned(Anchor.Left).Tinted('7');
        // Three pieces 21 wide, set in from the right by 1, 22 and 43, so they touch without
        // overlapping and end at 64. The hint's right inset of 65 keeps its text clear of them.
        return new(
            row.IconButton("Minus", "statue.minus", 21).At(Anchor.Right, -43).Sounding(null),
            row.Text("Value", font: Fonts.Numbers).Sized(21, 21).At(Anchor.Right, -22),
            row.IconButton("Plus", "statue.plus", 21).At(Anchor.Right, -1).Sounding(null)
        );
    }

    /// <summary>
    /// Reads from left to right as old value, arrow, new value. The labels start empty and are
    /// returned with the effect that they show.
    /// </summary>
    private static PreviewRow Preview(StackLayout board, StatEffect effect)
    {
        var row = board.Box(effect.Name, 162, 12);
        row.Caption("Effect" + effect.Name).At(Anchor.Left).Tinted(Kit.Parchment);
        row.Picture("statue.becomes").At(Anchor.Right, -28);
        return new(effect, row.Text("Old").At(Anchor.Right, -35), row.Text("New").At(Anchor.Right));
    }

    private static RespecButton Respec(UIRect panel)
    {
        var button = panel.Button("StatsRespec", 84).At(Anchor.BottomLeft, Margin, Margin).Sounding(null);
        // The button begins at 10 and is 84 wide, so it ends at 94; the price at 10 + 88 = 98
        // leaves a gap of 4.
        var price = panel.Row("Apples", spacing: 2).At(Anchor.BottomLeft, Margin + 88, Margin + 3);
        price.Picture("statue.apple");

        var tip = panel.Column("RespecTip").Framed("kit.tooltip").At(Anchor.BottomLeft, Margin, 32).Hidden();
        (tip.Padding, tip.Get<UIRect>().BlocksPointer) = (new(6, 7), true);
        tip.Caption("StatsRespecHint").Wrapped(204).Tinted(Kit.Parchment);
        button.Tooltip(tip.Object);
        // The component sits on the price row, not on the button, which it holds by reference.
        return price.Object.Add(
            new RespecButton
            {
                Respec = button,
                Qtd = price.Text("Count"),
                Txt = price.Caption("StatsApples", Fonts.Small),
                Red = Palette.ColorOf(Kit.Danger),
                Yellow = Palette.ColorOf(Kit.Gold),
            }
        );
    }
}
