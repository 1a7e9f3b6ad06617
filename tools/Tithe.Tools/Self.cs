using System.Diagnostics;

namespace Tithe.Tools;

/// <summary>Runs this tool again, as a process of its own.</summary>
internal static class Self
{
    public static Process Start(params string[] arguments) => Start(input: false, arguments);

    /// <summary>Also with a way to write to it, when <paramref name="input"/> is set.</summary>
    public static Process Start(bool input, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardInput = input,
            }
        )!;
}
