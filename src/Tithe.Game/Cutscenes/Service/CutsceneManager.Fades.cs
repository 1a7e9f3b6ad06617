namespace Tithe.Game;

// Fades and flashes. They run on the service, so they outlive the script that asks for them.
public sealed partial class CutsceneManager
{
    private const float SlowFade = 0.5f * Time.Step;

    private Routine? _blackFade;

    /// <summary>Fades to black when it is shown, and back on its animator's trigger.</summary>
    public required SceneObject Transicao { get; init; }
    public required Graphic BlackScreen { get; init; }
    public required Graphic WhiteScreen { get; init; }
    public required FlashScreen WhiteFlash { get; init; }

    public void FadeOut() => Transicao.Active = true;

    public void FadeIn() => StartRoutine(FadeInCoroutine());

    public void SetScreenToBlack() => RestartBlackFade(FadeToBlack());

    public void UnfadeBlackScreen() => RestartBlackFade(Unfade(BlackScreen));

    public void DisableBlackScreen() => Hide(BlackScreen);

    public void SetScreenToWhiteUnscaled() => StartRoutine(FadeToWhite());

    public void UnfadeWhiteScreen() => StartRoutine(Unfade(WhiteScreen));

    public void DisableWhiteScreen() => Hide(WhiteScreen);

    public void FlashScreen(float tempo, bool som) => WhiteFlash.Flashing(tempo, som);

    public void TurnWhite() => WhiteFlash.TurnWhite(sound: true);

    public void TurnClear() => WhiteFlash.TurnClear();

    private static IEnumerable<Wait> Cover(Graphic screen, Func<float> step)
    {
        screen.Object.Active = true;
        ControllerSuport.Instance.ChangeActionMap(ControllerSuport.AllMaps.UI);
        // A screen that is hidden half way must not go on darkening unseen.
        while (screen.Object.Active && screen.Color.A < 1)
        {
            screen.Color = screen.Color.WithAlpha(MathF.Min(1, screen.Color.A + step()));
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerable<Wait> Unfade(Graphic screen)
    {
        while (screen.Color.A > 0)
        {
            screen.Color = screen.Color.WithAlpha(MathF.Max(0, screen.Color.A - SlowFade));
            yield return Wait.NextFrame;
        }
        Hide(screen);
    }

    /// <summary>The colour stays, or the white screen would come back black.</summary>
    private static void Hide(Graphic screen)
    {
        screen.Object.Active = false;
        screen.Color = screen.Color.WithAlpha(0);
    }

    /// <summary>A fade from black that was left running would undo a later fade to black.</summary>
    private void RestartBlackFade(IEnumerable<Wait> fade)
    {
        _blackFade?.Stop();
        _blackFade = StartRoutine(fade);
    }

    private IEnumerable<Wait> FadeInCoroutine()
    {
        if (!Transicao.Active)
            yield break;
        var fade = Transicao.Get<Animator>();
        fade.SetTrigger(FadeStates.FadeIn);
        yield return Wait.RealSeconds(1);
        while (Transicao.Active && fade.NormalisedTime < 1)
            yield return Wait.NextFrame;
        Transicao.Active = false;
    }

    private IEnumerable<Wait> FadeToBlack() => Cover(BlackScreen, static () => Time.Delta);

    private IEnumerable<Wait> FadeToWhite()
    {
        yield return Wait.For(Cover(WhiteScreen, static () => SlowFade));
        Time.Scale = 1;
    }
}
