using System.Runtime.CompilerServices;

namespace Tithe.Platform;

public enum LogLevel
{
    Debug,

    /// <summary>Something outside the game failed, such as the disk, and the game coped.</summary>
    Error,

    /// <summary>A fault of our own. Play goes on, but tests and tools fail.</summary>
    Exception,
}

/// <summary>Lines for the developer, handed to whatever the host gave the engine.</summary>
public static class Log
{
    public static bool DebugIsOn => Engine.Current.Options.DebugLog;

    public static void Debug(string line)
    {
        if (DebugIsOn)
            Write(LogLevel.Debug, line);
    }

    /// <summary>The text is not even put together while the debug log is off.</summary>
    public static void Debug(ref DebugLine line)
    {
        if (DebugIsOn)
            Write(LogLevel.Debug, line.Text.ToStringAndClear());
    }

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Exception(Exception failure, object source) => Write(LogLevel.Exception, $"{source}: {failure}");

    private static void Write(LogLevel level, string line) => Engine.Current.Options.Log(level, line);

    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        internal DefaultInterpolatedStringHandler Text;

        public DebugLine(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = DebugIsOn;
            Text = wanted ? new(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string text) => Text.AppendLiteral(text);

        public void AppendFormatted<T>(T value) => Text.AppendFormatted(value);
    }
}
