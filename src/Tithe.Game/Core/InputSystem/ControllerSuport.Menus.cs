namespace Tithe.Game;

// What the hub does to menus and cutscenes. A screen that the scene does not have is simply never shown.
public sealed partial class ControllerSuport
{
    private static readonly Wait MenuDelay = Wait.RealSeconds(0.01f);

    /// <summary>Its object is active exactly while the menu is open.</summary>
    public PauseMenu? PM { get; set; }

    public PauseHeader? PH { get; set; }
    public Abas? Abas { get; set; }
    public StatueMenu? SM { get; set; }
    public TravelMenu? TM { get; set; }
    public Map? map { get; set; }

    /// <summary>The prompt that is shown while a cutscene's line waits.</summary>
    public SceneObject? Next { get; set; }

    /// <summary>The prompt that is shown while a cutscene may be skipped.</summary>
    public SceneObject? Skip { get; set; }

    /// <summary>Carries the <see cref="CutsceneManager"/> and the <see cref="CutsceneDialogue"/>.</summary>
    public SceneObject? CM { get; set; }

    private static T? Shown<T>(T? screen)
        where T : Component => screen is { IsLive: true } ? screen : null;

    private static IEnumerable<Wait> AfterMenuDelay(Action act)
    {
        yield return MenuDelay;
        act();
    }

    private void PressPause()
    {
        if (PM is not { Object.Active: false })
            return;
        Log.Debug("OpenPause");
        StartRoutine(AfterMenuDelay(PM.OpenPause));
    }

    private void ClosePause()
    {
        if (PM is not { Object.Active: true })
            return;
        Log.Debug("ClosePause");
        StartRoutine(AfterMenuDelay(PM.CloseMenu));
    }

    private void OpenMap() => PM?.OpenMap();

    private void SwapPauseHeaderLeft() => Shown(PH)?.SwapLeft();

    private void SwapPauseHeaderRight() => Shown(PH)?.SwapRight();

    private void SwapPauseAbasLeft() => Shown(Abas)?.SwapLeft();

    private void SwapPauseAbasRight() => Shown(Abas)?.SwapRight();

    private void SwapPauseItensLeft() => Shown(PM)?.ScrollDir = -1;

    private void SwapPauseItensRight() => Shown(PM)?.ScrollDir = 1;

    private void CancelPauseItens() => PM?.ScrollDir = 0;

    private void CloseStatueMenu() => Shown(SM)?.Fechar();

    private void MenuUp() => Shown(TM)?.ScrollDir = 1;

    private void MenuDown() => Shown(TM)?.ScrollDir = -1;

    private void MenuCancel() => TM?.ScrollDir = 0;

    private void MapZoomIn() => Shown(map)?.Zoom(-1);

    private void MapZoomOut() => Shown(map)?.Zoom(1);

    private void NextOnCutscene()
    {
        if (Next is { Active: true })
            CM?.Get<CutsceneDialogue>().Next();
    }

    private void SkipOnCutscene()
    {
        if (Skip is { Active: true })
            CM?.Get<CutsceneManager>().SkipCutscene();
    }
}
