/*
 * Builds the notices that come and go on the HUD: a place's name, a boss's name, the save icon,
 * the revival tint and the game over screen. Most are made hidden and returned, or part of them
 * is, for other code to fill or switch on. The timed ones take their clip from Fade and close
 * themselves at its end, so showing one again means making it active again.
 */
namespace Tithe.Content;

/// <summary>What the HUD shows for a while: names, the save icon, the tint of a revival and the game over.</summary>
internal static class HudNotices
{
    /// <summary>
    /// Fades in within 0.3 and then stays until the trigger "Off" is set, which fades it out over
    /// 0.5 and switches the object off. Switching the object off directly would skip that fade.
    /// </summary>
    private static readonly AnimationGraph Tint = new AnimationGraph()
        .State("On", Fade((0, 0), (0.3f, 1)))
        .State("Off", Fade((0, 1), (0.5f, 0)).AtEnd(tint => tint.Active = false))
        .OnTrigger("Off", to: "Off");

    public static LocalizedText PlaceBanner(UIRect canvas)
    {
        var banner = canvas.Column("PlaceBanner", spacing: 0).At(Anchor.Top, 0, -50).Hidden();
        banner.Caption("PlaceFound", Fonts.Small).Tinted(Kit.SoulLight);
        var name = banner.Text("PlaceName", font: Fonts.Title).Tinted(Kit.Parchment);
        banner.Divider(150);
        banner.Object.Add(new NovoLocal());
        // In by 0.6, held until 3.2 and gone at 4. The end calls DesativarObjeto on the NovoLocal
        // added above, so that component has to be on the banner.
        var showing = Fade((0, 0), (0.6f, 1), (3.2f, 1), (4, 0)).AtEnd<NovoLocal>(shown => shown.DesativarObjeto());
        banner.Object.Add(new Animator(showing) { RealTime = true });
        return name.Localized();
    }

    public static SceneObject BossName(UIRect canvas)
    {
        var name = canvas.Text("BossName", font: Fonts.Title).Wrapped(400).Tinted(Kit.Gold).Hidden().FadingIn(0.6f);
        name.At(Anchor.Centre, 0, 22, pivot: Anchor.Bottom).Localized();
        name.Divider(220).At(Anchor.Bottom, 0, -8).Picture("hud.bossSkull");
        // The fade of 0.6 matches the FadingIn above.
        name.Object.Add(new BannerInPlay { Seconds = 3, FadeSeconds = 0.6f });
        return name.Object;
    }

    /// <summary>
    /// Fills an object that the caller owns, and does not hide it; HudParts makes its AutoSaveIcon
    /// inactive.
    /// </summary>
    public static void SaveIcon(UIRect icon)
    {
        icon.Caption("Saved", Fonts.Small).At(Anchor.Right, -18, -2).Tinted(Kit.Parchment);
        var quill = icon.Icon("Quill").At(Anchor.Right);
        quill.Object.Add(new Animator(Clip.Loop(Sprites.Frames("hud.saving"), 0.11f)) { RealTime = true });
        var showing = Fade((0, 0), (0.2f, 1), (2, 1), (2.5f, 0)).AtEnd(shown => shown.Active = false);
        icon.Object.Add(new Animator(showing) { RealTime = true });
    }

    public static SceneObject ReviveTint(UIRect canvas)
    {
        var tint = canvas.Page("BlueScreen").Hidden();
        tint.Wash("Tint", 'I', alpha: 0.4f);
        tint.Object.Add(new Animator(Tint) { RealTime = true });
        return tint.Object;
    }

    public static SceneObject GameOver(UIRect canvas)
    {
        var screen = canvas.Shade("GameOverScreen", alpha: 0.8f).Hidden().FadingIn(0.8f);
        screen.Wash("Blood", 'q', alpha: 0.25f);
        var words = screen.Column("Words", spacing: 3).At(Anchor.Centre, 0, 8);
        // Only the picture is doubled, so the column still sets aside 66 by 60 for the portrait.
        words.Box("Portrait", 66, 60).Picture("hud.fallen").Object.LocalScale = Vec2.One * 2;
        words.Heading("GameOver").Tinted(Kit.Danger);
        words.Divider(200);
        words.Caption("GameOverHint").Wrapped(300).Tinted(Kit.Parchment);
        screen.Object.Add(new AudioSource { Clip = Music.Get("gameOver"), PlayOnWaking = true });
        return screen.Object;
    }

    /// <summary>
    /// The last key sets the clip's length, so give at least one key and keep them in order of
    /// time.
    /// </summary>
    private static Clip Fade(params (float Time, float Alpha)[] keys) =>
        Clip.Lasting(keys[^1].Time).Track<UIRect>(Curve.Through(keys), (rect, alpha) => rect.Alpha = alpha);
}
