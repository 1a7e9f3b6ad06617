/*
 * Opens the real Speakers on SDL audio drivers chosen by hint. With the disk driver the output
 * lands in a temporary file, whose waves are then counted; with a driver name SDL does not know,
 * opening must give null and leave no mixer. UseDriver has to run before Speakers.Open, and
 * Dispose resets the hints because they hold for the whole process.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tithe.Tests;

public sealed class SpeakersTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly string _recording = Path.GetTempFileName();

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        File.Delete(_recording);
        _game.Dispose();
    }

    [Fact]
    public void RecordedOutputHoldsEveryCycleOfAPlayedSound()
    {
        var book = new SoundBook([DataFile.FromText("test.sounds", "beep sine 1000 .3 hold=1")]);
        UseDriver("disk");
        using (var speakers = Speakers.Open(_game.Engine.Audio))
        {
            Assert.NotNull(speakers);
            _game.Add(new AudioSource()).PlayOnce(book.Find("beep"));
            _game.Step();
            // The game is not stepped during this wait, so the sound must go on without it. A
            // timeout shows up in the count below.
            SpinWait.SpinUntil(() => RecordedCycles() >= 295, TimeSpan.FromSeconds(30));
        }
        // 1000 Hz for 0.3 seconds makes 300 cycles. The speakers are closed by now, so this counts
        // the finished file.
        Assert.InRange(RecordedCycles(), 295, 301);
    }

    [Fact]
    public void WithoutASoundCardNothingIsMixed()
    {
        UseDriver("none");
        Assert.Null(Speakers.Open(_game.Engine.Audio));
        Assert.Null(_game.Engine.Audio.Mixer);
    }

    private void UseDriver(string name)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, _recording, SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    /// <summary>How often the left channel of the recording, which is stereo floats, rises to a clear level.</summary>
    private int RecordedCycles()
    {
        const float Level = 0.06f;
        // SDL may still have the file open for writing, hence the ReadWrite share.
        using var file = new FileStream(_recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        // A read in mid-write can end inside a float; the cast drops such leftover bytes.
        var samples = MemoryMarshal.Cast<byte, float>(bytes.ToArray().AsSpan());
        var cycles = 0;
        // Left and right samples alternate, so i - 2 is the left sample before i.
        for (var i = 2; i < samples.Length; i += 2)
            if (samples[i - 2] < Level && samples[i] >= Level)
                cycles++;
        return cycles;
    }
}
