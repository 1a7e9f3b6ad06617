namespace Tithe.Game;

/// <summary>The weapons that the rules ask for by number.</summary>
public static class WeaponIds
{
    public const int Scythe = 0;
    public const int UpgradedScythe = 11;
    public const int FinalScythe = 25;
    public const int GreatSword = 24;
    public const int FishingRod = 28;
    public const int MillionSoulDagger = 32;
}
