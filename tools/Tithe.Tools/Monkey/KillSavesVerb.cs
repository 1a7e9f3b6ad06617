using System.Diagnostics;
using System.Globalization;

namespace Tithe.Tools;

/// <summary>
/// Kills a process at random moments while it saves over and over: the slot must then hold the last save that was
/// finished, or the one that was being written, and nothing else.
/// </summary>
public static class KillSavesVerb
{
    private const int Kills = 200;
    private const string Saved = "saved ";

    /// <param name="arguments">None; the process that is killed is given the folder to save in.</param>
    public static Outcome Run(string[] arguments)
    {
        if (arguments is [var given])
            SaveForEver(given);

        var folder = Directory.CreateTempSubdirectory("tithe-kill").FullName;
        var (dice, midWrite) = (new RandomStream(1), 0);
        try
        {
            for (var kill = 1; kill <= Kills; kill++)
            {
                var (finished, leftover) = KillWhileSaving(folder, dice.Range(0f, 20f));
                midWrite += leftover ? 1 : 0;
                using var game = new TestGame(GameSetup.Options with { DataDirectory = folder });
                var held = SaveSlots.Read(0).Record;
                if (held is null || held.LostSouls != held.Souls)
                    return Outcome.Failure($"the slot was lost at kill {kill}");
                if (held.Souls != finished && held.Souls != finished + 1)
                    return Outcome.Failure(
                        $"at kill {kill} the slot held save {held.Souls}, not {finished} or {finished + 1}"
                    );
            }
            return Outcome.Success(
                $"the slot held the old save or the new after each of {Kills} kills, {midWrite} of them inside a write"
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Kills a saver some milliseconds after its first save, and tells which save it finished last.</summary>
    private static (int Finished, bool Leftover) KillWhileSaving(string folder, float milliseconds)
    {
        using var saver = Self.Start("killsaves", folder);
        var finished = Round(saver.StandardOutput.ReadLine());
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalMilliseconds < milliseconds; ) { }
        saver.Kill();
        saver.WaitForExit();
        for (var line = saver.StandardOutput.ReadLine(); line is not null; line = saver.StandardOutput.ReadLine())
            finished = Round(line);
        return (finished, File.Exists(Path.Combine(folder, SaveSystem.FileName(0) + ".tmp")));
    }

    private static int Round(string? line) =>
        line is not null && line.StartsWith(Saved, StringComparison.Ordinal)
            ? int.Parse(line[Saved.Length..], CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"the saver said \"{line}\"");

    /// <summary>Goes on from the save the folder holds, so that every round's number is new.</summary>
    private static void SaveForEver(string folder)
    {
        using var game = new TestGame(GameSetup.Options with { DataDirectory = folder });
        var save = WealthySave.Create();
        var first = SaveSlots.Read(0).Record is { } held ? held.Souls + 1 : 0;
        for (var round = first; ; round++)
        {
            // The first field of the file and one of the last.
            save.Souls = save.LostSouls = round;
            if (!SaveSystem.SaveGameLocal(save, 0))
                throw new InvalidOperationException("the save failed");
            Console.WriteLine(Saved + round.ToString(CultureInfo.InvariantCulture));
        }
    }
}
