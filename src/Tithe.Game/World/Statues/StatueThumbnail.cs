using System.Globalization;

namespace Tithe.Game;

/// <summary>The picture of a statue's place that the travel menu shows. All the save slots share it.</summary>
public static class StatueThumbnail
{
    public const int Width = 640;
    public const int Height = 480;

    public static string FileName(int statue) => string.Create(CultureInfo.InvariantCulture, $"Statue{statue}.png");

    /// <summary>
    /// Takes the picture once the frame in which the statue started is over. The ground that is still being painted is
    /// filled in on other threads, where the picture is then drawn, encoded and written, so that it is whole and no
    /// frame of play waits for it.
    /// </summary>
    internal static IEnumerable<Wait> Take(Camera camera, int statue)
    {
        camera.Object.Active = true;
        camera.Target = new RenderTarget(Width, Height);
        yield return Wait.NextFrame;
        var picture = camera.CaptureLater();
        camera.Target = null;
        camera.Object.Active = false;
        var written = FileStore.User.WriteLater(
            FileName(statue),
            picture.ContinueWith(taken => Png.Encode(taken.Result, withAlpha: false), TaskScheduler.Default)
        );

        // A host that plays faster than real time has it done a fixed number of frames later, as the ground is.
        if (Engine.Current.Options.BackgroundLag is not { } lag)
            yield break;
        for (var frame = 0; frame < lag; frame++)
            yield return Wait.NextFrame;
        written.Wait();
    }
}
