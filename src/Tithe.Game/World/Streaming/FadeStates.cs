namespace Tithe.Game;

/// <summary>The states of a full-screen fade's animator.</summary>
public static class FadeStates
{
    public const string FadeBlack = "FadeBlack";
    public const string FadeOut = "FadeOut";

    /// <summary>Also the trigger that leads to it.</summary>
    public const string FadeIn = "FadeIn";
}
