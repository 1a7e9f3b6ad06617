namespace Tithe.Game;

/// <summary>Teleports the reaper, and keeps the screen black until the areas round it are there.</summary>
public sealed class Transition : Behaviour
{
    /// <summary>How long to wait for an area where none is even loading.</summary>
    private const float Patience = 3;

    /// <summary>How long the screen stays black for what is drawn in the background, at most.</summary>
    private const float ViewPatience = 10;

    /// <summary>Its animator has the <see cref="FadeStates"/>.</summary>
    public required SceneObject Fade { get; init; }
    public required VirtualCamera Cam { get; init; }
    public required SceneObject Player { get; init; }
    public required AudioSource AudSo { get; init; }
    public required AudioClip Swosh { get; init; }

    public bool IsTeleporting { get; private set; }

    private Animator FadeAnimator => Fade.Get<Animator>();

    /// <summary>Does nothing while another teleport runs.</summary>
    /// <param name="destination">The ID of a known statue, or -1 for <paramref name="destinationVector"/>.</param>
    /// <param name="travel">What to hide when the screen starts to clear.</param>
    public void StartTransition(
        int destination,
        SceneObject? travel,
        Vec2 destinationVector,
        TransitionType type,
        bool heal
    )
    {
        if (IsTeleporting)
            return;
        var target =
            destination < 0
                ? destinationVector
                : GameManager.gm.Estatuas.First(statue => statue.ID == destination).SpawnPoint;
        // The hold at the start of the scene may still be about to hide the fade.
        StopAllRoutines();
        StartRoutine(Transitioning(target, travel, type, heal));
    }

    protected override void OnEnabled() => FadeAnimator.RealTime = true;

    protected override void OnStarted()
    {
        if (!IsTeleporting)
            StartRoutine(SceneLoaded());
    }

    protected override void OnDisabled() => Fade.Find<Animator>()?.RealTime = false;

    private static IEnumerable<Wait> UntilAllScenesAreLoaded()
    {
        var levels = GameManager.gm.LevelsLoaded;
        for (var waited = 0f; levels.Count == 0 || !levels.TrueForAll(level => level.IsLoaded); waited += Time.Step)
        {
            if (levels.Count == 0 && waited >= Patience)
            {
                Log.Error("The reaper stands outside every area");
                break;
            }
            yield return Wait.NextFrame;
        }
        yield return Wait.For(UntilTheViewIsReady());
        yield return Wait.NextFrame;
    }

    /// <summary>Until what the camera shows, and where it is heading, can be drawn whole: the ground is painted apart.</summary>
    public static IEnumerable<Wait> UntilTheViewIsReady()
    {
        for (var waited = 0f; Camera.Main?.Prepare() == false; waited += Time.Step)
        {
            if (waited >= ViewPatience)
            {
                Log.Error("The view was still not ready to be shown");
                break;
            }
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> SceneLoaded()
    {
        Fade.Active = true;
        FadeAnimator.Play(FadeStates.FadeBlack);
        yield return Wait.For(UntilAllScenesAreLoaded());
        FadeAnimator.Play(FadeStates.FadeIn);
        AudSo.PlayEffect(Swosh, 0.4f);
        // A menu opened at once stops the game's clock, and must not stay under the fade.
        yield return Wait.RealSeconds(1);
        Fade.Active = false;
    }

    private IEnumerable<Wait> Transitioning(Vec2 target, SceneObject? travel, TransitionType type, bool heal)
    {
        IsTeleporting = Fade.Active = true;
        FadeAnimator.Restart(FadeStates.FadeOut);
        // The ground there is painted while the screen darkens.
        Camera.Main?.PrepareAt(target);
        while (FadeAnimator.NormalisedTime < 1)
            yield return Wait.NextFrame;

        if (type == TransitionType.Global)
        {
            Player.Active = false;
            GameManager.gm.ClearLevelList();
        }
        Cam.OnTargetWarped(Player, target - Player.Position);
        Player.Position = target;
        // Until the area there has loaded, no wall would stop the reaper walking off into the scenery.
        var control = Player.Find<PlayerControl>();
        control?.Held = true;
        yield return Wait.RealSeconds(0.1f);
        Player.Active = true;
        yield return Wait.For(UntilAllScenesAreLoaded());
        control?.Held = false;

        FadeAnimator.SetTrigger(FadeStates.FadeIn);
        AudSo.PlayEffect(Swosh, 0.4f);
        travel?.Active = false;
        if (heal)
            (GlobalVar.Vida, GlobalVar.Mana) = (GlobalVar.TotalMaxLife, GlobalVar.TotalMaxMana);
        yield return Wait.RealSeconds(1);
        IsTeleporting = Fade.Active = false;
    }
}
