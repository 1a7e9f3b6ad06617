namespace Tithe.Platform;

/// <summary>The game's clock. "Real" time is the frame count without the time scale.</summary>
public static class Time
{
    /// <summary>The length of a frame in real time, and of a physics step in game time.</summary>
    public const float Step = 1f / 60;

    /// <summary>The game time that this frame covers; during a physics step or a contact, that step.</summary>
    public static float Delta => Clock.InPhysics ? Step : Clock.FrameDelta;

    /// <summary>Game seconds to a real second; 0 pauses. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    public static float Now => (float)Clock.Now;
    public static float Real => (float)Clock.Real;
    public static int Frame => Clock.Frame;

    /// <summary>The wall-clock seconds between the last two frames that were shown. For display: no rule may read it.</summary>
    public static float Measured => Engine.Current.MeasuredFrameSeconds;

    internal static Clock Clock => Engine.Current.Clock;

    /// <summary>A duration as "01:02:03".</summary>
    public static string HoursMinutesSeconds(float seconds)
    {
        var whole = (long)MathF.Max(0, seconds);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }
}
