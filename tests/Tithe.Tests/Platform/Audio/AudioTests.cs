/*
 * Checks when sounds start, stop and are audible, first by the clock alone and then by reading
 * mixed samples. The engine has no mixer until Hum creates one, so the first two tests run without
 * rendering. Hum starts a looping clip of constant level, and Listen plays a frame, mixes a block
 * and reads its last pair of samples. Clips are rendered in the background, so a test has to use
 * ListenUntilHeard before it can rely on a level.
 */
namespace Tithe.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithoutSpeakersASoundEndsByTheClockAndIsNeverRendered()
    {
        var renders = 0;
        // The render callback counts its own calls, so renders stays 0 only if nobody asks for the
        // samples.
        var clip = new AudioClip("bell", 1, () => new Samples(new short[++renders], 1));
        var source = _game.Add(new AudioSource { Pitch = 2 });
        Time.Scale = 0;

        // At pitch 2 the one-second clip lasts 0.5 s. The 5 s of pause do not count, so 0.4 + 0.15
        // s ends it, and a time scale of 0 does not hold it up.
        source.PlayOnce(clip);
        _game.Run(0.4f);
        source.Pause();
        _game.Run(5);
        Assert.False(source.IsPlaying);
        source.Resume();
        Assert.True(source.IsPlaying);
        _game.Run(0.15f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, renders);
        Assert.Equal(1, _game.Engine.Audio.TimesPlayed("bell"));
    }

    [Fact]
    public void ALoopPlaysExactlyWhileItsObjectIsActive()
    {
        var source = _game.Add(
            new AudioSource
            {
                Clip = AudioClip.Silent("hum", 0.1f),
                Loop = true,
                PlayOnWaking = true,
            }
        );
        _game.Run(1);
        Assert.True(source.IsPlaying);

        source.Object.Active = false;
        // A source on an inactive object ignores a request to play; activating it starts the loop
        // again through PlayOnWaking.
        source.PlayOnce(source.Clip);
        Assert.False(source.IsPlaying);

        source.Object.Active = true;
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ASoundIsHeardFromItsSideAndNotBeyondItsReach()
    {
        _game.Add(
            "Camera",
            build: root =>
            {
                root.Tag = "MainCamera";
                root.Add(new Camera());
            }
        );
        var source = Hum(new AudioSource { MaxDistance = 15 });
        var near = ListenUntilHeard();
        Assert.Equal(0.5f, near.Left, 0.01f);

        source.Position = new Vec2(10, 0);
        var aside = Listen();
        // To the right, the right ear leads by at least 0.05, yet distance makes it quieter than
        // at the centre.
        Assert.InRange(aside.Right, aside.Left + 0.05f, near.Right - 0.1f);

        source.Position = new Vec2(16, 0);
        Assert.Equal((0, 0), Listen());

        source.Position = default;
        Assert.Equal(near.Left, Listen().Left, 0.01f);
    }

    [Fact]
    public void MoreSoundsThanChannelsNeitherClipNorOutlastTheirSources()
    {
        var sources = Enumerable.Range(0, 100).Select(_ => Hum(new AudioSource())).ToList();
        // A hundred sources at 0.5 would add up to 50, so the mixer has to hold the sum just below
        // 1.
        Assert.InRange(ListenUntilHeard().Left, 0.9f, 0.99f);

        sources.ForEach(source => source.Object.Destroy());
        Assert.Equal((0, 0), Listen());

        Hum(new AudioSource());
        // This is heard at once only if the destroyed sources gave their channels back; the shared
        // clip is already rendered.
        Assert.True(Listen().Left > 0.1f);
    }

    [Fact]
    public void NeitherAFrameNorTheMixerWaitsForAClipToBeRendered()
    {
        var finish = new TaskCompletionSource();
        var source = Hum(new AudioSource());
        source.Clip = new AudioClip(
            "slow",
            1,
            () =>
            {
                finish.Task.Wait();
                return Steady.Render();
            }
        );
        source.Play();

        // The render cannot finish before SetResult below, so a frame or a mix that waited for it
        // would hang here.
        Assert.Equal((0, 0), Listen());
        finish.SetResult();
        ListenUntilHeard();
    }

    /// <summary>
    /// A constant sample makes any output sample a direct reading of the volume: 32767 / 2 is about
    /// 0.5 of full scale.
    /// </summary>
    private static AudioClip Steady { get; } =
        new("steady", 1, () => new Samples([.. Enumerable.Repeat((short)(short.MaxValue / 2), Samples.Rate)], 1));

    private AudioSource Hum(AudioSource source)
    {
        _game.Engine.Audio.Mixer ??= new Mixer();
        (source.Clip, source.Loop, source.PlayOnWaking) = (Steady, true, true);
        return _game.Add(source);
    }

    /// <summary>Plays a frame, and gives the level that each ear settles at.</summary>
    private (float Left, float Right) Listen()
    {
        // The frame comes first so that moves and removals made by the test reach the mixer before
        // it fills the block.
        _game.Step();
        var stereo = new float[Samples.Rate / 5];
        _game.Engine.Audio.Mixer!.Mix(stereo);
        Assert.True(stereo.Max() < 1, "the mix clips");
        return (stereo[^2], stereo[^1]);
    }

    private (float Left, float Right) ListenUntilHeard()
    {
        // Each try plays another frame. The level is read once more afterwards, so that it comes
        // from a block after the one where sound began.
        Assert.True(SpinWait.SpinUntil(() => Listen().Left > 0, TimeSpan.FromSeconds(30)), "nothing is heard");
        return Listen();
    }
}
