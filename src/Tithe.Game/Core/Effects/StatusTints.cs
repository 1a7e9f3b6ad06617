namespace Tithe.Game;

/// <summary>What a body flashes when a status takes hold, the colours of that status's floating numbers.</summary>
public static class StatusTints
{
    public static readonly Color Bleed = Color.FromRgb(0x662435);
    public static readonly Color Burn = Color.FromRgb(0xe57239);
    public static readonly Color Poison = Color.FromRgb(0xb2d660);
}
