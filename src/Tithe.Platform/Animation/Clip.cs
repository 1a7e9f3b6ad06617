namespace Tithe.Platform;

/// <summary>
/// One animation: sprite frames, tracks and events, timed in seconds. A clip never changes, so any number of animators
/// may share it; adding a track or an event gives a new one.
/// </summary>
public sealed partial record Clip
{
    /// <summary>Keeps a moment of 0.1f, which is a hair over a tenth, at six frames.</summary>
    internal const double Slack = 1e-4;

    private readonly (Sprite? Sprite, float Ends)[] _frames;

    private Clip((Sprite? Sprite, float Ends)[] frames, float seconds, bool loops) =>
        (_frames, Seconds, Loops) = (frames, MathF.Max(seconds, Time.Step), loops);

    public float Seconds { get; }
    public bool Loops { get; init; }

    private Action<SceneObject, float>[] Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    internal (float At, Action<SceneObject> Call)[] Events { get; private init; } = [];

    public static Clip Loop(IEnumerable<Sprite> frames, float secondsEach) =>
        Once(frames, secondsEach) with
        {
            Loops = true,
        };

    /// <summary>Plays through and holds its last frame.</summary>
    public static Clip Once(IEnumerable<Sprite> frames, float secondsEach)
    {
        var sprites = frames as IReadOnlyList<Sprite> ?? [.. frames];
        var ends = new (Sprite?, float)[sprites.Count];
        var total = 0f;
        for (var i = 0; i < ends.Length; i++)
            ends[i] = (sprites[i], total += secondsEach);
        return new Clip(ends, total, loops: false);
    }

    /// <summary>One frame; null shows nothing.</summary>
    public static Clip Still(Sprite? frame, float seconds = 1) => Timed((frame, seconds));

    /// <summary>Frames that each have their own length, played once.</summary>
    public static Clip Timed(params (Sprite? Sprite, float Seconds)[] frames)
    {
        var total = 0f;
        var ends = new (Sprite?, float)[frames.Length];
        for (var i = 0; i < frames.Length; i++)
            ends[i] = (frames[i].Sprite, total += frames[i].Seconds);
        return new Clip(ends, total, loops: false);
    }

    /// <summary>Leaves the sprite alone: a clip for tracks and events only.</summary>
    public static Clip Lasting(float seconds, bool loops = false) => new([], seconds, loops);

    /// <summary>Calls the nearest <typeparamref name="T"/> on the animator's object or above it, when the clip gets there.</summary>
    public Clip At<T>(float seconds, Action<T> call)
        where T : class => At(seconds, target => call(Nearest<T>(target)));

    /// <summary>Hands over the animator's object when the clip gets there.</summary>
    public Clip At(float seconds, Action<SceneObject> call)
    {
        // After any that fall at the same moment, as a stable sort would put it.
        var at = MathF.Min(seconds, Seconds);
        var place = Events.Length;
        while (place > 0 && Events[place - 1].At > at)
            place--;
        return this with { Events = [.. Events.AsSpan(0, place), (at, call), .. Events.AsSpan(place)] };
    }

    /// <inheritdoc cref="At{T}"/>
    public Clip AtEnd<T>(Action<T> call)
        where T : class => At(Seconds, call);

    /// <inheritdoc cref="At(float, Action{SceneObject})"/>
    public Clip AtEnd(Action<SceneObject> call) => At(Seconds, call);

    /// <summary>The number, from 0, of the frame shown some time after the clip began.</summary>
    public int FrameAt(double elapsed)
    {
        var time = Within(elapsed);
        var frame = 0;
        while (frame < _frames.Length - 1 && time >= _frames[frame].Ends)
            frame++;
        return frame;
    }

    internal Sprite? SpriteAt(double elapsed) => _frames[FrameAt(elapsed)].Sprite;

    internal void Show(SceneObject target, double elapsed)
    {
        if (_frames.Length > 0)
            target.Find<IShowsSprite>()?.Sprite = SpriteAt(elapsed);
        foreach (var track in Tracks)
            track(target, Within(elapsed));
    }

    private static T Nearest<T>(SceneObject target)
        where T : class => target.FindInParents<T>() ?? target.Get<T>();

    private float Within(double elapsed) =>
        (float)(Loops ? (elapsed + Slack) % Seconds : Math.Min(elapsed + Slack, Seconds));
}
