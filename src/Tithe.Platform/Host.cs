namespace Tithe.Platform;

/// <summary>What the game may know about the machine it runs on.</summary>
public static class Host
{
    public static bool IsAndroid => Engine.Current.Options.Platform == HostPlatform.Android;

    public static IGameService? GameService => Engine.Current.Options.GameService;

    public static string AppVersion => Engine.Current.Options.AppVersion;

    public static string SystemLanguage => Engine.Current.Options.SystemLanguage;

    /// <summary>Opens an address in the system's browser.</summary>
    public static void OpenUrl(string url) => Engine.Current.Options.OpenUrl?.Invoke(url);
}
