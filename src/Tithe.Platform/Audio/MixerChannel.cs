namespace Tithe.Platform;

/// <summary>One clip on its way to the speakers. It holds its place until the samples are ready.</summary>
internal sealed class MixerChannel
{
    /// <summary>The share of the way to a new gain that is covered each frame: quick, but without a click.</summary>
    private const float Glide = 1f / 200;
    private const float Inaudible = 1e-4f;

    private Task<Samples>? _render;
    private ChannelSettings _settings;
    private double _position;
    private float _left;
    private float _right;
    private bool _stopping;

    /// <summary>Whether a voice still steers this channel; one that was let go plays to its end.</summary>
    public bool IsHeld { get; private set; }

    public bool IsFree => !IsHeld && _render is null;

    public void Start(Task<Samples> render, ChannelSettings settings)
    {
        (_render, _settings, _position, _stopping, IsHeld) = (render, settings, 0, false, true);
        (_left, _right) = (settings.Left, settings.Right);
    }

    public void Steer(ChannelSettings settings) => _settings = settings;

    public void LetGo(bool stop)
    {
        (IsHeld, _stopping) = (false, stop);
        _settings = _settings with { Loop = false };
    }

    public void AddTo(Span<float> stereo)
    {
        if (_render is not { IsCompletedSuccessfully: true })
        {
            if (_stopping || _render is { IsFaulted: true })
                _render = null;
            return;
        }

        var (data, channels) = _render.Result;
        var frames = data.Length / channels;
        var fadingOut = _stopping || _settings.Paused;
        var (left, right) = fadingOut ? (0, 0) : (_settings.Left, _settings.Right);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (_position >= frames && _settings.Loop && frames > 0)
                _position %= frames;
            var faded = fadingOut && _left + _right < Inaudible;
            if (_position >= frames || faded)
            {
                if (_stopping || !faded)
                    _render = null;
                return;
            }

            var frame = (int)_position;
            var between = (float)(_position - frame);
            var here = frame * channels;
            var next = (frame + 1) % frames * channels;
            _left = Approach(_left, left);
            _right = Approach(_right, right);
            stereo[i] += _left * float.Lerp(data[here], data[next], between) / short.MaxValue;
            stereo[i + 1] +=
                _right * float.Lerp(data[here + channels - 1], data[next + channels - 1], between) / short.MaxValue;
            _position += _settings.Pitch;
        }
    }

    private static float Approach(float gain, float target) =>
        MathF.Abs(target - gain) < Inaudible / 4 ? target : gain + (target - gain) * Glide;
}

/// <summary>How a channel should sound right now.</summary>
internal readonly record struct ChannelSettings(float Left, float Right, float Pitch, bool Loop, bool Paused);
