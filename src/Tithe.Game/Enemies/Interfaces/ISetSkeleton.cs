namespace Tithe.Game;

/// <summary>An enemy that rises again for as long as it is a shaman's skeleton.</summary>
public interface ISetSkeleton
{
    void SetSkeleton(bool isSkeleton);
}
