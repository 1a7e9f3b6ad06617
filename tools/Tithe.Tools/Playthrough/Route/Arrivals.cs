using System.Text.Json;

namespace Tithe.Tools;

/// <summary>
/// The save that the full run holds on arriving at each leg, recorded by that run in <c>Route/Arrivals</c>; a rehearsal
/// starts from it. The full run compares what it holds at each leg with the record, so a change of route that leaves a
/// record behind fails it, and it writes what it held to <c>artifacts/playthrough/arrivals</c> to copy over the old.
/// </summary>
public static class Arrivals
{
    /// <summary>Levels by which a record may differ from the run before it counts as stale: souls move with balance.</summary>
    private const int LevelLeeway = 3;

    private const string Prefix = "arrivals/";

    /// <summary>The legs that have a record, by name.</summary>
    public static IEnumerable<string> Recorded =>
        typeof(Arrivals)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(name => Path.GetFileNameWithoutExtension(name[Prefix.Length..]));

    /// <summary>The recorded save on arriving at a leg, or null if there is none, as for the opening, which starts at the logo.</summary>
    public static SaveDataStructure? Of(string leg)
    {
        using var stream = typeof(Arrivals).Assembly.GetManifestResourceStream($"{Prefix}{leg}.json");
        if (stream is null)
            return null;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return SaveJson.Read(bytes.ToArray()) ?? throw new InvalidDataException($"the arrival at {leg} is unreadable");
    }

    /// <summary>
    /// A save as JSON with a line for each field and for each door, chest and statue, which reads well in a diff. The
    /// marks on the map, which no leg reads, are left out.
    /// </summary>
    public static byte[] Write(SaveDataStructure save)
    {
        var copy = SaveJson.Read(SaveJson.Write(save))!;
        copy.Stickers = [];
        using var document = JsonDocument.Parse(SaveJson.Write(copy));
        var lines = document
            .RootElement.EnumerateObject()
            .Select(field =>
                field.Value is { ValueKind: JsonValueKind.Array } list
                && list.EnumerateArray().Any(item => item.ValueKind == JsonValueKind.Object)
                    ? $"  \"{field.Name}\": [\n{string.Join(",\n", list.EnumerateArray().Select(item => $"    {item.GetRawText()}"))}\n  ]"
                    : $"  \"{field.Name}\": {field.Value.GetRawText()}"
            );
        return System.Text.Encoding.ASCII.GetBytes($"{{\n{string.Join(",\n", lines)}\n}}\n");
    }

    /// <summary>What a record lacks or has too much of, against the save that the run really holds there.</summary>
    public static List<string> Differences(SaveDataStructure recorded, SaveDataStructure real)
    {
        var differences = Facts(recorded)
            .Zip(Facts(real))
            .Select(pair =>
                (
                    pair.First.What,
                    Missing: pair.Second.Items.Except(pair.First.Items).ToList(),
                    Extra: pair.First.Items.Except(pair.Second.Items).ToList()
                )
            )
            .Where(fact => fact.Missing.Count + fact.Extra.Count > 0)
            .Select(fact =>
                $"{fact.What}: {string.Join(' ', fact.Missing.Select(item => $"+{item}").Concat(fact.Extra.Select(item => $"-{item}")))}"
            )
            .ToList();
        if (Math.Abs(recorded.Level - real.Level) > LevelLeeway)
            differences.Add($"level {recorded.Level}, not {real.Level}");
        return differences;
    }

    /// <summary>What the route relies on: records and their stages, things owned (keys by count), doors, statues.</summary>
    private static IEnumerable<(string What, List<string> Items)> Facts(SaveDataStructure save)
    {
        static List<string> Counted(IEnumerable<int> ids) =>
            [.. ids.GroupBy(id => id).Select(same => same.Count() == 1 ? $"{same.Key}" : $"{same.Key}x{same.Count()}")];

        yield return ("story", [.. save.StoryProgression.Select(record => $"{record.ID}@{record.Stage}")]);
        yield return ("keys", Counted(save.KeyStored));
        yield return ("weapons", Counted(save.WeaponsStored));
        yield return ("skills", Counted(save.SkillsStored));
        yield return ("skins", Counted(save.SkinsStored));
        yield return ("doors", [.. save.LockedDoors.Where(door => door.Unlocked).Select(door => $"{door.ID}")]);
        yield return (
            "statues",
            [
                .. save.Statues.Where(statue => statue.Unlocked).Select(statue => $"{statue.ID}"),
                $"at {save.StatueToSpawn}",
            ]
        );
    }
}
