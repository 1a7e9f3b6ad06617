/*
 * Checks effects that act on the whole view: camera shake, flash, target group radius, rain and
 * fog. Each test adds the component beside the camera, image or group it drives, advances the
 * engine by steps or seconds, and reads the driven object rather than the effect. The rain test
 * also needs the Swamp scene, which the engine options map to AddRain so that it can be loaded and
 * unloaded by name.
 */
namespace Tithe.Tests;

public sealed class ScreenEffectTests : IDisposable
{
    private readonly TestEngine _game = new(
        new() { Scenes = new Dictionary<string, Action<Scene>> { ["Swamp"] = AddRain } }
    );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AShakeHoldsForItsTimeAndEndsTheOneItReplacesOnAnyCamera()
    {
        var own = _game.Add(new VirtualCamera());
        var cutscene = _game.Add(new VirtualCamera());
        own.Object.Add(new ShakeCam());
        _game.Step();
        (float, float) Gains() => (own.Noise.AmplitudeGain, cutscene.Noise.AmplitudeGain);

        ShakeCam.Instance.ShakeCamera(2, 5, cutscene);
        _game.Run(0.1f);
        // Gains lists the shaker's own camera first, so only the cutscene camera shakes here.
        Assert.Equal((0, 2), Gains());

        // With no camera given the shake goes to the shaker's own, and the five-second one on the
        // cutscene camera stops early. Five steps use 0.083 s of the 0.1 s, so the shake is still
        // on when time stops; the paused second must not use up the rest.
        ShakeCam.Instance.ShakeCamera(4, 0.1f);
        _game.Step(5);
        Time.Scale = 0;
        _game.Run(1);
        Assert.Equal((4, 0), Gains());
        Time.Scale = 1;
        _game.Step(2);
        Assert.Equal((0, 0), Gains());
    }

    [Fact]
    public void AFlashFadesAndAWhiteScreenStays()
    {
        var white = _game.Add(new ColorFill());
        white.Object.Add(new AudioSource());
        var flash = white.Object.Add(new FlashScreen { FadeDrum = AudioClip.Silent("drum", 1) });

        flash.Flashing(1, sound: false);
        _game.Run(0.25f);
        // A quarter of the one-second flash has passed, so alpha has dropped from 1 to 0.75.
        Assert.Equal(0.75f, white.Alpha, 0.01f);
        // Asked for in the middle of a flash, this plays the drum but does not keep the screen
        // white: alpha is 0 once the flash's second is over.
        flash.TurnWhite(sound: true);
        _game.Run(0.8f);
        Assert.Equal(0, white.Alpha);
        Assert.Equal(1, _game.Engine.Audio.TimesPlayed("drum"));

        flash.TurnWhite(sound: false);
        _game.Run(1);
        Assert.Equal(1, white.Alpha);
    }

    [Fact]
    public void TheFirstTargetGrowsToTheFarthestPlayer()
    {
        var group = _game.Add(new TargetGroup());
        group.AddMember(_game.Add("Centre", (1, 1)), radius: 9);
        var adjust = group.Object.Add(new AdjustRadius());
        _game.Step();
        // With no players the radius becomes 0, replacing the 9 it was added with.
        Assert.Equal(0, group.Targets[0].Radius);

        adjust.players.AddRange([_game.Add("Far", (4, 5)), _game.Add("Near", (2, 1))]);
        _game.Step();
        // From (1, 1), Far is 3 across and 4 up, so 5 away; Near is only 1 away.
        Assert.Equal(5, group.Targets[0].Radius);
    }

    [Fact]
    public void RainCoversTheViewAndGoesWithItsArea()
    {
        var camera = _game.AddMainCamera();
        camera.Position = (50, 20);
        Scenes.LoadAdditive("Swamp");
        _game.Step(3);
        var rain = Scenes.Find<ParticleEmitter>()!;
        // Changes the view after the rain has started, so the emitter has to keep following it and
        // not just measure it once.
        _game.Engine.WindowSize = (700, 540);
        _game.Step();
        Assert.Equal(camera.View, Rect.Around(rain.Position, rain.Shape.Size));

        Scenes.Unload("Swamp");
        _game.Step(2);
        Assert.False(rain.Exists());
    }

    /// <summary>
    /// The camera starts at x 10. Going out to 11 shifts the texture by a sixtieth along x alone;
    /// coming back to 9 shifts it by 0.1 on both axes, although the camera's y has not changed.
    /// </summary>
    [Theory]
    [InlineData(11, 1.0 / 60, 0)]
    [InlineData(9, 0.1, 0.1)]
    public void FogFollowsOnlyAViewThatMovesAwayFromTheOrigin(float toX, float byX, float byY)
    {
        var camera = _game.AddMainCamera();
        camera.Position = (10, 0);
        var image = _game.Add(new TextureImage());
        image.Object.Add(new FogMovement { SlowMove = 6 });
        _game.Step();
        // Only the shift caused by the second step is compared, so the offset left by the first
        // does not matter.
        var before = image.UV.Min;
        camera.Position = (toX, 0);
        _game.Step();
        Assert.True((image.UV.Min - before).IsAt((byX, byY)));
    }

    private static void AddRain(Scene scene)
    {
        var rain = scene.Add("Rain");
        rain.Add(new ParticleEmitter(new() { Rate = 10 }));
        rain.Add(new ParticlesOnCamera());
    }
}
