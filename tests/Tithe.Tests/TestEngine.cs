namespace Tithe.Tests;

/// <summary>A bare engine with one empty scene and none of the game; a logged exception fails the test.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly List<string> _exceptions = [];

    public TestEngine(EngineOptions? options = null) =>
        Engine = new Engine((options ?? new EngineOptions()) with { Log = Record });

    public Engine Engine { get; }

    /// <summary>Debug and error lines.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Builds an object and then puts it in the scene.</summary>
    public SceneObject Add(string name, Vec2 at = default, Action<SceneObject>? build = null) =>
        Scenes.Main.Add(new Template(name, root => build?.Invoke(root)), at);

    /// <summary>Puts a component in the scene on an object of its own.</summary>
    public T Add<T>(T component, Vec2 at = default)
        where T : Component => Scenes.Main.Add(typeof(T).Name, at).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step();
            FailOnExceptions();
        }
    }

    /// <summary>Plays one frame in which these things happen to the devices.</summary>
    public void Play(params DeviceEvent[] events)
    {
        Array.ForEach(events, Engine.Input.Post);
        Step();
    }

    public void Run(float seconds) => Step(Maths.Round(seconds / Time.Step));

    /// <summary>Hands over the exceptions logged so far, for a test that expects them.</summary>
    public string[] TakeExceptions()
    {
        string[] taken = [.. _exceptions];
        _exceptions.Clear();
        return taken;
    }

    public void Dispose()
    {
        Engine.Dispose();
        FailOnExceptions();
    }

    private void Record(LogLevel level, string line) => (level == LogLevel.Exception ? _exceptions : Lines).Add(line);

    private void FailOnExceptions()
    {
        if (_exceptions.Count > 0)
            Assert.Fail(string.Join('\n', TakeExceptions()));
    }
}
