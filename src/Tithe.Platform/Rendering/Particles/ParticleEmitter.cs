using System.Numerics;

namespace Tithe.Platform;

/// <summary>What becomes of an emitter's object once it has stopped and its last particle has died.</summary>
public enum WhenSpent
{
    Stay,
    Deactivate,
    Destroy,
}

/// <summary>Plays a <see cref="ParticleStyle"/> at its object. Being hidden stops it and takes its particles away.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private readonly ParticleCloud _cloud = new(style);
    private float _played;
    private float _nextBurst;
    private float _owed;

    public EmitterShape Shape { get; set; } = style.Shape;
    public Color Tint { get; set; } = Color.White;
    public bool PlayOnEnable { get; init; } = true;
    public WhenSpent WhenSpent { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or some particle is still alive.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => _cloud.Count;

    public override Rect Bounds => _cloud.Bounds.Transformed(CloudToWorld);

    private Matrix3x2 CloudToWorld => style.Local ? Object.ToWorld : Matrix3x2.Identity;

    /// <summary>Starts emitting, unless it already is. The first particles are born at the end of the frame.</summary>
    public void Play(bool withChildren = true)
    {
        if (IsLive && !IsEmitting)
            (IsEmitting, IsPlaying, _played, _nextBurst, _owed) = (true, true, 0, 0, 0);
        if (withChildren)
            ForEachBelow(Object, static emitter => emitter.Play(withChildren: false));
    }

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        IsEmitting = false;
        if (withChildren)
            ForEachBelow(Object, static emitter => emitter.IsEmitting = false);
    }

    /// <summary>Takes this emitter's particles away at once.</summary>
    public void Clear() => _cloud.Clear();

    /// <summary>Adds particles now, whether or not it is emitting.</summary>
    public void Emit(int count)
    {
        IsPlaying = true;
        for (var i = 0; i < count; i++)
            _cloud.Add(Shape, style.Local ? Matrix3x2.Identity : Object.ToWorld);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisabled()
    {
        (IsEmitting, IsPlaying) = (false, false);
        Clear();
    }

    protected override void Advance()
    {
        if (!IsPlaying)
            return;
        if (IsEmitting && _played == 0 && style.Prewarm)
            Prewarm();
        Simulate(style.Unscaled ? Time.Step : Time.Delta);
        _cloud.Measure();
        if (IsEmitting || Count > 0)
            return;

        IsPlaying = false;
        if (WhenSpent == WhenSpent.Deactivate)
            Object.Active = false;
        else if (WhenSpent == WhenSpent.Destroy)
            Object.Destroy();
    }

    protected override void Draw(WorldPainter painter) => _cloud.Paint(painter, CloudToWorld, Tint);

    private static void ForEachBelow(SceneObject parent, Action<ParticleEmitter> act)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Find<ParticleEmitter>() is { } emitter)
                act(emitter);
            ForEachBelow(parent.Children[i], act);
        }
    }

    private void Prewarm()
    {
        const float Stride = 3 * Time.Step;
        while (IsEmitting && _played < style.Life.Max)
            Simulate(Stride);
    }

    private void Simulate(float seconds)
    {
        _cloud.Move(seconds, style.Local ? Vec2.Zero : Position);
        if (!IsEmitting)
            return;
        if (_played >= _nextBurst)
        {
            Emit(style.Burst);
            _nextBurst += style.BurstInterval ?? float.PositiveInfinity;
        }
        _owed += style.Rate * seconds;
        Emit((int)_owed);
        _owed %= 1;
        _played += seconds;
        IsEmitting = _played < style.EmitsFor;
    }
}
