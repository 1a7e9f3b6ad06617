namespace Tithe.Tools;

/// <summary>Has the bot play the whole route from the logo, or rehearse some legs of it from a made-up save.</summary>
public static class PlaythroughVerb
{
    /// <param name="arguments">"watch" to watch the cutscenes, "road" to leave the side routes out, "seed=N", and the names of legs to rehearse.</param>
    public static Outcome Run(string[] arguments)
    {
        var seed = arguments.FirstOrDefault(word => word.StartsWith("seed=")) is { } given ? int.Parse(given[5..]) : 1;
        var rehearsed = Itinerary.Legs.Where(leg => arguments.Contains(leg.Name)).ToList();
        if (
            arguments.FirstOrDefault(word =>
                word is not ("watch" or "road")
                && !word.StartsWith("seed=")
                && !rehearsed.Exists(leg => leg.Name == word)
            ) is
            { } unknown
        )
            return Outcome.Failure(
                $"\"{unknown}\" is none of {string.Join(", ", Itinerary.Legs.Select(leg => leg.Name))}"
            );

        var options = GameSetup.Options with { Seed = seed };
        using var game = rehearsed.FirstOrDefault()?.Rehearsal is { } save
            ? TestGame.Resume(save(), options)
            : TestGame.Launch(options);
        var bot = new Bot(game)
        {
            WatchesCutscenes = arguments.Contains("watch"),
            Narrate = step => Console.WriteLine($"{Time.HoursMinutesSeconds(Time.Real)}  {step}"),
        };
        bot.Diary.Album = "playthrough";
        try
        {
            foreach (var leg in rehearsed.Count > 0 ? rehearsed : Itinerary.Legs)
                if (!leg.IsSideRoute || !arguments.Contains("road"))
                    leg.Play(bot);
        }
        catch (Exception failure)
        {
            Console.WriteLine($"The screen at the failure: {game.SaveScreenshot("playthrough/failure")}");
            if (failure is not RouteException)
                throw;
            return Outcome.Failure(failure.Message);
        }
        finally
        {
            Console.WriteLine(string.Join('\n', bot.Diary.Lines()));
            if (FileStore.User.Exists("Save0.soul"))
                File.Copy(
                    FileStore.User.PathOf("Save0.soul"),
                    Artifacts.PathOf("playthrough/Save0.soul"),
                    overwrite: true
                );
        }
        return Outcome.Success(
            $"played {Time.HoursMinutesSeconds(Time.Real)} to level {AttributeSet.Saved.Level}, with {bot.Diary.LifeGiven} life topped up"
        );
    }
}
