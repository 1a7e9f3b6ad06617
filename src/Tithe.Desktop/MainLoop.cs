/*
 * Drives the game from a single loop that ends when the device reader's Read returns false. Each
 * pass asks FramePacer how many fixed steps are due, sleeps if there are none, and otherwise plays
 * them all and draws once. The window and engine belong to the caller, while the devices, speakers
 * and presenter made here are disposed in reverse order before Run returns.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>Reads the devices, plays the frames that are due and shows the last of them, until the window is closed.</summary>
internal static class MainLoop
{
    public static unsafe void Run(GameWindow window, Engine engine)
    {
        using var devices = new DeviceReader(window, engine.Input);
        using var speakers = Speakers.Open(engine.Audio);
        using var presenter = new Presenter(window.Renderer);
        devices.GraphicsReset += presenter.ForgetTextures;
        var drawList = new DrawList();
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(clock.Elapsed);
        var lastFrame = clock.Elapsed;

        while (devices.Read())
        {
            var frames = pacer.TakeFrames(clock.Elapsed);
            if (frames == 0)
            {
                SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
                continue;
            }

            // Real time between passes that played something, whereas Step is called once for each
            // frame due, however late it is.
            engine.MeasuredFrameSeconds = (float)(clock.Elapsed - lastFrame).TotalSeconds;
            lastFrame = clock.Elapsed;
            engine.WindowSize = window.PixelSize;
            for (var i = 0; i < frames; i++)
                engine.Step();
            devices.ShowCursor();

            // Only drawing is skipped while minimised; the steps above have already been played,
            // so the game goes on.
            if (window.IsMinimised)
                continue;
            engine.Draw(drawList);
            presenter.Draw(drawList);
            SDL_RenderPresent(window.Renderer);
        }
    }
}
