namespace Tithe.Game;

// The fields that a save holds.
public static partial class GlobalVar
{
    public static int Souls;

    /// <summary>Souls dropped at the last death, lying at <see cref="DeathPosition"/>.</summary>
    public static int LostSouls;
    public static Vec2 DeathPosition;

    /// <summary>Where the map marks the lost souls when they lie in a place without a map; zero otherwise.</summary>
    public static Vec2 DeathIconPosition;

    public static int WeaponInventorySlots;
    public static int SkillInventorySlots;
    public static int PotInventorySlots;

    public static int Level;
    public static int BaseMaxLife;
    public static int BaseMaxMana;
    public static int BaseStr;
    public static int BaseInt;
    public static int BaseAgi;
    public static int BaseLuck;

    /// <summary>The ID of the statue at which the game resumes.</summary>
    public static int LastStatue;
    public static int EquipedSkinID;

    /// <summary>In seconds.</summary>
    public static float TimePlayed;

    /// <summary>The play time at which the golden apple was last taken.</summary>
    public static float GoldenTreeTime;

    /// <summary>This save has seen the ending.</summary>
    public static bool StarSave;

    /// <summary>In the order of creation; read and written through <see cref="GameManager"/>.</summary>
    public static List<Progress> StoryProgression = [];

    /// <summary>Seconds until the next potion may be drunk.</summary>
    public static float ItemCooldown;

    // Seconds left of each buff.
    public static float HPRegenDuration;
    public static float MPRegenDuration;
    public static float HasteDuration;
    public static float BleedImunDuration;
    public static float PoisonImunDuration;
    public static float FireImunDuration;
    public static float MaxHPBuffDuration;
    public static float MaxMPBuffDuration;
    public static float StrBuffDuration;
    public static float AgiBuffDuration;
    public static float IntBuffDuration;
    public static float LuckBuffDuration;

    public static float HPRegenPower;
    public static float MPRegenPower;
    public static float HastePower;

    // What each attribute buff adds: 0.2 is a fifth more.
    public static float MaxHPBuff;
    public static float MaxMPBuff;
    public static float StrBuff;
    public static float AgiBuff;
    public static float IntBuff;
    public static float LuckBuff;

    /// <summary>Gives the saved fields the values of a new game.</summary>
    internal static void ResetSaved()
    {
        Souls = LostSouls = LastStatue = EquipedSkinID = 0;
        DeathPosition = DeathIconPosition = Vec2.Zero;
        WeaponInventorySlots = SkillInventorySlots = PotInventorySlots = 3;
        BaseMaxLife = BaseMaxMana = 10;
        Level = BaseStr = BaseInt = BaseAgi = BaseLuck = 1;
        TimePlayed = GoldenTreeTime = ItemCooldown = 0;
        StarSave = false;
        StoryProgression = [];

        HPRegenDuration = MPRegenDuration = HasteDuration = 0;
        BleedImunDuration = PoisonImunDuration = FireImunDuration = 0;
        MaxHPBuffDuration = MaxMPBuffDuration = StrBuffDuration = 0;
        AgiBuffDuration = IntBuffDuration = LuckBuffDuration = 0;
        HPRegenPower = MPRegenPower = HastePower = 0;
        MaxHPBuff = MaxMPBuff = StrBuff = AgiBuff = IntBuff = LuckBuff = 0;
    }
}
