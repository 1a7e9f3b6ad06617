namespace Tithe.Game;

/// <summary>Told when a hit glances off it.</summary>
public interface IEnemyInvencible
{
    void Invencible();
}
