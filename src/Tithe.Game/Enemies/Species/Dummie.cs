namespace Tithe.Game;

/// <summary>The training dummy, which is whole again as soon as it is broken.</summary>
public sealed class Dummie : Component, IEnemyKill
{
    public void Kill()
    {
        var health = Get<BaseEnemy>();
        health.Heal(health.GetMaxHP());
    }
}
