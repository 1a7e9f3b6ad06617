namespace Tithe.Platform;

/// <summary>Moves the <see cref="Camera"/> on its object to the live virtual camera, blending from one to the next.</summary>
public sealed class CameraBrain : Component
{
    private const float BlendSeconds = 1;

    private Camera _camera = null!;
    private Vec2 _steadyPosition;
    private (Vec2 Position, float ViewScale) _blendFrom;
    private float _blendLeft;

    /// <summary>The virtual camera being shown, or blended to.</summary>
    public VirtualCamera? LiveCamera { get; private set; }

    public bool IsBlending => _blendLeft > 0;

    /// <inheritdoc cref="Camera.Destination"/>
    public Vec2 Destination => LiveCamera is { IsLive: true } shot ? shot.Destination : Position;

    /// <summary>How much of the world is seen at a view scale of 1.</summary>
    internal Vec2 UsualView => _camera.View.Size / _camera.ViewScale;

    /// <summary>A change of priority blends; showing or hiding a camera cuts.</summary>
    internal void Take(VirtualCamera? shot, bool justShown)
    {
        if (shot != LiveCamera)
        {
            _blendFrom = (_steadyPosition, _camera.ViewScale);
            _blendLeft = LiveCamera is { IsLive: true } && !justShown ? BlendSeconds : 0;
            LiveCamera = shot;
        }
        if (shot is null)
            return;

        _blendLeft = MathF.Max(0, _blendLeft - Time.Step);
        var progress = Maths.SmoothStep(1 - _blendLeft / BlendSeconds);
        _steadyPosition = IsBlending ? Vec2.Lerp(_blendFrom.Position, shot.Position, progress) : shot.Position;
        _camera.ViewScale = IsBlending ? Maths.Lerp(_blendFrom.ViewScale, shot.ViewScale, progress) : shot.ViewScale;
        Position = _steadyPosition + shot.Noise.Offset;
    }

    protected override void OnCreated() => _camera = Get<Camera>();

    protected override void OnEnabled() => Engine.Current.Cameras.Brain = this;
}
