namespace Tithe.Tools;

/// <summary>
/// The bands that the game is tuned to, held against what a run of the road cost: a regular enemy falls in 3 to 8
/// blows and the reaper in 4 to 8, a fight with a boss lasts 45 to 150 s, and the bosses are met at about levels 20,
/// 35, 55, 75, 95 and 115.
/// </summary>
public static class Balance
{
    public static readonly (float Least, float Most) BlowsToKill = (3, 8);
    public static readonly (float Least, float Most) BlowsToFall = (4, 8);
    public static readonly (float Least, float Most) FightSeconds = (45, 150);

    /// <summary>The six great souls in the order of the road, and the level at which each boss is met.</summary>
    public static readonly IReadOnlyList<(string Boss, int Level)> Levels =
    [
        ("Pope", 20),
        ("Sea monster", 35),
        ("Serpent", 55),
        ("Guardian", 75),
        ("Cyborg", 95),
        ("Zivu Revir", 115),
    ];

    /// <summary>How far the level at a boss may be from its mark, as a share of the mark.</summary>
    public const float LevelLeeway = 0.1f;

    /// <summary>Fewer kills or blows than this in an area say too little to hold against a band.</summary>
    public const int Sample = 5;

    /// <summary>
    /// Figures that stand above their band for a reason, by area or fight and measure. Each says why; the figure is
    /// still printed, and one below the band is still a breach.
    /// </summary>
    public static readonly IReadOnlyDictionary<(string Where, string What), string> Exceptions = new Dictionary<
        (string, string),
        string
    >
    {
        [("PowerPlant", "hits to fall")] =
            "what strikes the reaper there is its shock floors (4) and thunder lasers, whose blow is 2 whatever the "
            + "level, against some 44 life; the bomb bots and flail knights show their blows, and are dodged",
        [("CrystalMines", "hits to fall")] =
            "the wheels' rolls are stepped out of, so that what strikes the reaper there is the mine golems' punch "
            + "alone, 3 against some 25 life on the road",
    };

    /// <summary>What lies outside its band, one line for each.</summary>
    public static List<string> Breaches(IEnumerable<Diary.Entry> entries)
    {
        var breaches = new List<string>();
        void Hold(string where, string what, float figure, (float Least, float Most) band, string unit = "")
        {
            if (figure >= band.Least && (figure <= band.Most || Exceptions.ContainsKey((where, what))))
                return;
            breaches.Add(
                FormattableString.Invariant($"{where}: {what} {figure:0.0}{unit}, not {band.Least}-{band.Most}{unit}")
            );
        }

        var fights = new List<Diary.Entry>();
        foreach (var entry in entries)
        {
            if (entry.Kind == Diary.EntryKind.Area && entry.Kills >= Sample && entry.HitsToKill is { } kill)
                Hold(entry.Name, "hits to kill", kill, BlowsToKill);
            if (entry.Kind == Diary.EntryKind.Area && entry.Blows >= Sample && entry.HitsToFall is { } fall)
                Hold(entry.Name, "hits to fall", fall, BlowsToFall);
            // A fight tried again after a fall is the same boss met again: the later try stands for it, in the fight's
            // length as in the level it was met at, and the try that a fall cut short is not held.
            if (entry.Kind == Diary.EntryKind.Boss)
                if (fights.FindIndex(met => met.Name == entry.Name) is var again and >= 0)
                    fights[again] = entry;
                else
                    fights.Add(entry);
        }
        foreach (var fight in fights)
            Hold(fight.Name, "fight", fight.Frames / 60f, FightSeconds, " s");
        var bosses = fights.FindAll(fight => Levels.Any(mark => mark.Boss == fight.Name));
        // The marks go by the order in which the bosses are met, from the start of the road.
        if (bosses.FirstOrDefault()?.Name != Levels[0].Boss)
            return breaches;
        foreach (var (met, (_, level)) in bosses.Zip(Levels))
            if (MathF.Abs(met.Level - level) > level * LevelLeeway)
                breaches.Add(
                    $"{met.Name}, met as the {Ordinal(bosses.IndexOf(met))} boss, at level {met.Level}, not {level} ± {level * LevelLeeway}"
                );
        return breaches;
    }

    private static string Ordinal(int index) => new[] { "first", "second", "third", "fourth", "fifth", "sixth" }[index];
}
