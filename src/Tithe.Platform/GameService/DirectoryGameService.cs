/*
 * Plays a game service with plain files, one for each achievement and two for each saved game. A
 * call does no work at once: it queues an action with a due frame and returns an unfinished
 * answer. Update, run once a frame, carries out the due actions, which check sign-in and Fails,
 * touch the disk and finish the answer. Signing out and AchievementPercent skip the queue.
 */
using System.Globalization;
using System.Text;

namespace Tithe.Platform;

/// <summary>A game service kept in a directory. Like a real one it answers late, and it can be told to fail.</summary>
public sealed class DirectoryGameService(string directory) : IGameService
{
    private const int MaxBytes = 3 << 20;

    private readonly FileStore _files = new(directory);
    private readonly Queue<(int DueFrame, Action Answer)> _calls = [];

    public bool IsSignedIn { get; private set; }

    /// <summary>How many frames each answer takes.</summary>
    public int Delay { get; set; } = 12;

    /// <summary>Asked as each call is answered, with the name of its saved game or achievement: true fails it.</summary>
    public Func<ServiceCall, string, bool>? Fails { get; set; }

    public int TimesAchievementsShown { get; private set; }

    public void Update()
    {
        // Only the head is looked at, so answers keep the order of the calls. If one is due at
        // frame 112 and Delay then drops to 0, a call made at 101 still waits for 112.
        while (_calls.TryPeek(out var call) && call.DueFrame <= Time.Frame)
            _calls.Dequeue().Answer();
    }

    public ServiceAnswer SignIn(bool interactive) =>
        Later(new ServiceAnswer(), ServiceCall.SignIn, "", () => IsSignedIn = true);

    public void SignOut() => IsSignedIn = false;

    /// <summary>
    /// The stored percent is read when the call falls due, and the higher one stays: 40 reported
    /// after 60 leaves 60.
    /// </summary>
    public void ReportAchievement(string id, float percent) =>
        Later(
            new ServiceAnswer(),
            ServiceCall.Achievement,
            id,
            () => WriteNumber(id + ".achievement", MathF.Max(percent, AchievementPercent(id)))
        );

    /// <summary>
    /// A missing file, a failed read or text that is no number all give 0.
    /// </summary>
    public float AchievementPercent(string id) =>
        float.TryParse(ReadFile(id + ".achievement"), CultureInfo.InvariantCulture, out var percent) ? percent : 0;

    public void ShowAchievements() => TimesAchievementsShown++;

    public ServiceAnswer<SavedGame> Open(string name) =>
        Later(
            ServiceCall.Open,
            name,
            () =>
                ReadFile(name + ".description") is { } text ? new SavedGame(name, Encoding.UTF8.GetString(text)) : null
        );

    public ServiceAnswer<byte[]> Read(SavedGame game) =>
        Later(ServiceCall.Read, game.Name, () => ReadFile(game.Name + ".data"));

    // One directory never holds two versions, so the play time has no conflict to settle.
    public ServiceAnswer Commit(SavedGame game, byte[] data, string description, float secondsPlayed) =>
        Later(
            new ServiceAnswer(),
            ServiceCall.Commit,
            game.Name,
            () =>
                _files.Write(game.Name + ".description", Encoding.UTF8.GetBytes(description))
                && _files.Write(game.Name + ".data", data)
        );

    /// <summary>
    /// If the description cannot be deleted, the data is left alone and the call fails.
    /// </summary>
    public ServiceAnswer Delete(SavedGame game) =>
        Later(
            new ServiceAnswer(),
            ServiceCall.Delete,
            game.Name,
            () => _files.Delete(game.Name + ".description") && _files.Delete(game.Name + ".data")
        );

    /// <summary>Empty for a missing file; null when the disk failed.</summary>
    private byte[]? ReadFile(string name) =>
        _files.Read(name, MaxBytes, out var content) is FileRead.Done or FileRead.Missing ? content : null;

    private bool WriteNumber(string name, float number) =>
        _files.Write(name, Encoding.UTF8.GetBytes(number.ToString(CultureInfo.InvariantCulture)));

    private ServiceAnswer<T> Later<T>(ServiceCall call, string subject, Func<T?> fetch)
        where T : class
    {
        var answer = new ServiceAnswer<T>();
        // The value is stored before Finish runs, so it is there once IsDone turns true; a null
        // fetch counts as failure.
        Later(answer, call, subject, () => (answer.Value = fetch()) is not null);
        return answer;
    }

    private ServiceAnswer Later(ServiceAnswer answer, ServiceCall call, string subject, Func<bool> act)
    {
        // Permission is checked when the call falls due, so a sign-in queued just ahead already
        // counts. A refused call never runs its action.
        _calls.Enqueue((Time.Frame + Delay, () => answer.Finish(IsAllowed(call, subject) && act())));
        return answer;
    }

    /// <summary>
    /// SignIn is exempt, or nobody could ever sign in. With no Fails set, the comparison with true
    /// lets the call through.
    /// </summary>
    private bool IsAllowed(ServiceCall call, string subject) =>
        (IsSignedIn || call == ServiceCall.SignIn) && Fails?.Invoke(call, subject) != true;
}
