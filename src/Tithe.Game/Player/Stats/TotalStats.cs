namespace Tithe.Game;

/// <summary>Derives the total attributes from the base attributes and the running buffs.</summary>
public static class TotalStats
{
    /// <summary>To be called whenever a base attribute or a buff changes. Current life and mana are left alone.</summary>
    public static void UpdateStats()
    {
        GlobalVar.TotalAgi = Total(GlobalVar.BaseAgi, GlobalVar.AgiBuff);
        GlobalVar.TotalMaxLife = Total(GlobalVar.BaseMaxLife, GlobalVar.MaxHPBuff);
        GlobalVar.TotalMaxMana = Total(GlobalVar.BaseMaxMana, GlobalVar.MaxMPBuff);
        GlobalVar.TotalStr = Total(GlobalVar.BaseStr, GlobalVar.StrBuff);
        GlobalVar.TotalInt = Total(GlobalVar.BaseInt, GlobalVar.IntBuff);
        GlobalVar.TotalLuck = Total(GlobalVar.BaseLuck, GlobalVar.LuckBuff);
    }

    private static int Total(int attribute, float buff) => (int)((buff + 1) * attribute);
}
