/*
 * Steps an engine a counted number of frames, then compares what animators have done to sprites,
 * child objects and event handlers. A step is a sixtieth of a second and an animator's first step
 * shows time 0, so n steps put a clip at (n - 1) / 60 s. The gate tests share one static graph,
 * and Spawn hangs an animator under a Watcher that writes one sprite name per frame into Seen.
 */
namespace Tithe.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Sprite[] Frames =
    [
        .. Enumerable.Range(0, 4).Select(i => new Sprite($"{i}", new Texture(16, 16), new(0, 0, 16, 16), default)),
    ];

    /// <summary>
    /// Sprites 0 and 1 last six steps each. Exit time 1 holds the trigger back until a round of
    /// Shut is over; Opening then shows 2 and 3 once and passes to Open by itself.
    /// </summary>
    private static readonly AnimationGraph Gate = new AnimationGraph()
        .State("Shut", Clip.Loop(Frames[..2], 0.1f))
        .State("Opening", Clip.Once(Frames[2..], 0.1f).AtEnd<Watcher>(watcher => watcher.Calls++), then: "Open")
        .State("Open", Clip.Still(Frames[3]))
        .OnTrigger("Open", to: "Opening", from: "Shut", exitTime: 1);

    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSpriteIsRewrittenEveryFrameBeforeTheLateCallbacks()
    {
        var (animator, watcher) = Spawn(new Animator(Gate));
        for (var i = 0; i < 14; i++)
        {
            // Asking for the state that already plays must not restart it, or Seen would never get
            // past sprite 0.
            animator.Play("Shut");
            _game.Step();
        }
        Assert.Equal("00000011111100", watcher.Seen);
    }

    [Fact]
    public void TriggersWaitForTheirTransitionAndEventsFireOnce()
    {
        var (animator, watcher) = Spawn(new Animator(Gate));
        var (twin, _) = Spawn(new Animator(Gate));
        animator.SetTrigger("Open");
        // 12 steps finish the round of Shut, 12 more play Opening, and the last 2 show Open, which
        // keeps sprite 3. The twin shares the graph but not the trigger.
        _game.Step(26);
        Assert.Equal("00000011111122222233333333", watcher.Seen);
        Assert.Equal(("Open", 1, "Shut"), (animator.State, watcher.Calls, twin.State));

        Assert.Throws<ArgumentException>(() => animator.Play("Ajar"));
    }

    [Fact]
    public void ActivationRestartsTheDefaultStateButEnablingDoesNot()
    {
        var (animator, _) = Spawn(new Animator(Gate));
        animator.Play("Opening");
        animator.Enabled = false;
        // Opening lasts 0.2 s, so this second would have carried it to Open had the disabled
        // animator kept running.
        _game.Run(1);
        animator.Enabled = true;
        Assert.Equal("Opening", animator.State);

        animator.SetTrigger("Open");
        animator.Object.Active = false;
        animator.Object.Active = true;
        // Checked before any step, because activation itself must show the first sprite. Still
        // being in Shut a second later shows that the pending trigger was dropped.
        Assert.Same(Frames[0], animator.Get<SpriteRenderer>().Sprite);
        _game.Run(1);
        Assert.Equal("Shut", animator.State);
    }

    [Theory]
    [InlineData(1, 1, false, 5)]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, 1, true, 5)]
    [InlineData(0.5f, 60, false, 150)]
    public void ALoopFiresItsEventEveryRoundOnItsClock(float timeScale, float speed, bool realTime, int rounds)
    {
        // One second holds five rounds. At scale 0.5 and speed 60 it becomes 30 s of clip, or 150
        // rounds, so one step crosses 2.5 rounds and has to fire the event more than once.
        var clip = Clip.Lasting(0.2f, loops: true).At<Watcher>(0.1f, watcher => watcher.Calls++);
        var (animator, watcher) = Spawn(new Animator(clip) { Speed = speed, RealTime = realTime });
        Time.Scale = timeScale;
        _game.Step(61);
        Assert.Equal(rounds, watcher.Calls);
        Assert.Equal(rounds, animator.NormalisedTime, 0.01f);
    }

    [Fact]
    public void TracksFollowTheirCurvesAndAClipCanHideItsOwnObject()
    {
        var clip = Clip.Lasting(1)
            .Alpha(Curve.Through((0, 1), (0.25f, 1), (0.75f, 0)))
            .Move((0, 0), (4, 0), Curve.EaseIn, child: "Spark")
            .Active("Spark", from: 0.25f, until: 0.75f)
            .AtEnd(target => target.Active = false);
        var banner = _game.Add("Banner");
        var (look, spark) = (banner.Add(new SpriteRenderer()), banner.AddChild("Spark"));
        banner.Add(new Animator(clip));
        Assert.False(spark.Active);

        // At 0.5 s alpha is halfway down its slope, while the ease-in has covered only a quarter
        // of the 4 units.
        _game.Step(31);
        Assert.Equal(0.5f, look.Alpha, 0.01f);
        Assert.Equal(1, spark.Position.X, 0.01f);
        Assert.True(spark.Active);

        _game.Step(30);
        Assert.False(banner.Active || spark.Active);
        Assert.Equal(4, spark.Position.X, 0.001f);
    }

    [Fact]
    public void EventsFireInTimeOrderAndThoseAtOneMomentInTheOrderAdded()
    {
        var heard = "";
        // The event at 9 lies past the clip's end at 0.5, yet it is heard, after the end event
        // that was added before it.
        var clip = Clip.Lasting(0.5f)
            .At(0.3f, _ => heard += "c")
            .At(0.1f, _ => heard += "a")
            .AtEnd(_ => heard += "e")
            .At(0.3f, _ => heard += "d")
            .At(0.1f, _ => heard += "b")
            .At(9, _ => heard += "f");
        Spawn(new Animator(clip));
        _game.Run(1);
        Assert.Equal("abcdef", heard);
    }

    [Fact]
    public void TilesDrawTheFrameTheyReport()
    {
        _game.Add("Camera", build: camera => camera.Tag = Tags.MainCamera).Add(new Camera());
        var tiles = _game.Add(new AnimatedTiles().Fill([(-2, 1), (3, -1), (400, 0)], Clip.Loop(Frames, 0.1f)));
        // 36 steps are 0.6 s, or six frames, and 6 mod 4 leaves frame 2. The cell at 400 is out of
        // view, so two textures are drawn, not three.
        _game.Step(36);
        var list = new DrawList();
        _game.Engine.Draw(list);

        Assert.Equal(2, tiles.FrameAt((-2, 1)));
        Assert.Equal(
            [Frames[2].Texture, Frames[2].Texture],
            list.Commands.Select(command => command.Texture).OfType<Texture>()
        );
    }

    private (Animator, Watcher) Spawn(Animator animator)
    {
        var root = _game.Add("Gate");
        var picture = root.AddChild("Picture");
        // The watcher sits on the parent, so a clip event meant for a Watcher has to find it from
        // the animator's child object.
        var watcher = root.Add(new Watcher(picture.Add(new SpriteRenderer())));
        return (picture.Add(animator), watcher);
    }

    /// <summary>Takes the sprite away in every frame, and notes what is there again by the late callback.</summary>
    private sealed class Watcher(SpriteRenderer look) : Behaviour
    {
        public string Seen { get; private set; } = "";
        public int Calls { get; set; }

        protected override void OnFrame() => look.Sprite = null;

        protected override void OnLateFrame() => Seen += look.Sprite?.Name;
    }
}
