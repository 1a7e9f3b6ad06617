/*
 * Checks two trail effects that leave copies of a running sprite behind: GhostEffect, whose pool
 * has a fixed size, and SpriteAfterImage, whose pool grows. Dash moves the runner and steps the
 * engine, Dropped lists the copies now showing, and the tests compare their number, place and
 * look. Copies waiting in a pool are children of the runner, so the tests also check that they
 * return to it or are destroyed with it.
 */
namespace Tithe.Tests;

public sealed class SpriteTrailTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly SpriteRenderer _runner;

    /// <summary>
    /// Flipped and on layer 4, so that a copy taking either value from its defaults would be
    /// noticed.
    /// </summary>
    public SpriteTrailTests() =>
        _runner = _game.Add(
            new SpriteRenderer
            {
                Sprite = Pictures.Sprite("R"),
                FlipX = true,
                SortingOrder = 4,
            }
        );

    /// <summary>
    /// Searches the scene afresh on each read; copies resting in the pool are not found, as the
    /// empty result before the first dash shows.
    /// </summary>
    private static List<SpriteRenderer> Dropped =>
        [.. Scenes.FindAll<SpriteRenderer>().Where(copy => copy.Object.Name.StartsWith("TrailSprite"))];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GhostsComeFromAFixedPoolAndFadeOnAfterTheDash()
    {
        var ghosts = _runner.Object.Add(new GhostEffect { spawnOnStart = 5 });
        _game.Step(3);
        Assert.Empty(Dropped);

        Dash(frames: 10);
        // Ten frames but only five copies: the pool is empty after the fifth, and the later frames
        // drop nothing.
        Assert.Equal([1f, 2, 3, 4, 5], Dropped.Select(copy => copy.Position.X));
        // Copies keep the flip and sprite but sort one below the runner, 3 against 4.
        Assert.All(
            Dropped,
            copy => Assert.Equal((true, 3, _runner.Sprite), (copy.FlipX, copy.SortingOrder, copy.Sprite))
        );

        ghosts.SetColor(new Color(1, 0, 0), new Color(0, 0, 1, 0));
        ghosts.Enabled = false;
        Dash(frames: 1);
        // The new colours reach ghosts already dropped: the first, ten steps old, is two thirds of
        // the way from red to blue.
        Assert.Equal(2 / 3f, Dropped[0].MaterialColor.B, 0.01f);
        Dash(frames: 12);
        Assert.Empty(Dropped);
        // All five are back under the runner, ready for reuse.
        Assert.Equal(5, ghosts.Pool.Count(copy => copy.Object.Parent == _runner.Object));
    }

    [Fact]
    public void AfterImagesGrowTheirPoolAndTrimItWhenSwitchedOff()
    {
        var trail = _runner.Object.Add(new SpriteAfterImage { spawnOnStart = 3 });
        Dash(frames: 8);
        // Eight copies from a starting pool of three: one is made whenever none is free.
        Assert.Equal(8, Dropped.Count);
        // Unlike a ghost, an after-image does not take over the runner's flip.
        Assert.Equal((false, Color.FromRgb(0x3d063d)), (Dropped[^1].FlipX, Dropped[^1].Color));

        _game.Run(0.3f);
        trail.Enabled = false;
        _game.Step();
        // Switching the trail off cuts the eight pooled copies back to the starting three.
        Assert.Equal(3, _runner.Object.Children.Count);
        trail.Enabled = true;
        Dash(frames: 4);
        Assert.Equal(4, Dropped.Count);
    }

    [Fact]
    public void FadingCopiesGoWithTheirOwner()
    {
        var ghosts = _runner.Object.Add(new GhostEffect { spawnOnStart = 5 });
        Dash(frames: 3);
        ghosts.Enabled = false;
        // The owner disappears with copies still fading; they must go back to the pool, not hang
        // in the scene.
        _runner.Object.Active = false;
        _game.Step();
        Assert.Empty(Dropped);
        Assert.Equal(5, ghosts.Pool.Count);

        (_runner.Object.Active, ghosts.Enabled) = (true, true);
        Dash(frames: 3);
        _runner.Object.Destroy();
        _game.Step();
        // An empty root list shows that no dropped copy outlived the runner.
        Assert.Empty(Scenes.Main.Roots);
    }

    /// <summary>
    /// Moves before stepping, so the copy dropped on the nth frame of a first dash stands at x = n.
    /// </summary>
    private void Dash(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _runner.Position += Vec2.Right;
            _game.Step();
        }
    }
}
