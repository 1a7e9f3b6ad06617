using System.Diagnostics;

namespace Tithe.Tools;

/// <summary>Runs this tool again, as a process of its own.</summary>
internal static class Self
{
    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
}
