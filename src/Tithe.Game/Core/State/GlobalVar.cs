namespace Tithe.Game;

/// <summary>Everything about the game being played that no scene object owns.</summary>
public static partial class GlobalVar
{
    public const int SavesNumber = 3;

    /// <summary>Current life.</summary>
    public static float Vida;
    public static float Mana;

    /// <summary>The slot chosen on the title screen: 1 to 3 on Android, 0 to 2 elsewhere.</summary>
    public static int SlotToPlay;

    /// <summary>Locks gameplay input without pausing.</summary>
    public static bool DisableInput;

    /// <summary>The dialogue being shown.</summary>
    public static Dialogue? CurrentLines;

    /// <summary>The device last used, kept from scene to scene.</summary>
    public static ControllerSuport.GameDevice activeGameDevice;

    /// <summary>Set by the ending, so that the title screen opens the credits.</summary>
    public static bool ShowCredits;

    /// <summary>The volume of music, from 0 to 1.</summary>
    public static float BGM;

    /// <summary>The volume of effects, from 0 to 1.</summary>
    public static float SFX;

    /// <summary>Which of the three equipped skills is selected.</summary>
    public static int SkillSwap;

    // The base attributes with the buffs applied, as of the last TotalStats.UpdateStats.
    public static int TotalMaxLife;
    public static int TotalMaxMana;
    public static int TotalStr;
    public static int TotalInt;
    public static int TotalAgi;
    public static int TotalLuck;

    static GlobalVar() => Reset();

    /// <summary>What a chance is multiplied by for the reaper's luck.</summary>
    public static float LuckFactor => 1 + TotalLuck / 33f;

    /// <summary>Puts every field back to what it is when the process starts.</summary>
    public static void Reset()
    {
        Vida = Mana = 0;
        SlotToPlay = SkillSwap = 0;
        DisableInput = ShowCredits = false;
        activeGameDevice = ControllerSuport.GameDevice.KBM;
        CurrentLines = null;
        BGM = SFX = 0.5f;
        TotalMaxLife = TotalMaxMana = TotalStr = TotalInt = TotalAgi = TotalLuck = 0;
        ResetSaved();
    }
}
