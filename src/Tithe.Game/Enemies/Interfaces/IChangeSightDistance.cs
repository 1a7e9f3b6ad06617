namespace Tithe.Game;

/// <summary>An enemy whose sight an arena can lengthen.</summary>
public interface IChangeSightDistance
{
    void ChangeSightDistance(float newDistance);
}
