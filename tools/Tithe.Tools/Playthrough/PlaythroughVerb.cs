namespace Tithe.Tools;

/// <summary>Has the bot play the whole route from the logo, or rehearse some legs of it from a made-up save.</summary>
public static class PlaythroughVerb
{
    private const string Watch = "watch";
    private const string Road = "road";
    private const string CyborgFirst = "cyborg-first";
    private const string Android = "android";
    private const string Seed = "seed=";
    private const string SaveFile = "Save0.soul";

    /// <param name="arguments">The variants, as docs/playthrough.md lists them, and the names of legs to rehearse.</param>
    public static Outcome Run(string[] arguments)
    {
        if (Array.Find(arguments, word => !IsKnown(word)) is { } unknown)
            return Outcome.Failure(
                $"\"{unknown}\" is none of {string.Join(", ", Itinerary.Legs.Select(leg => leg.Name))}"
            );

        var rehearsed = Itinerary.Legs.Where(leg => arguments.Contains(leg.Name)).ToList();
        var whole = arguments.Contains(CyborgFirst) ? Itinerary.CyborgFirst : Itinerary.Legs;
        var legs = (rehearsed.Count > 0 ? rehearsed : whole)
            .Where(leg => !leg.IsSideRoute || !arguments.Contains(Road))
            .ToList();
        var cloud = arguments.Contains(Android) ? EmptyCloud() : null;
        var options = GameSetup.Options with
        {
            Seed = Array.Find(arguments, word => word.StartsWith(Seed)) is { } given
                ? int.Parse(given[Seed.Length..])
                : 1,
            Platform = cloud is null ? GameSetup.Options.Platform : HostPlatform.Android,
            GameService = cloud,
        };
        using var game = rehearsed.FirstOrDefault()?.Rehearsal is { } save
            ? TestGame.Resume(save(), options)
            : TestGame.Launch(options);
        var bot = new Bot(game)
        {
            WatchesCutscenes = arguments.Contains(Watch),
            Narrate = step => Console.WriteLine($"{Time.HoursMinutesSeconds(Time.Real)}  {step}"),
        };
        bot.Diary.Album = "playthrough";
        if (Play(game, bot, legs) is { } failure)
            return Outcome.Failure(failure);
        if (cloud is not null && legs.Count == Itinerary.Legs.Count && Unearned(cloud) is [_, ..] unearned)
            return Outcome.Failure($"not earned: {string.Join(", ", unearned)}");
        return Outcome.Success(
            $"played {Time.HoursMinutesSeconds(Time.Real)} to level {AttributeSet.Saved.Level}, with {bot.Diary.LifeGiven} life topped up"
        );
    }

    private static bool IsKnown(string word) =>
        word is Watch or Road or CyborgFirst or Android
        || word.StartsWith(Seed)
        || Itinerary.Legs.Any(leg => leg.Name == word);

    /// <summary>Returns why the route failed, if it did.</summary>
    private static string? Play(TestGame game, Bot bot, List<Leg> legs)
    {
        try
        {
            legs.ForEach(leg => leg.Play(bot));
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
