/*
 * Builds the three panels that open over the title. AskToDelete fills a shade that the caller
 * owns, while SignIn and Credits make their own hidden object and return it for the caller to
 * show. Closing means switching off the whole object, so the panel goes with its shade.
 */
namespace Tithe.Content;

/// <summary>What opens over the title: the question before a deletion, the invitation to sign in, and the credits.</summary>
internal static class TitleDialogs
{
    /// <summary>
    /// Keys into the "Credits" table, handed to CreditsRoll in this order.
    /// </summary>
    private static readonly string[] CreditSections =
    [
        "Opening",
        "Design",
        "Code",
        "Art",
        "Sound",
        "Words",
        "Libraries",
        "Thanks",
    ];

    /// <summary>
    /// Needs the finished LoadScreen, because the delete button is bound to its DeleteFile.
    /// </summary>
    public static void AskToDelete(UIRect shade, LoadScreen screen)
    {
        var panel = shade.Panel("Panel", 200, 96);
        panel.Crest();
        panel.Caption("TitleDeleteQuestion").Tinted(Kit.Gold).At(Anchor.Top, 0, -13);
        panel.Divider(150).At(Anchor.Top, 0, -26);
        panel.Caption("TitleDeleteWarning").Wrapped(130).At(Anchor.Top, 0, -35);
        var answers = panel.Row("Answers", spacing: 10).At(Anchor.Bottom, 0, 11);
        answers.Button("TitleDelete").Sounding("shatter").Does(screen.DeleteFile).Label.Tinted(Kit.Danger);
        answers.Button("TitleKeep").Sounding("menuBack").Does(() => shade.Object.Active = false);
    }

    public static SceneObject SignIn(UIRect canvas)
    {
        var panel = canvas.Panel("TryAgainScreen", 190, 76).At(Anchor.Centre, 0, -64).Hidden().FadingIn();
        panel.Crest();
        panel.Caption("TitleSignInReason").Wrapped(166).At(Anchor.Top, 0, -14);
        panel.Button("TitleSignIn").At(Anchor.Bottom, 0, 11).Does(LoadScreen.ManualAuth);
        panel.Object.Add(new GooglePlayTryAgain { TryAgainScreen = panel.Object });
        return panel.Object;
    }

    public static SceneObject Credits(UIRect canvas)
    {
        var shade = canvas.Shade("CreditsMenu", alpha: 0.5f).Hidden().FadingIn(0.3f);
        // The next line anchors the panel from bottom to top, so its height of -14 is relative: on
        // a shade 180 high it comes to 166.
        var panel = shade.Panel("Panel", 210, -14).At(Anchor.Centre, 0, -2);
        (panel.AnchorMin, panel.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        // The 36 keeps the scrolling text clear of the divider at 30 and the button below it.
        var view = panel.ScrollArea("Roll").Stretched(6, 9, 6, 36);
        view.Content.AsList(spacing: 6).Padding = new(0, 76);
        TitleScene.DotTheI(view.Content.Box("Name", 0, 80).Picture("title.logotype"));
        var roll = new CreditsRoll
        {
            speed = 1.6f,
            Text = view.Content.Text("Text").Wrapped(),
            scrollRect = view,
            CS = new([.. CreditSections.Select(key => new LocalizedString("Credits", key))]),
        };
        panel.Crest();
        panel.Divider(180).At(Anchor.Bottom, 0, 30);
        panel.Button("Back").At(Anchor.Bottom, 0, 9).Sounding("menuBack").Does(() => shade.Object.Active = false);
        // The roll sits on the shade, so hiding the credits also switches off the component that
        // scrolls them.
        return shade.Object.Add(roll).Object;
    }
}
