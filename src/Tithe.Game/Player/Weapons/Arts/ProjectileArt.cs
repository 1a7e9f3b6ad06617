namespace Tithe.Game;

/// <summary>An art that sends something along the aim for mana, and is refused in silence without it.</summary>
public abstract class ProjectileArt : WeaponMotion
{
    public required Template Projectile { get; init; }

    /// <summary>The cost in mana.</summary>
    public required int Custo { get; init; }

    public abstract void WeaponArt();

    protected void Launch(Vec2 from) => Projectile.Clone(from, Euler.AboutZ(AimAngle));
}
