namespace Tithe.Game;

/// <summary>A projectile that can be given a fixed damage.</summary>
public interface IDamageOverwrite
{
    void OverwriteDamage(int dmg);
}
