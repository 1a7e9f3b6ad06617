namespace Tithe.Game;

/// <summary>A sequence that can be ended at once.</summary>
public interface ICutsceneSkip
{
    void Skip();
}
