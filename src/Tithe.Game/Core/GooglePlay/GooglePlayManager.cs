namespace Tithe.Game;

/// <summary>The one client of the game service: sign-in, achievements and the three cloud slots.</summary>
public sealed partial class GooglePlayManager : PersistentService<GooglePlayManager>
{
    /// <summary>Raised after every successful sign-in.</summary>
    public static event Action? SuccessAuth;

    public static GooglePlayManager GPM => Current;

    /// <summary>The service, while the player is signed in to it.</summary>
    private static IGameService? Service => Host.GameService is { IsSignedIn: true } service ? service : null;

    public bool GoogleAuthenticated() => Service is not null;

    /// <summary>Asks the player to sign in.</summary>
    public void ManualAuth() => StartRoutine(SignIn(interactive: true));

    /// <summary>Reports one of <see cref="GPGSIds"/>. Only Android has achievements; elsewhere nothing happens.</summary>
    public void UnlockAchievement(string id, float rate = 100)
    {
        if (Host.IsAndroid)
            Service?.ReportAchievement(id, rate);
    }

    public void ShowAchievements() => Service?.ShowAchievements();

    protected override void OnStarted() => StartRoutine(SignIn(interactive: false));

    protected override void OnFrame()
    {
        if (_fetchAwaitsSignIn && GoogleAuthenticated())
            Fetch();
    }

    private static IEnumerable<Wait> SignIn(bool interactive)
    {
        if (Host.GameService?.SignIn(interactive) is not { } answer)
            yield break;
        yield return Wait.Until(() => answer.IsDone);
        if (answer.Succeeded)
            SuccessAuth?.Invoke();
        else
            Report(succeeded: false, "Erro ao autenticar no Google Play");
    }

    private static void Report(bool succeeded, string line) =>
        GameManager
            .gm?.DebugScreen?.Find<DebugMainMenu>()
            ?.AddLine($"{(succeeded ? "<#50b247>" : "<#ac3232>")}{line}<#fffff2>\n");
}
