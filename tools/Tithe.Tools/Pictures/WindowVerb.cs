namespace Tithe.Tools;

/// <summary>
/// Has the route's bot play a leg in the game's own window, from the save that the route holds on arriving there, at the
/// pace of real time, with the ground painted on other threads at its own pace. Every frame is presented as the desktop
/// plays it, so that a film of the window is what a player sees. This reaches what no script of keys can play, such as
/// the last fight and the ending that follows it.
/// </summary>
public static class WindowVerb
{
    /// <summary>What is filmed after the leg: on the last, the credits on the title.</summary>
    private const float SecondsAfter = 10;

    /// <summary>
    /// A step of the route may wait minutes of game time, as the ending does for the title, and here each takes as long
    /// on the machine's clock.
    /// </summary>
    private static readonly TimeSpan StepOnTheClock = TimeSpan.FromMinutes(10);

    public static Outcome Run(string[] arguments)
    {
        if (arguments is not [var name] || Itinerary.Legs.FirstOrDefault(leg => leg.Name == name) is not { } leg)
            return Outcome.Failure("give one leg of the route");
        if (leg.Arrival is not { } arrival)
            return Outcome.Failure($"{leg.Name} starts at the logo, with no save to continue");

        using var window = new GameWindow();
        using var game = new TestGame(GameSetup.Options with { Seed = 1 }, paintingLag: null);
        using var frames = new WindowFrames(window, game);
        SaveSystem.SaveGameLocal(arrival, GlobalVar.SlotToPlay);
        game.Reload();
        var bot = PlaythroughVerb.RouteBot(
            new Bot(game)
            {
                WatchesCutscenes = true,
                Thinking = StepOnTheClock,
                Narrate = step => Console.WriteLine($"{Time.HoursMinutesSeconds(Time.Real)}  {step}"),
            }
        );
        bot.Rejoin();
        leg.Play(bot);
        game.Run(SecondsAfter);
        return Outcome.Success(
            $"played {leg.Name} in {Time.HoursMinutesSeconds(Time.Real)} of game time, "
                + $"presenting {frames.Presented} of its {frames.Played} frames"
        );
    }
}
