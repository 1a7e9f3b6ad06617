namespace Tithe.Game;

/// <summary>Told once when its health has run out.</summary>
public interface IEnemyKill
{
    void Kill();
}
