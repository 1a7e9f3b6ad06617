namespace Tithe.Platform;

/// <summary>Keeps the sounding voices in step with the game.</summary>
public sealed class AudioSystem
{
    internal void Update() { }
}
