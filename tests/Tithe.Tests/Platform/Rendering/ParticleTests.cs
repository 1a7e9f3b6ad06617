/*
 * Runs emitters for a set time and checks how many particles live, where they are and what they
 * look like. Lifetimes and rates are chosen so that the counts can be worked out by hand, with
 * narrow ranges for the frame at either end.
 */
namespace Tithe.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABurstFliesFallsAndTakesItsObjectAwayWithoutTouchingTheRulesDice()
    {
        var style = new ParticleStyle
        {
            Burst = 5,
            Speed = 2,
            Direction = 0,
            Gravity = (0, -4),
            Life = (1.1, 1.2),
        };
        var emitter = new ParticleEmitter(style) { WhenSpent = WhenSpent.Destroy };
        _game.Add(emitter, (10, 0)).Object.Angle = 180;
        _game.Run(1);
        Assert.Equal(5, emitter.Count);
        // Turned by 180 degrees, speed 2 carries the burst from x 10 to 8 in one second. Gravity
        // is not turned with the object: half of -4 gives y -2.
        Assert.InRange(Vec2.Distance((8, -2), emitter.Bounds.Centre), 0, 0.1);

        _game.Run(0.3f);
        Assert.False(emitter.Exists());
        Assert.Equal(new RandomStream(0).Value(), Dice.Value());
    }

    [Fact]
    public void AStreamIsPrewarmedStandsStillWhilePausedAndDrainsWhenStopped()
    {
        var style = new ParticleStyle
        {
            Rate = 30,
            Life = 2,
            Prewarm = true,
        };
        var stream = _game.Add(new ParticleEmitter(style));
        var child = stream.Object.AddChild("Child").Add(new ParticleEmitter(style with { Prewarm = false }));
        _game.Step();
        // At 30 a second and a life of 2 seconds, 60 particles are alive in a steady stream.
        // Prewarming gives that number at once, while the child starts from nothing.
        Assert.InRange(stream.Count, 58, 61);
        Assert.InRange(child.Count, 0, 1);

        stream.Stop();
        Time.Scale = 0;
        _game.Run(3);
        Assert.True(stream.IsPlaying);
        Time.Scale = 1;
        _game.Run(2.1f);
        Assert.False(stream.IsPlaying || child.IsPlaying);

        stream.Play();
        _game.Run(1);
        Assert.InRange(child.Count, 29, 31);
    }

    [Theory]
    [InlineData(false, "RR/RR", "BB/BB")]
    [InlineData(true, "../..", "../..")]
    public void ParticlesPlayTheirFramesAndStayBehindUnlessLocal(bool local, string early, string late)
    {
        Sprite[] frames = [Pictures.Sprite("RR/RR"), Pictures.Sprite("BB/BB")];
        var emitter = _game.Add(
            new ParticleEmitter(
                new()
                {
                    Burst = 1,
                    Frames = frames,
                    Local = local,
                }
            )
        );
        // The particle must be born at the origin before the emitter moves; a local one then goes
        // along and leaves the shot empty.
        _game.Step();
        emitter.Position = (5, 0);
        Assert.Equal(early, Pictures.Read(Pictures.Shoot(2, 2)));
        _game.Run(0.6f);
        Assert.Equal(late, Pictures.Read(Pictures.Shoot(2, 2)));
    }
}
