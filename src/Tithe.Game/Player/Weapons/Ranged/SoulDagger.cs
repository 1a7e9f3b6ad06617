namespace Tithe.Game;

/// <summary>A projectile that takes a million souls as it leaves the hand, and stays there if they are lacking.</summary>
public sealed class SoulDagger : Component
{
    public const int Price = 1_000_000;

    protected override void OnEnabled()
    {
        if (GlobalVar.Souls < Price)
            Get<AdagaProjectile>().Clean();
        else
            GlobalVar.Souls -= Price;
    }
}
