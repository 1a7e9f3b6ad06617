using System.Runtime.InteropServices;

namespace Tithe.Platform;

/// <summary>Times every sound by the game's clock, and passes it on to the mixer if there are speakers.</summary>
public sealed class AudioSystem
{
    private readonly List<Voice> _voices = new(256);
    private readonly Dictionary<string, int> _playCounts = new(1024);

    /// <summary>Set once by a host that has speakers. Without it no sample is ever rendered.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>How often a clip of this name has been started.</summary>
    public int TimesPlayed(string clipName) => _playCounts.GetValueOrDefault(clipName);

    internal void Start(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        _voices.Add(new Voice(source, clip, volume, oneShot));
        source.VoiceCount++;
        _playCounts[clip.Name] = TimesPlayed(clip.Name) + 1;
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (var i = _voices.Count - 1; i >= 0 && source.VoiceCount > 0; i--)
            if (_voices[i].Source == source && (oneShotsToo || !_voices[i].IsOneShot))
                End(i, cutOff: true);
    }

    internal void Update()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(_voices)[i];
            if (Mixer is not null)
                Sound(ref voice, Mixer);
            if (!voice.Source.IsPaused)
                voice.Elapsed += Time.Step * voice.Source.Pitch;
            if (!voice.Loops && voice.Elapsed >= voice.Clip.Length)
                End(i, cutOff: false);
        }
    }

    /// <summary>A voice reaches the mixer at the end of its first frame, when its volume and pitch are settled.</summary>
    private static void Sound(ref Voice voice, Mixer mixer)
    {
        var source = voice.Source;
        var (left, right) = source.EarGains() * voice.Volume;
        var settings = new ChannelSettings(left, right, source.Pitch, voice.Loops, source.IsPaused);
        var audible = left + right > 0;
        if (voice.Channel is null)
        {
            if (voice.Loops ? audible : voice.Elapsed == 0 && (audible || !voice.IsOneShot))
                voice.Channel = mixer.Start(voice.Clip, settings);
        }
        else if (voice.Loops && source.IsOutOfEarshot)
        {
            // A level full of humming things would otherwise take every channel.
            mixer.LetGo(voice.Channel, stop: true);
            voice.Channel = null;
        }
        else
            mixer.Steer(voice.Channel, settings);
    }

    private void End(int index, bool cutOff)
    {
        var voice = _voices[index];
        _voices.RemoveAt(index);
        voice.Source.VoiceCount--;
        if (voice.Channel is not null)
            Mixer?.LetGo(voice.Channel, cutOff);
    }

    private record struct Voice(AudioSource Source, AudioClip Clip, float Volume, bool IsOneShot)
    {
        public float Elapsed { get; set; }
        public MixerChannel? Channel { get; set; }
        public readonly bool Loops => !IsOneShot && Source.Loop;
    }
}
