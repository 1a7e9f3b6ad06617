namespace Tithe.Game;

/// <summary>The roll behind a weapon's chance effect, which every 33 points of luck add to once more.</summary>
internal static class LuckyHit
{
    public static bool Roll(int percent) => (GlobalVar.TotalLuck / 33f + 1) * percent >= Dice.Range(0, 100);
}
