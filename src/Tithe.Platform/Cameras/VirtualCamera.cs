namespace Tithe.Platform;

/// <summary>A shot that the real camera can take up: the enabled one with the highest priority is live.</summary>
public sealed class VirtualCamera : Component
{
    private SceneObject? _followed;

    /// <summary>Among equals, the camera that was raised or shown last wins.</summary>
    public int Priority
    {
        get;
        set
        {
            if (field != value && IsLive)
                Engine.Current.Cameras.Raise(this);
            field = value;
        }
    } = 10;

    /// <summary>What the camera keeps in the middle. An object with a <see cref="TargetGroup"/> is also kept in view.</summary>
    public SceneObject? Follow { get; set; }

    public Vec2 FollowOffset { get; set; }

    /// <summary>The seconds in which the camera all but catches up with its target; 0 holds it exactly.</summary>
    public float Damping { get; set; }

    /// <inheritdoc cref="Camera.ViewScale"/>
    public float ViewScale { get; set; } = 1;

    /// <summary>The farthest that a followed group may pull the view out.</summary>
    public float MaxViewScale { get; set; } = 1.5f;

    public CameraNoise Noise { get; } = new();

    /// <summary>Where the camera is easing to: its target, or where it stands.</summary>
    public Vec2 Destination =>
        !Follow.Exists() ? Position
        : Follow.Find<TargetGroup>()?.Bounds is { } bounds ? bounds.Centre + FollowOffset
        : Follow.Position + FollowOffset;

    /// <summary>Jumps to a place at once; a followed target is approached from there.</summary>
    public void ForcePosition(Vec2 position)
    {
        Position = position;
        _followed = Follow;
    }

    /// <summary>Jumps along with a target that was teleported, instead of easing after it.</summary>
    public void OnTargetWarped(SceneObject target, Vec2 distance)
    {
        if (target == Follow)
            Position += distance;
    }

    internal void Advance(Vec2 usualView)
    {
        Noise.Advance();
        if (!Follow.Exists())
            return;

        // The first sight of a target is not eased, or every scene would open with a long pan.
        var ease = _followed is null || Damping <= 0 ? 1 : 1 - MathF.Pow(0.01f, Time.Delta / Damping);
        _followed = Follow;
        var centre = Follow.Position;
        if (Follow.Find<TargetGroup>()?.Bounds is { } bounds)
        {
            centre = bounds.Centre;
            var needed = MathF.Max(bounds.Width / usualView.X, bounds.Height / usualView.Y);
            ViewScale = Maths.Lerp(ViewScale, Math.Clamp(needed, 1, MaxViewScale), ease);
        }
        Position = Vec2.Lerp(Position, centre + FollowOffset, ease);
    }

    protected override void OnEnabled()
    {
        _followed = null;
        Engine.Current.Cameras.Show(this);
    }

    protected override void OnDisabled() => Engine.Current.Cameras.Hide(this);
}
