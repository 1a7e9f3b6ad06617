namespace Tithe.Tools;

/// <summary>
/// Plays the game through device events alone: a gamepad in the world, the mouse in menus. It reads the game's state to
/// decide, and changes none of it but for its one help: in a fight with a boss or a mini-boss its life is topped up, and
/// the <see cref="Diary"/> says by how much. Anywhere else it can fall, and then it goes through the game over, walks
/// back for its souls and tries the step again.
/// </summary>
public sealed partial class Bot
{
    private readonly TestGame _game;
    private readonly IReadOnlyList<Area> _areas;

    private (string Name, int LastFrame, long Began)? _step;

    public Bot(TestGame game)
    {
        (_game, _areas) = (game, game.Areas);
        _planner = new WayPlanner(_areas);
        Diary = new Diary(game, _areas);
        game.Stepped += Diary.Observe;
    }

    public Diary Diary { get; }

    /// <summary>Whether it reads every cutscene through instead of skipping it.</summary>
    public bool WatchesCutscenes { get; init; }

    /// <summary>
    /// What a step may take of the machine's own time, which a search for a way that is not there can eat up. A game
    /// played at the pace of real time spends a step's game time on the machine's clock as well.
    /// </summary>
    public TimeSpan Thinking { get; init; } = TimeSpan.FromMinutes(3);

    /// <summary>Hears each step of the route as it begins.</summary>
    public Action<string>? Narrate { get; init; }

    private static bool InGame => Scenes.Main.Name == CoreScene.Name;
    private static Vec2 Here => GameManager.gm.Reaper.Position;

    private static bool HasControl =>
        InGame
        && ControllerSuport.Instance.activeActionMap == ControllerSuport.AllMaps.Player
        && !GlobalVar.DisableInput
        && !CutsceneManager.Instance.Transicao.Active
        && !GameManager.gm.mainCanvas.Get<Transition>().Fade.Active;

    /// <summary>From the logo, through the title, into the first slot and up to the moment the player has control.</summary>
    public void StartNewGame() =>
        Step(
            "start a new game",
            () =>
            {
                Until(() => Scenes.Find<LoadScreen>() is { Logo.IsFinished: true, PressStart.Interactable: true });
                _game.Click(Scenes.Find<LoadScreen>()!.PressStart);
                _game.Run(2);
                _game.Click(Scenes.FindAll<FileSlot>()[0].Get<Button>());
                Until(() => InGame);
                Settle();
            }
        );

    /// <summary>Sits through whatever the game shows until something holds.</summary>
    public void WaitFor(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Step(
            $"wait for {what}",
            () =>
            {
                while (!condition())
                    if (!Attend(yes: true))
                        Tick();
            },
            seconds
        );

    /// <summary>Fails the route unless something that it should have brought about is so.</summary>
    public void Expect(
        bool holds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(holds))] string what = ""
    )
    {
        if (!holds)
            throw new RouteException($"expected {what}");
    }

    /// <summary>Fails the route unless a story record exists, at a stage or beyond.</summary>
    public void ExpectProgress(string key, int stage = 0) =>
        Expect(GameManager.gm.GetProgression(key)?.Stage >= stage, $"\"{key}\" at stage {stage}");

    /// <summary>
    /// Runs one step of a route, which fails if it outlasts its limit. A step inside another shares that limit. After a
    /// fall the step is tried again, with a fresh limit, once the souls have been fetched.
    /// </summary>
    private void Step(string name, Action play, float seconds = 300)
    {
        if (_step is not null)
        {
            play();
            return;
        }
        Narrate?.Invoke(name);
        for (Vec2? fellAt = null; ; )
        {
            _step = (name, Time.Frame + Maths.Round(seconds / Time.Step), System.Diagnostics.Stopwatch.GetTimestamp());
            _planner.Forget();
            try
            {
                if (fellAt is { } spot)
                    FetchTheSouls(spot);
                play();
                break;
            }
            catch (Fallen fall)
            {
                fellAt = fall.At;
                Rise(fall.At);
            }
        }
        Move(Vec2.Zero);
        _step = null;
    }

    private void Tick()
    {
        if (InGame && GameManager.gm.Reaper.Find<BaseReaper>() is { Dead: true })
            throw new Fallen(Here);
        TendWounds();
        Dodge();
        Evade();
        _holdBlows |= Sidestep();
        if (_step is { } step && Time.Frame > step.LastFrame)
            throw Failure("it took too long");
        if (_step is { } thought && System.Diagnostics.Stopwatch.GetElapsedTime(thought.Began) > Thinking)
            throw Failure("it thought too long, as when it seeks a way that is not there");
        _game.Step();
    }

    private void Until(Func<bool> condition)
    {
        while (!condition())
            Tick();
    }

    private RouteException Failure(string why) =>
        new($"could not {_step?.Name}: {why}" + (InGame ? $"; the reaper is at {Here}" : ""));

    /// <summary>Reads, answers, closes and skips until the reaper has been the player's again for a moment.</summary>
    private void Settle(bool yes = true)
    {
        for (var calm = 0; calm < 10 && InGame; calm = HasControl ? calm + 1 : 0)
            if (!Attend(yes))
                Tick();
    }

    /// <summary>Does what the screen in front asks for, if one does.</summary>
    private bool Attend(bool yes)
    {
        if (!InGame || HasControl)
            return false;
        Move(Vec2.Zero);
        var box = GameManager.gm.mainCanvas.DialogueBox.Get<DialogueBox>();
        if (box.Yes.ActiveInScene)
            _game.Click((yes ? box.Yes : box.No).Get<Button>());
        else if (
            !WatchesCutscenes && CutsceneManager.Instance is { CutscenePlaying: not null, Skip.ActiveInScene: true }
        )
            _game.Tap(Control.PadStart);
        else if (box.IsLive || GameManager.gm.BigItemScreen.Active || ControllerSuport.Instance.Next!.ActiveInScene)
            _game.Tap(Control.PadNorth);
        for (var i = 0; i < 6; i++)
            Tick();
        return true;
    }

    private void Move(Vec2 tilt) => TiltIfChanged(Control.LeftStick, tilt);

    private void AimAlong(Vec2 direction) => TiltIfChanged(Control.RightStick, direction.Normalized);

    private void TiltIfChanged(Control stick, Vec2 tilt)
    {
        if (_game.Engine.Input.Read(stick) != tilt)
            _game.Post(DeviceEvent.Stick(stick, tilt));
    }

    /// <summary>A press and release within the next frame.</summary>
    private void Flick(Control button)
    {
        _game.Post(DeviceEvent.Press(button));
        _game.Post(DeviceEvent.Release(button));
    }
}
