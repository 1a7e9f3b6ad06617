namespace Tithe.Game;

/// <summary>The colour tags that floating numbers begin with.</summary>
public static class PopUpColors
{
    public const string Hit = "<#FFFFFF>";
    public const string Resisted = "<#3e6ab2>";

    /// <summary>Also what an enemy takes from anything but the reaper.</summary>
    public const string Weakness = "<#B23535>";

    /// <summary>Also every hit that the reaper takes.</summary>
    public const string Bleed = "<#662435>";

    public const string Burn = "<#e57239>";
    public const string Poison = "<#b2d660>";
    public const string ReaperHealed = "<#b2d660>";
    public const string EnemyHealed = "<#50b247>";
    public const string Mana = "<#91e0cc>";
}
