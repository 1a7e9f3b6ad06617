namespace Tithe.Platform;

/// <summary>What the host gives the engine.</summary>
public sealed record EngineOptions
{
    /// <summary>How each scene is built, by name.</summary>
    public IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; } = new Dictionary<string, Action<Scene>>();

    public IStringTables? Texts { get; init; }

    public string AppVersion { get; init; } = "0";

    public HostPlatform Platform { get; init; }

    /// <summary>Where saves and preferences are kept (see <see cref="UserDirectory"/>); with none, nothing outlives the engine.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The language of the player's system as a two-letter code, such as "pt".</summary>
    public string SystemLanguage { get; init; } = "en";

    public Action<string>? OpenUrl { get; init; }

    /// <summary>Carries a draw list out on a new picture of a width and height; without it no camera can be captured.</summary>
    public Func<DrawList, int, int, Texture>? Rasteriser { get; init; }

    /// <summary>Sign-in, achievements and cloud saves, where the platform has them.</summary>
    public IGameService? GameService { get; init; }

    public int Seed { get; init; }

    /// <summary>
    /// For a host that plays faster than real time: what is prepared on other threads for drawing counts as done this
    /// many frames after it was first asked for, and is waited for then, so that the game and its pictures go as a
    /// player's would. Without it, such work is done when it is.
    /// </summary>
    public int? BackgroundLag { get; init; }

    /// <summary>Which layers meet at the start.</summary>
    public LayerMatrix LayerMatrix { get; init; } = LayerMatrix.Everything();

    /// <summary>The layers whose solid colliders, unless on a dynamic body, paths lead round.</summary>
    public LayerMask PathBlockers { get; init; } = LayerMask.All;

    public Action<LogLevel, string> Log { get; init; } = (_, line) => Console.Error.WriteLine(line);

    public bool DebugLog { get; init; }
}
