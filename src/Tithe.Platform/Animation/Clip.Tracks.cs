namespace Tithe.Platform;

// A track is written in every frame of its clip. Its curves run over the clip's seconds, and it acts on the animator's
// own object or on the child that it names.
public sealed partial record Clip
{
    /// <summary>Drives any value of a component.</summary>
    public Clip Track<T>(Curve curve, Action<T, float> write, string? child = null)
        where T : class => With(child, (target, time) => write(target.Get<T>(), curve.At(time)));

    public Clip Alpha(Curve alpha, string? child = null) =>
        Track<IShowsSprite>(alpha, (look, value) => look.Color = look.Color.WithAlpha(value), child);

    public Clip Tint(Color from, Color to, Curve blend, string? child = null) =>
        Track<IShowsSprite>(blend, (look, value) => look.Color = Color.Lerp(from, to, value), child);

    /// <summary>The local position: <paramref name="from"/> where the curve is 0, <paramref name="to"/> where it is 1.</summary>
    public Clip Move(Vec2 from, Vec2 to, Curve blend, string? child = null) =>
        With(child, (target, time) => target.LocalPosition = from + (to - from) * blend.At(time));

    public Clip Scale(Curve scale, string? child = null) => Scale(scale, scale, child);

    public Clip Scale(Curve x, Curve y, string? child = null) =>
        With(child, (target, time) => target.LocalScale = new Vec2(x.At(time), y.At(time)));

    public Clip Turn(Curve degrees, string? child = null) =>
        With(child, (target, time) => target.LocalAngle = degrees.At(time));

    /// <summary>Has a child active from one moment until another, and inactive for the rest of the clip.</summary>
    public Clip Active(string child, float from, float until = float.PositiveInfinity) =>
        With(child, (target, time) => target.Active = time >= from && time < until);

    private static SceneObject Child(SceneObject parent, string name) =>
        parent.FindChild(name) ?? throw new InvalidOperationException($"{parent} has no child {name} to animate");

    private Clip With(string? child, Action<SceneObject, float> track) =>
        this with
        {
            Tracks = [.. Tracks, child is null ? track : (parent, time) => track(Child(parent, child), time)],
        };
}
