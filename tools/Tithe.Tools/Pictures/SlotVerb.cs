namespace Tithe.Tools;

/// <summary>
/// Writes the save held on arriving at a leg of the route into the first slot of a folder, so that the real game can
/// be played on from there: <c>.ci/pictures</c> takes the README's pictures that way.
/// </summary>
public static class SlotVerb
{
    public static Outcome Run(string[] arguments)
    {
        if (arguments is not [var leg, var statueWord, var folder] || !int.TryParse(statueWord, out var statue))
            return Outcome.Failure("give a leg, a statue and a folder");
        if (Arrivals.Of(leg) is not { } save)
            return Outcome.Failure(
                "no arrival is recorded for that leg; recorded: " + string.Join(", ", Arrivals.Recorded)
            );
        if (!save.Statues.Any(known => known.ID == statue && known.Unlocked))
            return Outcome.Failure($"the reaper has not lit statue {statue} on arriving at {leg}");

        // As if the player had touched that statue last, which is where a loaded slot starts.
        save.StatueToSpawn = statue;
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, SaveSystem.FileName(0));
        File.WriteAllBytes(file, NrbfWriter.Write(save));
        return Outcome.Success($"{leg} at statue {statue} in {file}");
    }
}
