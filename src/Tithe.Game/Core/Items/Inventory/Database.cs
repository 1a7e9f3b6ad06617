namespace Tithe.Game;

/// <summary>The item catalogues, what the player owns and what is equipped. Capacities are the callers' business.</summary>
public sealed partial class Database : PersistentService<Database>
{
    public const int SkillSlots = 3;

    public static Database instance => Current;

    public required WeaponDatabase AllWeapons { get; init; }
    public required SkillDatabase AllSkills { get; init; }
    public required ConsumableDatabase AllPots { get; init; }
    public required KeyItemDatabase AllKeys { get; init; }
    public required SkinDatabase AllSkins { get; init; }

    public List<Weapon> WeaponsStored { get; private set; } = [];
    public List<Skill> SkillsStored { get; private set; } = [];

    /// <summary>One entry for each potion held.</summary>
    public List<Consumable> PotStored { get; private set; } = [];
    public List<KeyItem> KeyStored { get; private set; } = [];
    public List<Skins> SkinStored { get; private set; } = [];

    /// <summary>The ascending IDs of the priced weapons ever owned, which the forge sells again.</summary>
    public List<int> WeaponsDiscovered { get; set; } = [];

    // The equipped objects are children of the reaper and go with it; ask Exists() before using one.
    public SceneObject? EquipedWeapon { get; set; }
    public SceneObject?[] EquipedSkill { get; } = new SceneObject?[SkillSlots];
    public SceneObject? EquipedPot { get; set; }

    public static Weapon? GetWeaponByID(int id) => instance.AllWeapons.Find(id);

    public static Skill? GetSkillByID(int id) => instance.AllSkills.Find(id);

    public static Consumable? GetPotByID(int id) => instance.AllPots.Find(id);

    public static KeyItem? GetKeyByID(int id) => instance.AllKeys.Find(id);

    public static Skins? GetSkinByID(int id) => instance.AllSkins.Find(id);

    /// <summary>Lets go of the equipped objects without destroying them.</summary>
    internal void ForgetEquipment()
    {
        EquipedWeapon = EquipedPot = null;
        Array.Clear(EquipedSkill);
    }

    internal void EnsureASkin()
    {
        if (SkinStored.Count == 0)
            AddSkin(SkinIds.Plain);
    }

    protected override void OnStarted() => EnsureASkin();
}
