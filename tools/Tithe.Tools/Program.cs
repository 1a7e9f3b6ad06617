/*
 * Picks a verb from a table by the first argument, hands it the remaining ones and turns its
 * outcome into a printed line and an exit code. Main does the lookup, and Attempt stands between
 * it and the verb so that an exception becomes a failed outcome instead of a crash. A new verb
 * needs a row in the table, from which the printed list is built too.
 */
namespace Tithe.Tools;

/// <summary>Runs one verb and prints its result as the last line.</summary>
internal static class Program
{
    private static readonly Verb[] Verbs =
    [
        new("check", "", "report every mistake in the content", ContentCheck.Run),
        new(
            "playthrough",
            "[watch] [road] [cyborg-first] [android] [seed=N] [leg ...]",
            "let the bot play the game, or some legs of it",
            PlaythroughVerb.Run
        ),
        new("monkey", "[minutes] [seed]", "play at random from every statue, and watch for faults", MonkeyVerb.Run),
        new("killsaves", "", "kill a process 200 times while it saves", KillSavesVerb.Run),
        new(
            "bench",
            "[launch] [fight] [area] [ground] [hitches]",
            "measure speed and memory against their goals",
            BenchVerb.Run
        ),
        new("area", "NAME", "draw an area and each of its rooms", AreaVerb.Run),
        new(
            "slot",
            "LEG STATUE FOLDER",
            "write a leg's arrival, at one of its statues, as a folder's first slot",
            SlotVerb.Run
        ),
        new("window", "LEG", "let the bot play a leg in the game's window, at the pace of real time", WindowVerb.Run),
        new("bare", "FOLDER", "search a film of the real window for unpainted ground", BareVerb.Run),
        new("sheet", "[prefix ...] | fonts", "draw sprites enlarged and labelled", SheetVerb.Run),
        new("screens", "[word ...]", "draw every screen, and check its texts", ScreensVerb.Run),
        new("epilogue", "", "draw the scenes that follow the ending", EpilogueVerb.Run),
        new("sounds", "[prefix]", "write effects and music as WAV, and check them", SoundsVerb.Run),
        new("weapons", "[ID ...]", "film weapons at rest, attacking and in their art", WeaponsVerb.Run),
    ];

    private static int Main(string[] args)
    {
        // The match is exact and case-sensitive. With no arguments FirstOrDefault gives null,
        // which equals no name, so the list is printed and the exit code is 2.
        if (Array.Find(Verbs, verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
        {
            foreach (var verb in Verbs)
                Console.WriteLine($"  {verb.Name + " " + verb.Arguments, -32} {verb.Purpose}");
            Console.WriteLine("Give one of these verbs.");
            return 2;
        }

        // A match means that there is at least one argument, so the slice stays in range; "area
        // NAME" passes on just NAME.
        var outcome = Attempt(chosen, args[1..]);
        Console.WriteLine($"{chosen.Name}: {outcome.Summary}");
        return outcome.Succeeded ? 0 : 1;
    }

    private static Outcome Attempt(Verb verb, string[] arguments)
    {
        try
        {
            return verb.Run(arguments);
        }
        catch (Exception failure)
        {
            // A ContentException is told by its message alone, while another failure is first
            // printed whole, with its stack trace.
            if (failure is not ContentException)
                Console.WriteLine(failure);
            // Line breaks become spaces so that the summary stays on one line.
            return Outcome.Failure("failed: " + failure.Message.ReplaceLineEndings(" "));
        }
    }

    private sealed record Verb(string Name, string Arguments, string Purpose, Func<string[], Outcome> Run);
}
