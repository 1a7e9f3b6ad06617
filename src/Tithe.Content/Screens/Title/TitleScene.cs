/*
 * Builds the main menu and wires its parts together. The picture is stacked from back to front:
 * scenery, lightning, the splash page with logotype and slots, the corner buttons, the dialogs and
 * a fading wash. Two animators drive it: Opening runs on the logotype and calls
 * MainMenuLogo.Finished when the lightning is due, and Rising waits on the splash for its "Up"
 * trigger, then swaps the start button for the slots. MainMenuLogo and LoadScreen receive the
 * built objects and take over from there.
 */
namespace Tithe.Content;

/// <summary>The title: its scenery, the logotype, the way in and the save slots.</summary>
public static class TitleScene
{
    public const string Name = "MainMenu";

    /// <summary>
    /// The moment of the strike. In Opening the tint turns white, the flash peaks and Finished is
    /// called at this one time; the clip runs 0.5 seconds longer for the flash to fade.
    /// </summary>
    private const float OpeningSeconds = 2.6f;
    /// <summary>
    /// Length of the move to the slots, and also how long the guard blocks clicks.
    /// </summary>
    private const float RiseSeconds = 0.45f;

    public static void Build(Scene scene)
    {
        PersistentServices.AddTo(scene);
        scene.Add(SoundObjects.Manager);
        Cursors.Add(scene, scene.Add("ControllerSuport").Add(new ControllerSuport { MainMenu = true }));

        var canvas = scene.Add("Title").AsCanvas();
        TitleScenery.Build(canvas);
        // Stays hidden until MainMenuLogo activates it; being shown is what starts its fade from
        // 0.7 to 0.
        var lightning = canvas.Wash("Lightning", 'L', 0.7f).Hidden();
        lightning.Object.Add(new FadeOnShow { Seconds = 0.5f, To = 0 });

        var splash = canvas.Page("SplashArt");
        splash.Object.Add(new AudioSource());
        // Sits on the splash because Rising finds its targets by name below it: "Start", "Slots",
        // "Guard" and "Logotype". Renaming one of those here breaks its track.
        splash.Object.Add(new Animator(Rising()));
        var logotype = splash.Picture("title.logotype").Named("Logotype").At(Anchor.Centre, 0, 60);
        var flame = DotTheI(logotype).Hidden();
        // Two switches act on the way in. The button starts hidden and is shown through Activate,
        // while Rising turns off the page "Start" around it.
        var start = splash.Page("Start").Button("TitleWaiting", 112).At(Anchor.Centre, 0, -84).Hidden().FadingIn(0.5f);
        var slots = splash.Column("Slots", spacing: 2).Hidden();
        // Invisible, but laid over the slots, so for the first 0.45 seconds it takes the clicks
        // meant for them.
        splash.Shade("Guard", alpha: 0).Hidden();

        var version = canvas.Text("Version", font: Fonts.Small).Tinted('5').At(Anchor.BottomLeft, 6, 4);
        var credits = canvas.Button("TitleCredits", 60).At(Anchor.BottomRight, -6, 6).Hidden().FadingIn(0.5f);
        var signIn = TitleDialogs.SignIn(canvas);
        var creditsMenu = TitleDialogs.Credits(canvas);
        credits.Does(() => creditsMenu.Active = true);
        // Made empty here, because LoadScreen needs the object and the dialog's buttons need
        // LoadScreen. AskToDelete fills it last.
        var confirmation = canvas.Shade("DeleteConfirmation").Hidden().FadingIn();
        // Covers all that was added before it and clears within a second, so the scene fades in.
        canvas.Wash("Dawn", '0').Object.Add(new FadeOnShow { Seconds = 1, To = 0 });

        logotype.Object.Add(new AudioSource());
        // Alpha climbs from 1.3 to 2.3 seconds while the tint is still clear, and the tint jumps
        // to white at 2.6.
        logotype.Object.Add(new Animator(Opening()));
        // The objects in Activate are the three that were hidden above.
        var logo = logotype.Object.Add(
            new MainMenuLogo
            {
                Activate = [lightning.Object, flame.Object, start.Object],
                EnableButton = true,
                TitleSong = Music.Get("title"),
                Thunder = Sounds.Get("thunder"),
                Credits = credits.Object,
                CreditsMenu = creditsMenu,
                TryAgainScreen = signIn,
            }
        );
        var screen = canvas.Object.Add(
            new LoadScreen
            {
                Transition = canvas.FadeToBlack("Transition").Object,
                SplashArt = splash.Object,
                DeleteConfirmation = confirmation.Object,
                Slot = SlotCard.Template,
                Logo = logo,
                Clicked = Sounds.Get("menuConfirm"),
                Grid = slots.Object,
                Version = version,
                PressStart = start,
                PressStartString = new("UI", "TitleBegin"),
                CloudSaveString = new("UI", "TitleCloud"),
                PressStartEvent = start.Label.Localized(),
            }
        );
        // Given no sound name, as LoadScreen holds the click sound itself and PlayClicked handles
        // the press.
        start.Sounding(null).Does(screen.PlayClicked);
        TitleDialogs.AskToDelete(confirmation, screen);
    }

    /// <summary>A soul burns over the logotype's i.</summary>
    internal static Animator DotTheI(Image logotype) =>
        logotype
            .Picture("title.flame")
            .At(Anchor.TopLeft, 60, -22)
            .Object.Add(Animator.FlipBook(Sprites.Frames("title.flame"), 0.13f));

    /// <summary>The logotype looms as a shadow until the lightning strikes it.</summary>
    private static Clip Opening() =>
        Clip.Lasting(OpeningSeconds + 0.5f)
            .Tint(Color.Clear, Color.White, Curve.Steps((0, 0), (OpeningSeconds, 1)))
            .Alpha(Curve.Through((1.3f, 0), (2.3f, 1)))
            .Track<Image>(
                Curve.Through((OpeningSeconds - Time.Step, 0), (OpeningSeconds, 1), (OpeningSeconds + 0.5f, 0)),
                (image, flash) => image.Flash = flash
            )
            .At<MainMenuLogo>(OpeningSeconds, logo => logo.Finished());

    /// <summary>The logotype makes way for the slots, which are guarded from a double click until they have settled.</summary>
    private static AnimationGraph Rising() =>
        new AnimationGraph()
            .State("Down", Clip.Lasting(1))
            .State(
                "Up",
                Clip.Lasting(RiseSeconds)
                    .Active("Start", from: 0, until: 0)
                    .Active("Slots", from: 0)
                    .Active("Guard", from: 0, until: RiseSeconds)
                    .Track<UIRect>(Curve.Smooth((0, 60), (RiseSeconds, 76)), TitleScenery.SetY, "Logotype")
                    .Track<UIRect>(Curve.Smooth((0, -90), (RiseSeconds, -40)), TitleScenery.SetY, "Slots")
                    .Track<UIRect>(
                        Curve.Through((0, 0), (RiseSeconds, 1)),
                        (rect, alpha) => rect.Alpha = alpha,
                        "Slots"
                    )
            )
            .OnTrigger("Up", to: "Up");
}
