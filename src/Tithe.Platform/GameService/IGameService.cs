namespace Tithe.Platform;

/// <summary>A platform's player account: sign-in, achievements and saved games. Every answer comes later.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    /// <summary>Called by the engine at the start of each frame: the one place where answers may arrive.</summary>
    void Update();

    /// <param name="interactive">Whether the service may show a screen of its own to ask the player.</param>
    ServiceAnswer SignIn(bool interactive);

    /// <param name="percent">100 unlocks the achievement.</param>
    void ReportAchievement(string id, float percent);

    void ShowAchievements();

    /// <summary>
    /// Opens a saved game, from the device's cache or else the network. Of two versions in conflict, the one with the
    /// longer play time is kept. One that was never written opens too, and holds no data.
    /// </summary>
    ServiceAnswer<SavedGame> Open(string name);

    ServiceAnswer<byte[]> Read(SavedGame game);

    ServiceAnswer Commit(SavedGame game, byte[] data, string description, float secondsPlayed);

    ServiceAnswer Delete(SavedGame game);
}
