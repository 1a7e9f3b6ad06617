using System.Globalization;

namespace Tithe.Tools;

/// <summary>Lets the monkey play episodes from a save at every statue. An episode's seed replays it exactly.</summary>
public static class MonkeyVerb
{
    public const int EpisodeFrames = 2 * 60 * 60;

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

    /// <param name="arguments">The minutes of game time, and the first seed.</param>
    public static Outcome Run(string[] arguments)
    {
        int Number(int at, int otherwise) =>
            at < arguments.Length ? int.Parse(arguments[at], CultureInfo.InvariantCulture) : otherwise;
        var (frames, first) = (Number(0, 10) * 3600L, Number(1, 0));
        var (seed, played, failed, tally) = (first, 0L, new List<int>(), new Tally());
        for (; played < frames; seed++)
        {
            var (fault, length) = Episode(seed, tally);
            played += length;
            if (fault is null)
                continue;
            failed.Add(seed);
            Console.WriteLine($"\"monkey 1 {seed}\" fails: {fault}");
        }
        Console.WriteLine($"from {tally.Statues} of the {Statues.Count} statues; {tally}");
        var summary =
            $"{seed - first} episodes from seed {first}, {played / 3600} minutes of game time, {failed.Count} failures"
            + (failed.Count > 0 ? $" (seeds {string.Join(' ', failed)})" : "");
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
                tally.Started(statue.ID);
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

    /// <summary>A reaper at one of the statues with a random kit, frail enough in every other episode to die often.</summary>
    public static SaveDataStructure SaveFor(int seed)
    {
        var dice = new RandomStream(seed);
        var save = WealthySave.Create();
        save.Statues = [.. Statues.Select(statue => new Statue(statue))];
        save.StatueToSpawn = Statues[Math.Abs(seed % Statues.Count)].ID;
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
}
