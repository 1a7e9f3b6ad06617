using System.Globalization;

namespace Tithe.Game;

/// <summary>The picture of a statue's place that the travel menu shows. All the save slots share it.</summary>
public static class StatueThumbnail
{
    public const int Width = 640;
    public const int Height = 480;

    public static string FileName(int statue) => string.Create(CultureInfo.InvariantCulture, $"Statue{statue}.png");

    /// <summary>
    /// Takes the picture once the frame in which the statue started is over. A still waits for the ground that is
    /// still being painted, so the picture is whole.
    /// </summary>
    internal static IEnumerable<Wait> Take(Camera camera, int statue)
    {
        camera.Object.Active = true;
        camera.Target = new RenderTarget(Width, Height);
        yield return Wait.NextFrame;
        FileStore.User.Write(FileName(statue), Png.Encode(camera.Capture(), withAlpha: false));
        camera.Target = null;
        camera.Object.Active = false;
    }
}
