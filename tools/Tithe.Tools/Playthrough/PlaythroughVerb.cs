namespace Tithe.Tools;

/// <summary>Has the bot play the whole route from the logo, or rehearse some legs of it from the saves it arrives with.</summary>
public static class PlaythroughVerb
{
    private const string Watch = "watch";
    private const string Road = "road";
    private const string CyborgFirst = "cyborg-first";
    private const string Android = "android";
    private const string Seed = "seed=";

    /// <summary>The dice of the plain run, on which the route's arrivals are recorded.</summary>
    private const int RecordedSeed = 1;
    private const string SaveFile = "Save0.soul";
    private const string ArrivalsFolder = "playthrough/arrivals";

    /// <param name="arguments">The variants, as docs/playthrough.md lists them, and the names of legs to rehearse.</param>
    public static Outcome Run(string[] arguments)
    {
        if (Array.Find(arguments, word => !IsKnown(word)) is { } unknown)
            return Outcome.Failure(
                $"\"{unknown}\" is none of {string.Join(", ", Itinerary.Legs.Select(leg => leg.Name))}"
            );

        var whole = arguments.Contains(CyborgFirst) ? Itinerary.CyborgFirst : Itinerary.Legs;
        var route = whole.Where(leg => !leg.IsSideRoute || !arguments.Contains(Road)).ToList();
        var rehearsed = route.Where(leg => arguments.Contains(leg.Name)).ToList();
        var legs = rehearsed.Count > 0 ? rehearsed : route;
        var cloud = arguments.Contains(Android) ? EmptyCloud() : null;
        var options = GameSetup.Options with
        {
            Seed = Array.Find(arguments, word => word.StartsWith(Seed)) is { } given
                ? int.Parse(given[Seed.Length..])
                : RecordedSeed,
            Platform = cloud is null ? GameSetup.Options.Platform : HostPlatform.Android,
            GameService = cloud,
        };
        var arrival = legs[0].Arrival;
        using var game = arrival is null ? TestGame.Launch(options) : TestGame.Resume(arrival, options);
        var bot = RouteBot(
            new Bot(game)
            {
                WatchesCutscenes = arguments.Contains(Watch),
                Narrate = step => Console.WriteLine($"{Time.HoursMinutesSeconds(Time.Real)}  {step}"),
            }
        );
        bot.Diary.Album = "playthrough";
        if (arrival is not null)
            bot.Rejoin();
        // The arrivals are recorded by, and checked against, the plain run of the whole route on the first dice.
        var recording =
            rehearsed.Count == 0
            && options.Seed == RecordedSeed
            && !arguments.Any(word => word is Road or CyborgFirst or Watch or Android);
        var stale = new List<string>();
        var failure = Play(game, bot, legs, route, recording ? stale : null);
        var breaches = Balance.Breaches(bot.Diary.Entries);
        if (breaches.Count > 0)
            Console.WriteLine($"Out of the balance's bands:\n  {string.Join("\n  ", breaches)}");
        if (failure is not null)
            return Outcome.Failure(failure);
        // The bands hold for a player who clears the road, and the road alone, from its start.
        if (arguments.Contains(Road) && rehearsed.Count == 0 && breaches.Count > 0)
            return Outcome.Failure($"the road's balance has left its bands in {breaches.Count} places");
        if (cloud is not null && legs.Count == Itinerary.Legs.Count && Unearned(cloud) is [_, ..] unearned)
            return Outcome.Failure($"not earned: {string.Join(", ", unearned)}");
        if (stale.Count > 0)
            return Outcome.Failure(
                $"the saves that rehearsals start from no longer hold what the run does:\n{string.Join('\n', stale)}\n"
                    + $"copy {Artifacts.PathOf(ArrivalsFolder)} over tools/Tithe.Tools/Playthrough/Route/Arrivals"
            );
        return Outcome.Success(
            $"played {Time.HoursMinutesSeconds(Time.Real)} to level {AttributeSet.Saved.Level}, falling {bot.Diary.Deaths} times, with {bot.Diary.LifeGiven} life topped up in fights and sheltered areas"
        );
    }

    /// <summary>A bot that knows what the route knows: its shop, its wards and where its life is topped up.</summary>
    public static Bot RouteBot(Bot bot)
    {
        bot.Diary.Sheltered = Itinerary.Sheltered;
        bot.Wards = Itinerary.Wards;
        (bot.Shop, bot.RestocksFrom, bot.FillsFrom, bot.WaryIn) = (
            Itinerary.Shop,
            Itinerary.Restocks,
            Itinerary.KeepsFull,
            Itinerary.Wary
        );
        return bot;
    }

    private static bool IsKnown(string word) =>
        word is Watch or Road or CyborgFirst or Android
        || word.StartsWith(Seed)
        || Itinerary.Legs.Any(leg => leg.Name == word);

    /// <summary>
    /// Returns why the legs failed, if they did. A leg that does not follow the one before it on the route starts afresh
    /// from its arrival. While the whole route is played, what it holds at each leg is written down and compared.
    /// </summary>
    private static string? Play(TestGame game, Bot bot, List<Leg> legs, List<Leg> route, List<string>? stale)
    {
        try
        {
            for (var n = 0; n < legs.Count; n++)
            {
                var leg = legs[n];
                if (n > 0 && route.IndexOf(leg) != route.IndexOf(legs[n - 1]) + 1)
                {
                    SaveSystem.SaveGameLocal(leg.Arrival!, GlobalVar.SlotToPlay);
                    game.Reload();
                    bot.Rejoin();
                }
                if (stale is not null && n > 0)
                    Record(leg, StoreRestore.Store(), stale);
                leg.Play(bot);
            }
            return null;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"The screen at the failure: {game.SaveScreenshot("playthrough/failure")}");
            if (failure is not RouteException)
                throw;
            return failure.Message;
        }
        finally
        {
            Console.WriteLine(string.Join('\n', bot.Diary.Lines()));
            if (FileStore.User.Exists(SaveFile))
                File.Copy(
                    FileStore.User.PathOf(SaveFile),
                    Artifacts.PathOf($"playthrough/{SaveFile}"),
                    overwrite: true
                );
        }
    }

    private static void Record(Leg leg, SaveDataStructure real, List<string> stale)
    {
        var recorded = leg.Arrival;
        File.WriteAllBytes(Artifacts.PathOf($"{ArrivalsFolder}/{leg.Name}.json"), Arrivals.Write(real));
        var differences = recorded is null ? ["no record"] : Arrivals.Differences(recorded, real);
        if (differences.Count > 0)
            stale.Add($"  {leg.Name}: {string.Join("; ", differences)}");
    }

    private static DirectoryGameService EmptyCloud()
    {
        var directory = Artifacts.PathOf("playthrough/cloud");
        if (Directory.Exists(directory))
            Directory.Delete(directory, recursive: true);
        return new(directory);
    }

    private static List<string> Unearned(DirectoryGameService cloud) =>
        [
            .. typeof(GPGSIds)
                .GetFields()
                .Select(constant => (string)constant.GetRawConstantValue()!)
                .Where(id => cloud.AchievementPercent(id) < 100),
        ];
}
