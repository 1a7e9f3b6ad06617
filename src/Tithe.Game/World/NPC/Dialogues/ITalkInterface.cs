namespace Tithe.Game;

/// <summary>Something that the reaper can talk to or use.</summary>
public interface ITalkInterface
{
    void Falar();
}
