using System.Diagnostics;

namespace Tithe.Tools;

/// <summary>Kills a process at random moments while it saves over and over: the slot must always hold a whole save.</summary>
public static class KillSavesVerb
{
    private const int Kills = 200;

    /// <param name="arguments">None; the process that is killed is given the folder to save in.</param>
    public static Outcome Run(string[] arguments)
    {
        if (arguments is [var given])
            SaveForEver(given);

        var folder = Directory.CreateTempSubdirectory("tithe-kill").FullName;
        var dice = new RandomStream(1);
        try
        {
            for (var kill = 1; kill <= Kills; kill++)
            {
                using var saver = Self.Start("killsaves", folder);
                saver.StandardOutput.ReadLine();
                for (
                    var (clock, due) = (Stopwatch.StartNew(), dice.Range(0f, 20f));
                    clock.Elapsed.TotalMilliseconds < due;

                ) { }
                saver.Kill();
                saver.WaitForExit();

                using var game = new TestGame(GameSetup.Options with { DataDirectory = folder });
                if (SaveSlots.Read(0).Record is not { } save || save.LostSouls != save.Souls)
                    return Outcome.Failure($"the slot was lost at kill {kill}");
            }
            return Outcome.Success($"the slot was whole after each of {Kills} kills");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void SaveForEver(string folder)
    {
        using var game = new TestGame(GameSetup.Options with { DataDirectory = folder });
        var save = TestGame.SaveAt(Vec2.Zero);
        for (var round = 0; ; round++)
        {
            // The first field of the file and one of the last.
            save.Souls = save.LostSouls = round;
            SaveSystem.SaveGameLocal(save, 0);
            if (round == 0)
                Console.WriteLine("saving");
        }
    }
}
