namespace Tithe.Platform;

/// <summary>Adds up everything that sounds, and turns the sum down rather than let it clip.</summary>
public sealed class Mixer
{
    private const int ChannelCount = 64;
    private const float Ceiling = 0.95f;

    /// <summary>The share of lost volume that comes back each frame: a quarter of a second in all.</summary>
    private const float Recovery = 4f / Samples.Rate;

    private readonly Lock _lock = new();
    private readonly SampleCache _cache = new();
    private readonly MixerChannel[] _channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new MixerChannel())];
    private float _limit = 1;

    /// <summary>Fills a buffer of interleaved stereo at <see cref="Samples.Rate"/>; the speakers' thread calls this.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
            foreach (var channel in _channels)
                channel.AddTo(stereo);

        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _limit += (1 - _limit) * Recovery;
            if (peak * _limit > Ceiling)
                _limit = Ceiling / peak;
            stereo[i] *= _limit;
            stereo[i + 1] *= _limit;
        }
    }

    /// <summary>Gives nothing when every channel is taken: one sound more would not be missed in that din.</summary>
    internal MixerChannel? Start(AudioClip clip, ChannelSettings settings)
    {
        var render = _cache.Request(clip);
        lock (_lock)
        {
            var channel = Array.Find(_channels, static channel => channel.IsFree);
            channel?.Start(render, settings);
            return channel;
        }
    }

    internal void Steer(MixerChannel channel, ChannelSettings settings)
    {
        lock (_lock)
            channel.Steer(settings);
    }

    internal void LetGo(MixerChannel channel, bool stop)
    {
        lock (_lock)
            channel.LetGo(stop);
    }
}
