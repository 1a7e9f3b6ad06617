/*
 * Checks small visual effects one by one: flip books, lightning bolts, a torch mask, a detached
 * puff, a spinning rock and a scrolling strip. Most tests place the effect on an object, advance
 * the engine a counted number of steps and compare what is shown with the exact expected state.
 * The flip books go through Film, which turns the sprite seen after each step into one letter, so
 * a whole animation reads as a string.
 */
namespace Tithe.Tests;

public sealed class SmallEffectTests : IDisposable
{
    private static readonly Sprite[] Frames = [Pictures.Sprite("R"), Pictures.Sprite("G"), Pictures.Sprite("B")];

    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FlipBooksShowTheirFramesInOrder()
    {
        // Just under two steps, so the wait runs out on the second step and rounding cannot
        // stretch it to a third.
        const float TwoFrames = 1.9f * Time.Step;
        // Alternates between the first two frames only; the blue one never appears.
        Assert.Equal("WRRGGRRG", Film(new TwoSpritesChange { Sprites = Frames, WaitTime = TwoFrames }, 8));
        // The first change goes to the second sprite, and the red one is reached only by looping
        // round.
        Assert.Equal("WGGBBRRG", Film(new MultipleSpritesChange { Sprites = Frames, WaitTime = TwoFrames }, 8));

        var once = new MultipleSpritesChange
        {
            Sprites = Frames,
            WaitTime = TwoFrames,
            NoLoop = true,
        };
        // Without looping it stops on the last sprite, index 2, and switches itself off.
        Assert.Equal("WGGBBBBB", Film(once, 8));
        Assert.Equal((2, false), (once.GetFrame(), once.Enabled));

        var cut = new CutFX { CutSprites = Frames };
        // The ranges allow a step or so of drift in each frame's length; the last picture stays on
        // the renderer after the effect has gone.
        Assert.Matches("^W{5,6}G{5,7}B{7,9}$", Film(cut, 19));
        Assert.False(cut.Exists());

        // With time stopped the scaled flip book never leaves the starting sprite, while the
        // unscaled one below runs at its usual pace.
        Time.Scale = 0;
        Assert.Equal("WWWW", Film(new TwoSpritesChange { Sprites = Frames, WaitTime = TwoFrames }, 4));
        Assert.Equal(
            "WRRG",
            Film(
                new TwoImagesChange
                {
                    Sprites = Frames,
                    WaitTime = TwoFrames,
                    Unscaled = true,
                },
                4
            )
        );
    }

    [Fact]
    public void BoltsComeInFoursAndFadeWithoutSpoilingTheirSharedGradient()
    {
        // Each clone of the template receives this same gradient object, so a bolt that faded it
        // directly would spoil the others.
        var colors = Gradient.Of(Color.White, Color.White);
        var bolt = new Template(
            "Bolt",
            root =>
            {
                root.Add(new LineRenderer());
                root.Add(
                    new Thunder
                    {
                        gradeA = colors,
                        GradeB = Gradient.Of(Color.Black, Color.Black),
                        dispersion = 1,
                    }
                );
            }
        );
        var spawner = _game.Add(new ThunderSpawner { Thunder = bolt }, (3, 3));
        _game.Step(8);
        // Switched off so that no further bolts join the four being examined.
        spawner.Enabled = false;
        var lines = Scenes.FindAll<LineRenderer>();
        Assert.Equal(4, lines.Count);
        Assert.All(
            lines,
            line =>
            {
                // Twelve points climb from 0 to 8 in equal steps of 8/11, so the jitter is
                // sideways only.
                Assert.Equal(Enumerable.Range(0, 12).Select(i => 8f * i / 11), line.Points.Select(point => point.Y));
                // Sideways offsets are measured from the last point; the first point is left out
                // of this check.
                Assert.All(line.Points[1..], point => Assert.InRange(point.X - line.Points[^1].X, -1.15, 1.15));
                // The bolt fades from its start: alpha there has already dropped while the far end
                // is still opaque white.
                Assert.InRange(line.Gradient.Evaluate(0).A, 0.5, 0.9);
                Assert.Equal(Color.White, line.Gradient.Evaluate(1));
            }
        );

        _game.Run(0.1f);
        Assert.Empty(Scenes.FindAll<Thunder>());
        // The bolts have faded and gone, yet the gradient they were given is unchanged.
        Assert.Equal(Color.White, colors.Evaluate(0));
    }

    [Fact]
    public void ATorchFlickersBetweenTwoCutOffs()
    {
        var mask = _game.Add(new SpriteMask { Sprite = Frames[0], AlphaCutOff = 0.5f });
        mask.Object.Add(new TorchLightFlick());
        foreach (var expected in new[] { 0.1f, 0.09f, 0.1f })
        {
            // Thirteen steps are about 0.22 s, long enough for one change of cut-off each time
            // round; the initial 0.5 is not seen again.
            _game.Step(13);
            Assert.Equal(expected, mask.AlphaCutOff);
        }
    }

    [Fact]
    public void AnEffectPlaysInPlaceThenReturnsToItsOwnerOrGoesWithIt()
    {
        var owner = _game.Add("Owner", (5, 0));
        var effect = owner.AddChild("Puff", (0, 1));
        // Kept off while the component is attached, so that the activation below is what starts
        // the effect.
        effect.Active = false;
        effect.Add(new ParticleTriggerWorldPosition());
        effect.Active = true;
        owner.Position = (9, 0);
        // While playing it does not follow its owner, which has moved from x 5 to 9.
        Assert.Equal(new Vec2(5, 1), effect.Position);

        effect.Active = false;
        _game.Run(0.15f);
        // Once off for a moment it is back under its owner with its old offset: (9, 0) plus (0,
        // 1).
        Assert.Equal((owner, new Vec2(9, 1)), (effect.Parent, effect.Position));

        effect.Active = true;
        // The owner goes while the effect is away from it, so there is nothing to return to and
        // the effect is removed after it is switched off.
        owner.Destroy();
        _game.Step();
        effect.Active = false;
        _game.Run(0.15f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void ARockStopsSpinningAtAWallUntilItIsShownAgain()
    {
        var rock = _game.Add("Rock");
        var graphic = rock.AddChild("Graphic");
        rock.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        rock.Add(new FireRock { Speed = 60, GFX = graphic });
        _game.Add(new BoxCollider { Size = (1, 1) }, (5, 0)).Object.Tag = Tags.Wall;
        _game.Step(10);
        rock.Position = (5, 0);
        _game.Step(10);
        // Ten steps at 60 degrees a second turn it by 10 degrees; the ten steps spent at the wall
        // add nothing.
        Assert.Equal(10, graphic.Angle, 0.01);

        // Hiding and showing the rock away from the wall starts the spin again, and the angle goes
        // on from 10 to 20.
        rock.Active = false;
        (rock.Position, rock.Active) = (Vec2.Zero, true);
        _game.Step(10);
        Assert.Equal(20, graphic.Angle, 0.01);
    }

    [Fact]
    public void ABackgroundStripScrollsAndWrapsOnItsCanvas()
    {
        var strip = _game.Add(new UICanvas()).Object.AddChild("Strip");
        strip.Add(new UIRect()).Pin(Anchor.BottomLeft);
        strip.Add(new Image { Sprite = Pictures.Sprite("RRRRRRRRRR") });
        strip.Add(new ParalaxUI { velocidade = 15 });
        _game.Run(2);
        Assert.InRange(strip.LocalPosition.X, 9, 11);
    }

    /// <summary>
    /// Puts the effect on a fresh renderer showing W and returns one letter per step. The sprite is
    /// read after the step, so a leading W means that the first step changed nothing.
    /// </summary>
    private string Film(Behaviour effect, int frames)
    {
        var shown = _game.Add(new SpriteRenderer { Sprite = Pictures.Sprite("W") });
        shown.Object.Add(effect);
        var film = "";
        for (var i = 0; i < frames; i++)
        {
            _game.Step();
            film += shown.Sprite;
        }
        return film;
    }
}
