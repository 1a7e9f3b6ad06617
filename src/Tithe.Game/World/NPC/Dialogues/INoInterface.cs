namespace Tithe.Game;

/// <summary>Hears a no to its question.</summary>
public interface INoInterface
{
    void No();
}
