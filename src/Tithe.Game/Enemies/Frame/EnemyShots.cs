namespace Tithe.Game;

/// <summary>How an enemy launches one of the projectiles that can fly for either side.</summary>
public static class EnemyShots
{
    public static SceneObject Launch(Template projectile, Vec2 from, float degrees, int damage)
    {
        var shot = projectile.Clone(from, Euler.AboutZ(degrees));
        shot.Get<IDamageOverwrite>().OverwriteDamage(damage);
        shot.Get<IProjectileEnemy>().IsEnemy(true);
        return shot;
    }
}
