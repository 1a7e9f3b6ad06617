/*
 * Builds the reaper's life and mana bars and the boss's bar from one shared Bar. The builders only
 * lay out the parts and hand the fills, texts and icons to HealthAndManaBar or BossHealthBar,
 * which hold them from then on. Fills are found again by the name of their child.
 */
namespace Tithe.Content;

/// <summary>The reaper's bars and the boss's.</summary>
internal static class HudBars
{
    public static void Vitals(UIRect canvas)
    {
        var vitals = canvas.Box("Vitals").At(Anchor.TopLeft, 4, -4);
        // Bars are 11 high, so life, from -3 down to -14, leaves a gap of 2 above mana at -16.
        var (life, lifeText) = Counted(Bar(vitals, "Life", 98, "hud.healthFill").At(Anchor.TopLeft, 26, -3));
        var (mana, manaText) = Counted(Bar(vitals, "Mana", 78, "hud.manaFill").At(Anchor.TopLeft, 26, -16));
        vitals.Picture("hud.medal").At(Anchor.TopLeft);
        vitals.Object.Add(
            new HealthAndManaBar
            {
                Vida = life,
                Vidatxt = lifeText,
                Mana = mana,
                ManaTxt = manaText,
            }
        );

        static (Image Fill, Label Text) Counted(UIRect bar) =>
            (FillOf(bar), bar.Text("Count", font: Fonts.Small).At(Anchor.Left, 10));
    }

    /// <summary>
    /// Starts hidden and is returned, so that the caller can show it when a fight begins.
    /// </summary>
    public static SceneObject Boss(UIRect canvas)
    {
        var boss = canvas.Box("BossBar", 184, 26).At(Anchor.Bottom, 0, 7).Hidden().FadingIn(0.4f);
        var bar = Bar(boss, "Bar", 184, "hud.bossFill").At(Anchor.Bottom);
        bar.Picture("hud.bossSkull").At(Anchor.Left, -11, 1);
        var statuses = boss.Row("Statuses", spacing: 1).At(Anchor.TopRight, 0, -3);
        boss.Object.Add(
            new BossHealthBar
            {
                Name = boss.Text("Name").At(Anchor.TopLeft, 8, -2).Tinted(Kit.Parchment).Localized(),
                Fill = FillOf(bar),
                BurnIcon = StatusIcon(statuses.Box("Burning").Hidden(), "hud.burning"),
                PoisonIcon = StatusIcon(statuses.Box("Poisoned").Hidden(), "hud.poisoned"),
            }
        );
        return boss.Object;
    }

    /// <summary>
    /// Does not hide the icon: a caller that wants it off at first, as Boss does, hides the box
    /// before passing it.
    /// </summary>
    public static SceneObject StatusIcon(UIRect icon, string frames)
    {
        icon.Sized(9, 10).Object.Add(new Image());
        icon.Object.Add(Animator.FlipBook(Sprites.Frames(frames), 0.14f));
        return icon.Object;
    }

    private static UIRect Bar(UIRect parent, string name, float width, string fill)
    {
        var bar = parent.Box(name, width, 11).Framed("hud.trough");
        var loss = bar.Box("Loss").Stretched(2).Framed("hud.lossFill");
        // The fill is made here, after the loss box, and given to the trail, which needs it to
        // know what to follow.
        loss.Object.Add(new LossTrail { Fill = bar.Box("Fill").Stretched(2).Framed(fill).Get<Image>() });
        bar.Picture("hud.cap").At(Anchor.Right, 7);
        return bar;
    }

    /// <summary>
    /// Relies on Bar naming its child "Fill"; rename one and the other must change too.
    /// </summary>
    private static Image FillOf(UIRect bar) => bar.Object.FindChild("Fill")!.Get<Image>();
}
