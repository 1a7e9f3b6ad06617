/*
 * Picks the per-user data root by operating system and appends the game's name, without creating
 * anything.
 */
namespace Tithe.Platform;

/// <summary>Where each system expects a game to keep its saves and preferences.</summary>
public static class UserDirectory
{
    public static string For(string gameName) => Path.Combine(DataHome(), gameName);

    private static string DataHome()
    {
        if (OperatingSystem.IsWindows())
            return Folder(Environment.SpecialFolder.LocalApplicationData);

        var home = Folder(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support");

        var chosen = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An unset variable is null and so not rooted; it falls back like a relative one.
        return Path.IsPathRooted(chosen) ? chosen : Path.Combine(home, ".local", "share");
    }

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet.
    /// </summary>
    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
