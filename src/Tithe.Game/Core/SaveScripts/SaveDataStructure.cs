namespace Tithe.Game;

/// <summary>One saved game. The names and the order of the fields are those of the stored forms.</summary>
[Serializable]
public sealed partial class SaveDataStructure
{
    /// <summary>The ID and the position of what is not equipped.</summary>
    public const int None = -1;

    public int Souls;
    public int WeaponInventorySlots;
    public int SkillInventorySlots;
    public int PotInventorySlots;

    // The base attributes: life, mana, strength, intelligence, agility and luck.
    public int VidaMaxima;
    public int ManaMaxima;
    public int Forca;
    public int Inteligencia;
    public int Agilidade;
    public int Sorte;
    public int Level;

    // Item IDs, in inventory order.
    public List<int> WeaponsStored = [];
    public List<int> SkillsStored = [];
    public List<int> PotStored = [];
    public List<int> KeyStored = [];
    public List<int> SkinsStored = [];

    // What is equipped and its position in the inventory, or None. The lists have one entry for each skill slot.
    public int EquipedWeaponID = None;
    public int EquipedWeaponSlot = None;
    public List<int> EquipedSkillID = [];
    public List<int> EquipedSkillSlot = [];
    public int EquipedPotID = None;
    public int EquipedPotSlot = None;

    public int EquipedSkinID;
    public List<LockedDoor> LockedDoors = [];
    public List<Statue> Statues = [];
    public int StatueToSpawn;
    public List<Chest> Chests = [];
    public float TimePlayed;
    public List<Progress> StoryProgression = [];

    public float HPRegenDuration;
    public float MPRegenDuration;
    public float HasteDuration;
    public float BleedImunDuration;
    public float PoisonImunDuration;
    public float FireImunDuration;
    public float HPRegenPower;
    public float MPRegenPower;
    public float HastePower;
    public float MaxHPBuff;
    public float MaxManaBuff;
    public float StrBuff;
    public float AgiBuff;
    public float IntBuff;
    public float LuckBuff;
    public float MaxHPBuffDuration;
    public float MaxMPBuffDuration;
    public float StrBuffDuration;
    public float AgiBuffDuration;
    public float IntBuffDuration;
    public float LuckBuffDuration;
    public float ItemCooldown;

    public List<int> WeaponsDiscovery = [];
    public float GoldenTreeTimer;
    public List<Sticker>? Stickers;
    public bool StarSave;
    public float DeathPositionX;
    public float DeathPositionY;
    public int LostSouls;
    public float IconDeathPositionX;
    public float IconDeathPositionY;
}
