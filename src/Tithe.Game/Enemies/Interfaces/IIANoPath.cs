namespace Tithe.Game;

/// <summary>Told when its target cannot be reached.</summary>
public interface IIANoPath
{
    void NoPath();
}
