/*
 * Crosses the subjects of ScreenList with devices, locales and window sizes, and photographs the
 * combinations whose names match the given words. Shoot plays one game per subject, device and
 * locale and only resizes its window between pictures, which saves a launch for each size. Faults
 * are gathered as text rather than thrown, so one broken screen does not stop the rest, and Run
 * turns them into the outcome.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tools;

/// <summary>Takes a picture of every screen for each device, language and window, and checks that its texts can be read.</summary>
public static class ScreensVerb
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1920, 1080), (1280, 800), (2560, 1080)];

    /// <param name="words">Only the pictures whose names hold all of these are taken.</param>
    public static Outcome Run(string[] words)
    {
        var (faults, pictures) = (new List<string>(), 0);
        foreach (var subject in ScreenList.All)
        foreach (var device in Enum.GetValues<GameDevice>())
        foreach (var locale in Locale.Available)
        {
            // Words may match any part of the name: "hud" with "1280x" keeps the 1280x720 and
            // 1280x800 shots of the hud.
            var shots = Windows
                .Select(size =>
                    (Window: size, Name: $"{subject.Name}/{device}-{locale.Code}-{size.Width}x{size.Height}")
                )
                .Where(shot => words.All(word => shot.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
                .ToArray();
            // Shoot reads shots[0], so it must not be called with an empty array; this also avoids
            // starting a game for nothing.
            if (shots.Length > 0)
                faults.AddRange(Shoot(subject, device, locale, shots));
            pictures += shots.Length;
        }
        faults.ForEach(Console.WriteLine);
        return pictures == 0 ? Outcome.Failure("no picture has such a name")
            : faults.Count > 0 ? Outcome.Failure($"{faults.Count} faults in {pictures} pictures")
            : Outcome.Success($"{pictures} pictures in artifacts/screens");
    }

    private static List<string> Shoot(
        ScreenSubject subject,
        GameDevice device,
        Locale locale,
        ((int Width, int Height) Window, string Name)[] shots
    )
    {
        var (faults, writes) = (new List<string>(), new List<Task>());
        try
        {
            using var game = subject.Start();
            Localization.Current.SelectedLocale = locale;
            game.Engine.WindowSize = shots[0].Window;
            subject.Open(game);
            // The title picks a language for itself, and a click on the way counts as using the mouse.
            Localization.Current.SelectedLocale = locale;
            ControllerSuport.Instance.ChangeActiveGameDevice(device);
            game.Run(0.5f);
            foreach (var (window, name) in shots)
            {
                game.Engine.WindowSize = window;
                Audit(game, name);
                // The counter is read just before the picture and compared just after, so only
                // frames drawn for this picture count against it.
                var bare = GroundWatch.UnpaintedFrames;
                var (path, picture) = (Artifacts.PathOf($"screens/{name}.png"), Screenshot.Take(game.Engine));
                if (GroundWatch.UnpaintedFrames != bare)
                    faults.Add($"{name}: the ground is not painted yet");
                writes.Add(Task.Run(() => File.WriteAllBytes(path, Png.Encode(picture))));
            }
            // The loop left the last size in place, while the faults found from here on are
            // reported under the first shot's name.
            game.Engine.WindowSize = shots[0].Window;
            subject.LeafThrough?.Invoke(game, () => Audit(game, shots[0].Name));
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            // A text that is missing is logged as an exception.
            faults.Add($"{shots[0].Name}: {failure.Message}");
        }
        // Stands outside the try so that pictures already taken are still written when a later
        // step fails with one of the caught exceptions.
        Task.WaitAll(writes);
        return faults;

        void Audit(TestGame game, string name)
        {
            // Stepping first lets a new window size or text reach the labels before they are
            // judged.
            game.Step(2);
            faults.AddRange(LabelAudit.Faults().Select(fault => $"{name}: {fault}"));
        }
    }
}
