/*
 * Starts the game and turns a missing display into one line on the error stream and exit code 1.
 * The window comes first because the engine needs its pixel size, and it is disposed last, after
 * the engine. Other exceptions are not caught here.
 */
namespace Tithe.Desktop;

/// <summary>Opens the window and plays the game in it.</summary>
internal static class Program
{
    private static int Main()
    {
        try
        {
            GameSetup.LoadInBackground();
            using var window = new GameWindow();
            using var engine = new Engine(OptionsForThisMachine()) { WindowSize = window.PixelSize };
            Scenes.Load(GameSetup.FirstScene);
            MainLoop.Run(window, engine);
            return 0;
        }
        catch (NoDisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// The with expression makes a changed copy, so GameSetup.Options itself keeps its values.
    /// </summary>
    private static EngineOptions OptionsForThisMachine() =>
        GameSetup.Options with
        {
            Seed = Random.Shared.Next(),
            Rasteriser = Screenshot.Rasterise,
            DataDirectory = UserDirectory.For(GameWindow.Title),
            SystemLanguage = OperatingSystemServices.Language(),
            OpenUrl = OperatingSystemServices.OpenUrl,
        };
}
