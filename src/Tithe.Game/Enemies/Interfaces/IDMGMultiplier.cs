namespace Tithe.Game;

/// <summary>A projectile whose damage can be scaled.</summary>
public interface IDMGMultiplier
{
    void ChangeDMGMultiplier(float dmg);
}
