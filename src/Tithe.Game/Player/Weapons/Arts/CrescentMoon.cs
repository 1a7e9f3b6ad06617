namespace Tithe.Game;

/// <summary>The art that looses a projectile from the blade at once.</summary>
public sealed class CrescentMoon : ProjectileArt
{
    public override void WeaponArt()
    {
        if (TrySpendMana(Custo))
            Launch(Object.Children[0].Position);
    }
}
