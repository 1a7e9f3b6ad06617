using System.Globalization;

namespace Tithe.Game;

/// <summary>The picture of a statue's place that the travel menu shows. All the save slots share it.</summary>
public static class StatueThumbnail
{
    public const int Width = 640;
    public const int Height = 480;

    public static string FileName(int statue) => string.Create(CultureInfo.InvariantCulture, $"Statue{statue}.png");

    internal static IEnumerable<Wait> Take(Camera camera, int statue)
    {
        camera.Object.Active = true;
        camera.Target = new RenderTarget(Width, Height);
        // A first look has the ground there painted in the background, so that the shot does not hold up the game.
        camera.WorldView.Draw(new DrawList());
        yield return Wait.RealSeconds(0.5f);
        FileStore.User.Write(FileName(statue), Png.Encode(camera.Capture(), withAlpha: false));
        camera.Target = null;
        camera.Object.Active = false;
    }
}
