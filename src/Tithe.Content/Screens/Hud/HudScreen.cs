/*
 * Builds the main canvas with a touch and a desktop HUD on it, and gives their elements to the
 * rules through one MainCanvas component. Build lays out what both share, makes two inactive roots
 * with Holder, and lets DesktopHud and TouchHud fill them. The item card and the game-over screen
 * go on canvases of their own. Many objects come ready made from CoreStage and are adopted here
 * into their places.
 */
namespace Tithe.Content;

/// <summary>Both HUDs and what they share, the item card and the game-over screen.</summary>
public static class HudScreen
{
    private const int Edge = 4;
    private const int PauseSize = 24;

    public static void Build(CoreStage stage)
    {
        var canvas = stage.Scene.Add(stage.MainCanvas).AsCanvas((int)CanvasOrder.Hud);
        var fades = stage.AddCanvas("GameOver", CanvasOrder.Fades).Get<UIRect>();
        var blueScreen = HudNotices.ReviveTint(canvas);
        HudBars.Vitals(canvas);
        canvas.Adopt(stage.PauseMark.Object, PauseSize, PauseSize).At(Anchor.TopRight, -Edge, -Edge);
        // The roots must exist before the two builders run, since these hang their elements on
        // them. The hub receives both while they are still inactive.
        var (touch, touchTotal, touchGain) = Holder(canvas, "TouchUIHolder", stage.TouchHud);
        var (desktop, desktopTotal, desktopGain) = Holder(canvas, "PCUIHolder", stage.DesktopHud);
        (stage.Hub.TouchUIHolder, stage.Hub.PCUIHolder) = (touch.Object, desktop.Object);
        DesktopHud.Build(stage, desktop).At(Anchor.TopRight, -Edge, -Edge);
        ItemCard.Build(stage);
        // The initialiser goes on building: the touch buttons, boss bar and banners are made as
        // their members are assigned. White and Clear come from the touch gain label, whose alpha
        // Holder set to 0, so White is its soul tint made opaque, not plain white. Both suit the
        // desktop label too, as Holder tints the two alike.
        canvas.Object.Add(
            new MainCanvas
            {
                pauseMenu = stage.PauseMenu.Get<PauseMenu>(),
                PauseButton = TouchHud.Build(stage, touch).At(Anchor.TopRight, -Edge, -Edge),
                Tutorial = stage.Tutorial,
                DialogueBox = stage.DialogueBox,
                BigItemScreen = stage.ItemCard,
                BlueScreen = blueScreen,
                BossBar = HudBars.Boss(canvas),
                BossName = HudNotices.BossName(canvas),
                PlaceName = HudNotices.PlaceBanner(canvas),
                WeaponIconButton = stage.TouchHud.WeaponIcon.Object,
                WeaponIconButtonPC = stage.DesktopHud.WeaponIcon.Object,
                GameOverScreen = HudNotices.GameOver(fades),
                Transition = fades.FadeToBlack("Transition").Object,
                LevelUp = Sounds.Get("hud.levelUp"),
                SoulTXT = touchTotal,
                SoulTXTPC = desktopTotal,
                AddTxt = touchGain,
                AddTxtPC = desktopGain,
                White = touchGain.Color.WithAlpha(1),
                Clear = touchGain.Color,
            }
        );
    }

    /// <summary>The root of one HUD, with what each has a copy of: the purse, the statuses, the buffs and the save icon.</summary>
    private static (UIRect Holder, Label Total, Label Gain) Holder(UIRect canvas, string name, HudParts parts)
    {
        var holder = canvas.Page(name).Hidden();
        // Stands 24 + 2 * 4 = 32 pixels from the right edge, which clears the pause button in the
        // corner (4 to 28) by 4.
        var purse = holder.Plaque("Purse", 88).At(Anchor.TopRight, -PauseSize - 2 * Edge, -8);
        purse.Picture("hud.soul").At(Anchor.Left, 10, 2);
        var total = purse.Text("Souls", "0", Fonts.Numbers).At(Anchor.Right, -12);
        // Tinted assigns a whole colour, so the alpha has to be cleared after it.
        var gain = purse.Text("Gain", font: Fonts.Numbers).At(Anchor.TopRight, -12, -16).Tinted(Kit.SoulLight);
        gain.Alpha = 0;

        var statuses = holder.Row("Statuses", spacing: 1).At(Anchor.TopLeft, 118, -21);
        HudBars.StatusIcon(statuses.Adopt(parts.Burning), "hud.burning");
        HudBars.StatusIcon(statuses.Adopt(parts.Poisoned), "hud.poisoned");
        holder.Adopt(parts.Buffs).At(Anchor.TopLeft, Edge + 1, -38);
        HudNotices.SaveIcon(holder.Adopt(parts.AutoSaveIcon, 60, 14).At(Anchor.TopRight, -Edge - 2, -42));
        return (holder, total, gain);
    }
}
