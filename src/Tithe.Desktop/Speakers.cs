/*
 * Plays a Mixer's sound through an SDL audio stream. Open starts the device and hands the mixer to
 * the AudioSystem only once playback runs. From then on SDL calls Feed on its audio thread
 * whenever the stream wants data, so the mixer is used from there as well as by the game. Dispose
 * ends the calls before it lets the mixer go.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>Feeds the mixer to the default sound card, on SDL's own thread.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Counts both channels: 1024 floats are 512 stereo frames, or 4096 bytes.
    /// </summary>
    private const int ChunkFloats = 1024;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because Dispose clears the handle in place; on a readonly field it would clear
    /// a copy, and IsAllocated would stay true.
    /// </summary>
    private GCHandle<Mixer> _mixer;

    private Speakers(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Connects an engine to the sound card. Without one this gives null, and the game plays in silence.</summary>
    public static Speakers? Open(AudioSystem audio)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        // SDL holds only a number, which the garbage collector cannot see. The handle keeps the
        // mixer alive and lets Feed find it again.
        var mixer = new GCHandle<Mixer>(new Mixer());
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Samples.Rate,
        };
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(mixer)
        );
        var speakers = new Speakers(stream, mixer);
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            speakers.Dispose();
            return null;
        }
        audio.Mixer = mixer.Target;
        return speakers;
    }

    public void Dispose()
    {
        if (!_mixer.IsAllocated)
            return;
        // The stream goes first, so that Feed cannot run with a handle that has been released.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkFloats];
        // Whole chunks are sent, so the stream may get more than it asked for and keeps the rest
        // queued: a wish for 5000 bytes gets two chunks, 8192 bytes.
        for (var sent = 0; sent < bytesWanted; sent += ChunkFloats * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkFloats));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkFloats * sizeof(float));
        }
    }
}
