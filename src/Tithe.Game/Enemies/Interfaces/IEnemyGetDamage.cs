namespace Tithe.Game;

/// <summary>Told the total of every weapon or skill hit.</summary>
public interface IEnemyGetDamage
{
    void GetDamage(float damage);
}
