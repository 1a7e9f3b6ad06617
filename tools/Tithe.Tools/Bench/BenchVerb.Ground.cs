namespace Tithe.Tools;

// Frames that showed the world on ground not yet painted, drawn on the wall clock as the window draws them.
public sealed partial class BenchVerb
{
    /// <summary>The seconds watched after an arrival, or after a new game's black screen lifts.</summary>
    private const float FirstSeconds = 5;

    private const string GroundCounts = "ground-counts";

    /// <summary>
    /// Counted in a process of its own, as a player who has just resumed would see it: the painted chunks are kept for
    /// the whole process, and those that other sections had painted would hide what is slow.
    /// </summary>
    private void UnpaintedGround()
    {
        var counts = Child(GroundCounts, "game");
        string[] cases = ["a dash along a corridor", "a border crossing", "a journey between two far statues"];
        foreach (var (what, frames) in cases.Zip(counts))
            ReportBare(what, (long)frames);
    }

    private static Outcome CountUnpaintedGround()
    {
        using var game = AtStatue(2);
        using var meter = new FrameMeter(game, paced: true);
        var bot = new Bot(game);
        // The statue stands in the town's main street, which runs on clear to the south of it for thirty cells.
        var street = game.Reaper.Position with
        {
            X = 0.5f,
        };
        var dash = BareFrames(meter, () => DashTo(game, street + (0, -28)));
        var gate = Gate.Between("DeathTown", "DeathCastle")!.At.Centre;
        var border = BareFrames(
            meter,
            () =>
            {
                bot.WalkTo(gate + (0, 3));
                game.Run(FirstSeconds);
            }
        );
        var journey = BareFrames(
            meter,
            () =>
            {
                bot.Travel(statue: 16);
                game.Run(FirstSeconds);
            }
        );
        Console.WriteLine($"{GroundCounts} {dash} {border} {journey}");
        return Outcome.Success("counted");
    }

    /// <summary>Dashes again and again towards a point, aiming with the mouse and steering with the keys.</summary>
    private static void DashTo(TestGame game, Vec2 end)
    {
        game.RunUntil(
            () =>
            {
                var way = end - game.Reaper.Position;
                game.HoldMovementKeys(way);
                game.Post(DeviceEvent.MouseMove(Screen.Size / 2 + way.Normalized * Screen.Height / 4));
                if (Time.Frame % 15 == 0)
                {
                    game.Post(DeviceEvent.Press(Control.KeyShift));
                    game.Post(DeviceEvent.Release(Control.KeyShift));
                }
                return way.Length < 1.5f;
            },
            seconds: 20
        );
        game.HoldMovementKeys(Vec2.Zero);
    }

    /// <summary>The frames drawn while something is played that showed some unpainted ground, black screens aside.</summary>
    private static long BareFrames(FrameMeter meter, Action play)
    {
        var bare = 0L;
        void Count(bool unpainted) => bare += unpainted && !BlackScreen() ? 1 : 0;
        meter.Drawn += Count;
        try
        {
            play();
        }
        finally
        {
            meter.Drawn -= Count;
        }
        return bare;
    }

    /// <summary>Whether a fade of the game scene hides the world completely, as it does until the world is there.</summary>
    private static bool BlackScreen()
    {
        static bool Covers(SceneObject fade) => fade.ActiveInScene && fade.Get<ColorFill>().Alpha >= 0.98f;
        return Scenes.Main.Name == CoreScene.Name
            && GameManager.gm.Exists()
            && (Covers(GameManager.gm.mainCanvas.Get<Transition>().Fade) || Covers(CutsceneManager.Instance.Transicao));
    }

    private void ReportBare(string what, long frames) => Report($"{what}: frames on bare ground", frames, 0, "");
}
