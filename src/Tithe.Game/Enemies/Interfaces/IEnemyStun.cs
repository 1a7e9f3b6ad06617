namespace Tithe.Game;

/// <summary>Told of every weapon hit that may stagger it.</summary>
public interface IEnemyStun
{
    void Stun(float time);
}
