namespace Tithe.Game;

/// <summary>An arena that can be released after its fight.</summary>
public interface ICutsceneOpen
{
    void Open();
}
