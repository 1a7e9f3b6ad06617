namespace Tithe.Game;

/// <summary>An arena whose boss can be fought again.</summary>
public interface ICutsceneRematch
{
    void Rematch();
}
