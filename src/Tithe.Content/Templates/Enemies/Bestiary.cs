namespace Tithe.Content;

/// <summary>Every regular enemy and mini-boss body. Each family has a file of its own.</summary>
public static partial class Bestiary
{
    /// <summary>Every template that hunts the reaper.</summary>
    public static IReadOnlyList<Template> Hunters =>
        [
            FireGolem,
            MineGolem,
            EliteGolem,
            DreadGolem,
            BlueGolem,
            BombBot,
            DreadBot,
            FlailKnight,
            EliteFlailKnight,
            DreadFlailKnight,
            Eagle,
            SkyEagle,
            DreadEagle,
            Gale,
            EyeWheel,
            CrystalWheel,
            StoneWheel,
            DreadWheel,
            .. Slimes,
            .. Knights,
            .. Mages,
            .. Shamans,
            .. Djinns,
        ];
}
