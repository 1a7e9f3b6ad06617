/*
 * Runs a private Xvfb server, and openbox on request, for as long as the object lives. The
 * constructor starts the server, learns its display number from its output and only then starts
 * the window manager, which needs that name. Xdotool runs one command line against the display and
 * fails the test if the tool does. Dispose stops the window manager first and the server after it.
 */
using System.Diagnostics;

namespace Tithe.Tests;

/// <summary>An X server of the test's own, and xdotool to act on it. The test is skipped where they are missing.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;
    private readonly Process? _windowManager;

    /// <param name="withWindowManager">
    /// Also runs a window manager, as every desktop has, for what only one does to a window, such as full screen.
    /// </param>
    public VirtualDisplay(bool withWindowManager = false)
    {
        Assert.SkipUnless(IsInstalled("Xvfb") && IsInstalled("xdotool"), "Xvfb or xdotool is not installed");
        Assert.SkipWhen(withWindowManager && !IsInstalled("openbox"), "openbox is not installed");
        // With -displayfd 1 the server picks a free display itself and writes its number to
        // standard output once it is ready. With -terminate it ends when its last client leaves.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -terminate")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start)!;
        // Waits for that number, so 99 becomes ":99". No line at all means the server has ended,
        // and its error output becomes the message.
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd()));
        // Dispose is not called on an object whose constructor throws, so the server has to be
        // stopped here.
        try
        {
            _windowManager = withWindowManager ? StartWindowManager() : null;
        }
        catch
        {
            _server.Kill();
            throw;
        }
    }

    public string Name { get; }

    public void Xdotool(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        // While the window manager is connected the server has a client and would not end by
        // itself.
        _windowManager?.Kill();
        _windowManager?.Dispose();
        if (!_server.WaitForExit(TimeSpan.FromSeconds(2)))
            _server.Kill();
        _server.Dispose();
    }

    private Process StartWindowManager()
    {
        // openbox runs the startup command once it is up, so the echoed word tells that windows
        // are now managed.
        var start = new ProcessStartInfo("openbox", ["--sm-disable", "--startup", "echo managing"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        var manager = Process.Start(start)!;
        // Keeps the error pipe drained; a full one would block openbox.
        manager.BeginErrorReadLine();
        // ReadLine has no time limit, so it runs in a task that can be given up after ten seconds.
        // It yields false if the output ends without the word.
        var managing = Task.Run(() =>
        {
            while (manager.StandardOutput.ReadLine() is { } line)
                if (line == "managing")
                    return true;
            return false;
        });
        if (managing.Wait(TimeSpan.FromSeconds(10)) && managing.Result)
            return manager;
        manager.Kill();
        throw new IOException("the window manager did not start");
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(directory => File.Exists(Path.Combine(directory, program)));
}
