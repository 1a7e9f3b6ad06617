namespace Tithe.Platform;

/// <summary>The tremble of a virtual camera.</summary>
public sealed class CameraNoise
{
    private const float UnitsPerGain = 0.035f;

    private float _time;

    /// <summary>0 is still; 4, a solid hit, is about two pixels.</summary>
    public float AmplitudeGain { get; set; }

    internal Vec2 Offset => new Vec2(Wave(71, 113), Wave(83, 127)) * (AmplitudeGain * UnitsPerGain);

    internal void Advance() => _time = AmplitudeGain == 0 ? 0 : _time + Time.Delta;

    private float Wave(float slow, float fast) => 0.65f * MathF.Sin(_time * slow) + 0.35f * MathF.Sin(_time * fast);
}
