using System.Diagnostics;
using System.Globalization;

namespace Tithe.Tools;

/// <summary>
/// Lets the monkey play episodes from a wealthy save at every statue and from every recorded arrival of the route. An
/// episode's seed replays it exactly, so the episodes are shared out among processes of their own, one for each pair
/// of cores, and each process plays the next seed whenever it is free.
/// </summary>
public static class MonkeyVerb
{
    public const int EpisodeFrames = 2 * 60 * 60;

    /// <summary>What a process of the monkey is started with; it then plays each seed that it reads, a line each.</summary>
    private const string Worker = "--worker";

    private const string Played = "played ";
    private const string Counted = "counted ";

    /// <summary>The story's turning points in order; an episode starts after any number of them.</summary>
    private static readonly string[] Story =
    [
        ProgressKeys.PopeKilled,
        ProgressKeys.YozKilled,
        ProgressKeys.SnakeKilled,
        ProgressKeys.CutsceneMid,
        ProgressKeys.BoreasKilled,
        ProgressKeys.VictorKilled,
        ProgressKeys.CutsceneEnd,
    ];

    /// <summary>Every statue of the world, in the order in which the seeds go round them.</summary>
    public static IReadOnlyList<Statue> Statues { get; } = Leg.ReaperAt(statue: 1, level: 10, weapon: 0).Statues;

    /// <summary>The legs of the route that a rehearsal can start at: each holds a point of a real game.</summary>
    public static IReadOnlyList<Leg> Arrivals { get; } = [.. Itinerary.Legs.Where(leg => leg.Arrival is not null)];

    /// <summary>How many places the seeds go round: the statues, then the arrivals.</summary>
    public static int Starts => Statues.Count + Arrivals.Count;

    /// <param name="arguments">The minutes of game time, and the first seed.</param>
    public static Outcome Run(string[] arguments)
    {
        if (arguments is [Worker])
            return Serve();
        int Number(int at, int otherwise) =>
            at < arguments.Length ? int.Parse(arguments[at], CultureInfo.InvariantCulture) : otherwise;
        var (minutes, first) = (Number(0, 10), Number(1, 0));
        var seeds = Enumerable.Range(first, (int)Math.Ceiling(minutes * 3600.0 / EpisodeFrames)).ToList();
        var processes = Math.Clamp(Environment.ProcessorCount / 2, 1, seeds.Count);
        var clock = Stopwatch.StartNew();
        var (results, tally) = processes == 1 ? PlayHere(seeds) : PlayApart(seeds, processes);

        var failed = results.Where(result => result.Fault is not null).OrderBy(result => result.Seed).ToList();
        foreach (var (seed, fault, _) in failed)
            Console.WriteLine($"\"monkey 1 {seed}\" fails: {fault}");
        var statues = tally.Starts.Count(start => start.StartsWith("statue ", StringComparison.Ordinal));
        Console.WriteLine(
            $"from {statues} of the {Statues.Count} statues and {tally.Starts.Count - statues} of the {Arrivals.Count} arrivals; {tally}"
        );
        var summary =
            $"{results.Count} episodes from seed {first}, {results.Sum(result => (long)result.Frames) / 3600} minutes of game time"
            + $" in {clock.Elapsed.TotalMinutes:0.0} minutes on {processes} processes, {failed.Count} failures"
            + (failed.Count > 0 ? $" (seeds {string.Join(' ', failed.Select(result => result.Seed))})" : "");
        return new Outcome(failed.Count == 0, summary);
    }

    /// <summary>Plays one episode, and tells what went wrong, if anything, and how many frames it lasted.</summary>
    public static (string? Fault, int Frames) Episode(int seed, Tally tally, int frames = EpisodeFrames)
    {
        var save = SaveFor(seed);
        TestGame game;
        try
        {
            game = TestGame.Resume(save, GameSetup.Options with { Seed = seed });
        }
        catch (Exception failure)
        {
            return ($"it does not start: {failure.Message}", 0);
        }
        using (game)
        {
            try
            {
                var statue = Statues.First(statue => statue.ID == save.StatueToSpawn);
                if (Vec2.Distance(game.Reaper.Position, statue.SpawnPoint) > 2)
                    throw new InvalidOperationException($"the reaper does not start at statue {statue.ID}");
                tally.Started(StartOf(seed));
                Play(game, seed, tally, frames);
                return (null, Time.Frame);
            }
            catch (Exception failure)
            {
                var where = $"in frame {Time.Frame} at {game.Reaper.Position}";
                try
                {
                    game.SaveScreenshot($"monkey/{seed}");
                }
                catch (Exception) { }
                return ($"{where}: {failure.Message}", Time.Frame);
            }
        }
    }

    /// <summary>Where a seed starts: "statue N" or "arrival LEG".</summary>
    public static string StartOf(int seed) =>
        Math.Abs(seed % Starts) is var at && at < Statues.Count
            ? $"statue {Statues[at].ID}"
            : $"arrival {Arrivals[at - Statues.Count].Name}";

    /// <summary>
    /// The save that a seed starts from. At a statue, a wealthy reaper with a random kit, frail enough in every other
    /// episode to die often. At an arrival, the game that the route holds there, as it was recorded.
    /// </summary>
    public static SaveDataStructure SaveFor(int seed)
    {
        var at = Math.Abs(seed % Starts);
        if (at >= Statues.Count)
            return Arrivals[at - Statues.Count].Arrival!;
        var dice = new RandomStream(seed);
        var save = WealthySave.Create();
        save.Statues = [.. Statues.Select(statue => new Statue(statue))];
        save.StatueToSpawn = Statues[at].ID;
        save.VidaMaxima = dice.Pick([4, 60]);
        save.Forca = save.Inteligencia = dice.Pick([5, 99]);
        save.EquipedWeaponSlot = dice.Range(0, save.WeaponsStored.Count);
        save.EquipedWeaponID = save.WeaponsStored[save.EquipedWeaponSlot];
        save.EquipedSkillSlot =
        [
            .. Enumerable.Range(0, save.SkillsStored.Count).OrderBy(_ => dice.Value()).Take(Database.SkillSlots),
        ];
        save.EquipedSkillID = save.EquipedSkillSlot.ConvertAll(slot => save.SkillsStored[slot]);
        save.KeyStored.RemoveAll(_ => dice.Value() < 0.5f);
        save.StoryProgression.AddRange(
            Story.Take(dice.Range(0, Story.Length + 1)).Select(key => new Progress { ID = key })
        );
        return save;
    }

    /// <summary>Goes on through the title too: a quit leads there, and the monkey may start or continue a game from it.</summary>
    private static void Play(TestGame game, int seed, Tally tally, int frames)
    {
        var (monkey, invariants) = (new Monkey(game, seed), new Invariants(game));
        while (Time.Frame < frames)
        {
            monkey.Step();
            invariants.Check();
            tally.Observe(game);
        }
    }

    private static (List<Result>, Tally) PlayHere(List<int> seeds)
    {
        var tally = new Tally();
        var results = seeds.ConvertAll(seed =>
        {
            var (fault, frames) = Episode(seed, tally);
            return new Result(seed, fault, frames);
        });
        return (results, tally);
    }

    /// <summary>Each process takes the next seed that nobody has taken; one that dies fails the seed it was playing.</summary>
    private static (List<Result>, Tally) PlayApart(List<int> seeds, int processes)
    {
        var (results, tally, next) = (new List<Result>(), new Tally(), -1);
        void Work()
        {
            using var worker = Self.Start(input: true, "monkey", Worker);
            for (
                var taken = Interlocked.Increment(ref next);
                taken < seeds.Count;
                taken = Interlocked.Increment(ref next)
            )
            {
                var result = Ask(worker, seeds[taken]);
                lock (results)
                    results.Add(result);
                if (worker.HasExited)
                    return;
            }
            worker.StandardInput.Close();
            for (var line = worker.StandardOutput.ReadLine(); line is not null; line = worker.StandardOutput.ReadLine())
                if (line.StartsWith(Counted, StringComparison.Ordinal))
                    lock (tally)
                        tally.Add(Tally.Read(line[Counted.Length..]));
            worker.WaitForExit();
        }
        Task.WaitAll([
            .. Enumerable.Range(0, processes).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)),
        ]);
        return (results, tally);
    }

    /// <summary>Has a worker play a seed, and reads its answer; whatever else it prints is passed on.</summary>
    private static Result Ask(Process worker, int seed)
    {
        try
        {
            worker.StandardInput.WriteLine(seed.ToString(CultureInfo.InvariantCulture));
        }
        catch (IOException) { }
        for (var line = worker.StandardOutput.ReadLine(); line is not null; line = worker.StandardOutput.ReadLine())
        {
            if (!line.StartsWith(Played, StringComparison.Ordinal))
            {
                Console.WriteLine(line);
                continue;
            }
            var words = line[Played.Length..].Split(' ', 3);
            return new Result(
                int.Parse(words[0], CultureInfo.InvariantCulture),
                words.Length > 2 ? words[2] : null,
                int.Parse(words[1], CultureInfo.InvariantCulture)
            );
        }
        worker.WaitForExit();
        return new Result(seed, $"its process ended with code {worker.ExitCode}", 0);
    }

    /// <summary>Plays each seed it is given, and answers "played SEED FRAMES [FAULT]"; at the end, its tally.</summary>
    private static Outcome Serve()
    {
        var tally = new Tally();
        for (var line = Console.ReadLine(); line is not null; line = Console.ReadLine())
        {
            var seed = int.Parse(line, CultureInfo.InvariantCulture);
            var (fault, frames) = Episode(seed, tally);
            Console.WriteLine($"{Played}{seed} {frames}{(fault is null ? "" : " " + fault.ReplaceLineEndings(" "))}");
        }
        Console.WriteLine(Counted + tally.Write());
        return Outcome.Success("no more seeds");
    }

    private sealed record Result(int Seed, string? Fault, int Frames);
}
