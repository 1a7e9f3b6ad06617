namespace Tithe.Game;

/// <summary>A projectile that can fly for either side.</summary>
public interface IProjectileEnemy
{
    void IsEnemy(bool enemy);
}
