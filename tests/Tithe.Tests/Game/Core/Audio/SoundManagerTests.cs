/*
 * Tests the sound manager, covering effects, songs that crossfade between two sources, pausing,
 * music zones and stored volumes, together with the separate fade for a single source. The engine
 * advances only when a test runs or steps it, so volumes can be checked at known moments of a
 * fade. The helpers start a first song, try an effect and compare both song sources. Some tests
 * set Time.Scale to zero to tell game time from real time.
 */
namespace Tithe.Tests;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// The clips make no sound but have a length in seconds, on which the timings in the tests
    /// rest.
    /// </summary>
    private static readonly AudioClip Crash = AudioClip.Silent("crash", 1);
    private static readonly AudioClip Waltz = AudioClip.Silent("waltz", 3);
    private static readonly AudioClip March = AudioClip.Silent("march", 3);

    /// <summary>
    /// Field initialisers run in written order, so the engine exists before the manager is cloned.
    /// Swapping the two fields would break that.
    /// </summary>
    private readonly TestEngine _game = new();
    private readonly SoundManager _manager = SoundObjects.Manager.Clone(default);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstRunIsAtFullVolumeAndALaterOneReadsThePreferences()
    {
        Assert.Equal((1, 1, 1), (GlobalVar.BGM, GlobalVar.SFX, Preferences.GetFloat("SFX")));

        Preferences.SetFloat("BGM", 0.25f);
        Preferences.SetFloat("SFX", 0.75f);
        // The old manager is destroyed and a step run before the next is cloned, which stands for
        // a second start of the game with preferences already stored.
        _manager.Object.Destroy();
        _game.Step();
        SoundObjects.Manager.Clone(default);

        Assert.Equal((0.25f, 0.75f), (GlobalVar.BGM, GlobalVar.SFX));
    }

    [Fact]
    public void AnEffectIsDroppedUntilEveryEarlierPlayHasRunOutInGameTime()
    {
        Assert.True(TryCrash());
        Assert.False(TryCrash());
        _game.Run(0.5f);
        // The first play ends at 1.0 second, and this forced one at 1.5. At 1.2 the effect is
        // still refused because of the second play.
        Assert.True(TryCrash(ignorePlayed: true));
        _game.Run(0.7f);
        Assert.False(TryCrash());

        Time.Scale = 0;
        // These two seconds pass with game time stopped and do not count. The next 0.4 bring it to
        // 1.6, past the end of both plays.
        _game.Run(2);
        Assert.False(TryCrash());

        Time.Scale = 1;
        _game.Run(0.4f);
        Assert.True(TryCrash());
    }

    [Fact]
    public void EffectSourcesReturnToThePoolEvenWhenASongStartsMeanwhile()
    {
        // A missing clip must not take up a speaker, which is why the pool below holds just one.
        _manager.PlaySFX(null, 1, default);
        _manager.PlaySFX(Crash, 1, default);
        _manager.PlaySong(Waltz, 0.5f, 1);
        _game.Run(1.1f);
        var speaker = Assert.Single(_manager.AudSoPoll);
        Assert.False(speaker.Active);

        _manager.PlaySFX(Crash, 1, new Vec2(3, 4), maxDistance: 30);

        // The manager has a single child, so the pooled speaker was used again and carries the new
        // position and range.
        var source = Assert.Single(_manager.Object.Children).Get<AudioSource>();
        Assert.Equal((true, new Vec2(3, 4), 30), (source.IsPlaying, source.Position, source.MaxDistance));
    }

    [Fact]
    public void SongsCrossfadeInGameTimeAndTheRisingOneFollowsTheSlider()
    {
        StartWaltz();
        _manager.PlaySong(March, 0.8f, 2);
        _game.Run(1);
        // Halfway through the fade the waltz has dropped from 0.5 to 0.25 and the march has risen
        // to half of 0.8.
        AssertVolumes(0.25f, 0.4f);

        Time.Scale = 0;
        GlobalVar.BGM = 0.5f;
        _game.Run(3);
        _manager.ChangeVolume();
        // The slider at half turns the march's 0.4 into 0.2. The falling waltz keeps its 0.25, and
        // the stopped game time has moved neither.
        AssertVolumes(0.25f, 0.2f);

        Time.Scale = 1;
        _game.Run(1.1f);
        Assert.False(_manager.IsSongAlreadyPlaying(Waltz));
        GlobalVar.BGM = 1;
        // This is a different clip with the same name, and it counts as the song already playing.
        // The march therefore keeps its goal of 0.8 and does not take the 0.1.
        _manager.PlaySong(AudioClip.Silent("march", 9), 0.1f, 1);
        _manager.ChangeVolume();
        AssertVolumes(0, 0.8f);
    }

    [Fact]
    public void ACrossfadeEndsOnItsLastStepUnderTheGoalUntilTheVolumeIsChanged()
    {
        // Steps at 0, 1, ... 6 sixtieths of a second; the seventh is past the fade.
        _manager.PlaySong(Waltz, 0.5f, 0.11f);
        _game.Run(1);
        Assert.False(_manager.Fading);
        // The last step inside the fade is at 0.1 of 0.11 seconds, which gives about 0.45 and not
        // the full 0.5.
        Assert.Equal(6 / 60f / 0.11f * 0.5f, _manager.AudSo1.Volume, tolerance: 0.001f);

        _manager.ChangeVolume();
        Assert.Equal(0.5f, _manager.AudSo1.Volume);
    }

    [Fact]
    public void ANewSongCancelsAFadeOutAndAnEndingSongComesBackFromWhereItStands()
    {
        StartWaltz();
        _manager.StartRoutine(_manager.Silence(1));
        _game.Run(0.5f);
        _manager.PlaySong(March, 0.5f, 2);
        _game.Run(1);
        // Half of the fade-out left the waltz at 0.25. The crossfade starts from there, and
        // halfway through it has reached 0.125.
        AssertVolumes(0.125f, 0.25f);
        Assert.True(_manager.Fading);

        _manager.PlaySong(Waltz, 0.5f, 1);
        _game.Run(0.5f);
        // The waltz climbs from 0.125 towards 0.5 and is halfway at about 0.31, while the march
        // falls from 0.25 to 0.125.
        AssertVolumes(0.31f, 0.125f);
        _game.Run(3);
        Assert.Equal((true, false), (_manager.IsSongAlreadyPlaying(Waltz), _manager.IsSongAlreadyPlaying(March)));
        // A single recorded start shows that the waltz was turned round in mid-fade and not begun
        // again.
        Assert.Equal(1, _game.Engine.Audio.TimesPlayed("waltz"));
    }

    [Fact]
    public void StoppingDuringACrossfadeStopsBothSongs()
    {
        StartWaltz();
        _manager.PlaySong(March, 0.5f, 2);
        _game.Run(1);
        _manager.StopSong(0);
        Assert.False(_manager.AudSo1.IsPlaying || _manager.AudSo2.IsPlaying || _manager.Fading);
    }

    [Fact]
    public void APausedSongResumesWithoutStartingOver()
    {
        // Unpausing before there is any song must do no harm to the start that follows.
        _manager.Unpause();
        StartWaltz();
        _manager.Pause();
        Assert.False(_manager.IsSongAlreadyPlaying(Waltz));

        _manager.Unpause();
        Assert.True(_manager.IsSongAlreadyPlaying(Waltz));
        Assert.Equal(1, _game.Engine.Audio.TimesPlayed("waltz"));
    }

    [Theory]
    [InlineData(Tags.Player, 1)]
    [InlineData(Tags.Enemy, 0)]
    public void OnlyThePlayerStartsAZonesSongAndComingBackChangesNothing(string tag, int plays)
    {
        Scenes.Main.Add(SoundObjects.MusicZone(Waltz, Rect.Around(new Vec2(20, 0), new Vec2(4, 4))));
        var walker = _game.Add(
            "Walker",
            build: root =>
            {
                root.Tag = tag;
                root.Add(new Body());
                root.Add(new CircleCollider { Radius = 0.5f });
            }
        );

        // The walker enters the zone twice and stays three seconds each time, so a restart on the
        // second visit would show as an extra play.
        foreach (var x in new[] { 0, 20, 0, 20 })
        {
            walker.Position = new Vec2(x, 0);
            _game.Run(3);
        }

        Assert.Equal(plays, _game.Engine.Audio.TimesPlayed("waltz"));
    }

    [Fact]
    public void ASourceFadesOutWhileTheGameIsPaused()
    {
        var source = _game.Add(
            new AudioSource
            {
                Clip = Waltz,
                Volume = 0.4f,
                PlayOnWaking = true,
            }
        );
        Time.Scale = 0;
        // This fade runs on although the time scale is zero. After one of its two seconds the
        // volume is half of 0.4.
        _manager.StartRoutine(FadeAudioSource.StartFadeOut(source, 2));
        _game.Run(1);
        Assert.Equal(0.2f, source.Volume, 0.01f);
        _game.Run(1.1f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Tells whether the effect really started by comparing the engine's count of plays before and
    /// after the call.
    /// </summary>
    private bool TryCrash(bool ignorePlayed = false)
    {
        var before = _game.Engine.Audio.TimesPlayed("crash");
        _manager.PlaySFX(Crash, 1, default, ignorePlayed);
        return _game.Engine.Audio.TimesPlayed("crash") > before;
    }

    private void StartWaltz()
    {
        _manager.PlaySong(Waltz, 0.5f, 1);
        // Four seconds are well past the one-second fade, so the waltz stands at its full 0.5 when
        // a test goes on.
        _game.Run(4);
    }

    /// <summary>
    /// The first value belongs to the source that StartWaltz fills, the second to the one a
    /// following song takes. The tolerance leaves room for a fade being a step early or late.
    /// </summary>
    private void AssertVolumes(float first, float second)
    {
        Assert.Equal(first, _manager.AudSo1.Volume, 0.02f);
        Assert.Equal(second, _manager.AudSo2.Volume, 0.02f);
    }
}
