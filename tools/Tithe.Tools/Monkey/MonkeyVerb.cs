using System.Globalization;

namespace Tithe.Tools;

/// <summary>Lets the monkey play episodes from a save at every statue. An episode's seed replays it exactly.</summary>
public static class MonkeyVerb
{
    private const int EpisodeMinutes = 2;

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

    /// <param name="arguments">The minutes of game time, and the first seed.</param>
    public static Outcome Run(string[] arguments)
    {
        int Number(int at, int otherwise) =>
            at < arguments.Length ? int.Parse(arguments[at], CultureInfo.InvariantCulture) : otherwise;
        var (frames, first) = (Number(0, 10) * 3600L, Number(1, 0));
        var (seed, played, failures) = (first, 0L, 0);
        for (; played < frames; seed++)
        {
            using var game = TestGame.Resume(SaveFor(seed), GameSetup.Options with { Seed = seed });
            try
            {
                Play(game, seed);
            }
            catch (InvalidOperationException failure)
            {
                failures++;
                game.SaveScreenshot($"monkey/{seed}");
                Console.WriteLine(
                    $"\"monkey 1 {seed}\" fails in frame {Time.Frame} at {game.Reaper.Position}: {failure.Message}"
                );
            }
            played += Time.Frame;
        }
        var summary = $"{seed - first} episodes, {played / 3600} minutes of game time, {failures} failures";
        return new Outcome(failures == 0, summary);
    }

    /// <summary>A reaper at one of the statues with a random kit, frail enough in every other episode to die often.</summary>
    public static SaveDataStructure SaveFor(int seed)
    {
        var dice = new RandomStream(seed);
        var save = WealthySave.Create();
        save.Statues = Leg.ReaperAt(statue: 1, level: 10, weapon: 0).Statues is [_, ..] lit ? lit : save.Statues;
        save.StatueToSpawn = save.Statues[seed % save.Statues.Count].ID;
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

    private static void Play(TestGame game, int seed)
    {
        var (monkey, invariants) = (new Monkey(game, seed), new Invariants(game));
        while (Time.Frame < EpisodeMinutes * 3600 && Scenes.Main.Name == CoreScene.Name)
        {
            monkey.Step();
            invariants.Check();
        }
    }
}
