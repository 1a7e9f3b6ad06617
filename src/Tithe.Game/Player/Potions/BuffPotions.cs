namespace Tithe.Game;

/// <summary>A potion that starts one or more buffs, all with the same duration and power.</summary>
public sealed class BuffPotions : PotionEffect
{
    [Flags]
    public enum BuffType
    {
        None = 0,
        HP = 1,
        MP = 2,
        Haste = 4,
        Bleed = 8,
        Fire = 16,
        Poison = 32,
        MaxHP = 64,
        MaxMP = 128,
        Str = 256,
        Agi = 512,
        Int = 1024,
        Luck = 2048,
    }

    public required BuffType Type { get; init; }
    public required float Duration { get; init; }
    public float Power { get; init; }

    protected override void TakeEffect() => Object.FindInParents<Interact>()!.GetBuffs().Set(Type, Duration, Power);
}
