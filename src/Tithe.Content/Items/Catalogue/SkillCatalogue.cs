/*
 * Defines the skills as shared objects and gathers them in All. Each goes through Of, which joins
 * its price, mana and recharge to the numbers of its hit and to a prefab. When that prefab is
 * built, it looks its skill up again in All by id, so ids and list order have to agree.
 */
using static Tithe.Game.PowerType;

namespace Tithe.Content;

/// <summary>Every skill. The two that the road cannot be walked without have no price, and so are never sold.</summary>
public static class SkillCatalogue
{
    /// <summary>
    /// No hit is given here, so Of falls back to a default Hit, with no damage and a knockback of
    /// 0.
    /// </summary>
    public static Skill Dash { get; } = Of(0, "dash", Casts.Dash, mana: 0, recharge: 0.65f, price: 0);

    /// <summary>
    /// The bare numbers run mana, recharge, price: 2 mana, 0.4 and 250. The hit does 8 damage at
    /// speed 13, and keeps the knockback of 1 because it is made through the constructor.
    /// </summary>
    public static Skill Missile { get; } =
        Of(1, "missile", Casts.Firing(() => SkillShots.Missile.Missile()), 2, 0.4f, 250, new(8, Dark, Speed: 13));

    public static Skill Barrier { get; } = Of(2, "barrier", Casts.Barrier, mana: 1, recharge: 0.9f, price: 250);

    public static Skill PoisonThorns { get; } =
        Of(3, "poisonThorns", Casts.Firing(() => ThornLines.Poison), 3, 1.1f, 700, new(5, Poison, Knockback: 0.2f));

    public static Skill HolyBurst { get; } =
        Of(4, "holy", Casts.Firing(() => SkillShots.Holy.Missile(), burst: 3), 3, 0.9f, 700, new(5, Light, 15, 0.3f));

    public static Skill MoonBlade { get; } =
        Of(5, "moon", Casts.Firing(() => SkillShots.Moon.Moon()), 3, 0.6f, 700, new(11, Scythe, Speed: 1.7f));

    public static Skill HealingCircle { get; } =
        Of(6, "healing", Casts.Firing(() => Sigils.Healing), mana: 6, recharge: 9, price: 700);

    public static Skill Bubble { get; } =
        Of(
            7,
            "bubble",
            Casts.Firing(() => Bubbles.Reaper),
            3,
            0.8f,
            1600,
            new(14, PowerType.Water, Speed: 5.5f, Knockback: 2)
        );

    public static Skill IceShard { get; } =
        Of(8, "ice", Casts.Firing(() => SkillShots.IceShard.Missile()), 2, 0.45f, 0, new(9, PowerType.Water, 18, 0.5f));

    public static Skill Fireball { get; } =
        Of(9, "fireball", Casts.Firing(() => SkillShots.Fireball.Missile()), 4, 1.1f, 3500, new(12, Fire, 10, 1.2f));

    public static Skill Ricochet { get; } =
        Of(10, "ricochet", Casts.Firing(() => SkillShots.Ricochet.Missile()), 3, 0.7f, 1600, new(10, Light, 16, 0.6f));

    /// <summary>
    /// The hit's bare numbers are damage 7, speed 0, knockback 0.2 and blood loss 25; this is the
    /// one skill that sets blood loss.
    /// </summary>
    public static Skill BleedingThorns { get; } =
        Of(11, "bloodThorns", Casts.Firing(() => ThornLines.Bleeding), 3, 1.1f, 3500, new(7, Bleed, 0, 0.2f, 25));

    /// <summary>
    /// Two power types are joined in one value, so code that tests the type has to test for flags,
    /// not equality.
    /// </summary>
    public static Skill CuttingDash { get; } =
        Of(12, "cuttingDash", Casts.CuttingDash, 2, 0.7f, 6000, new(13, Wind | Sword, Knockback: 0.5f));

    public static Skill Orb { get; } =
        Of(13, "orb", Casts.Firing(() => SkillShots.Orb.Missile()), 6, 2.2f, 6000, new(16, Dark, 3, 0.4f));

    public static Skill PoisonFlask { get; } =
        Of(14, "flask", Casts.Firing(() => SkillShots.Flask.Missile()), 3, 1.3f, 1600, new(8, Poison, 9, 0.3f));

    public static Skill Lightning { get; } =
        Of(15, "lightning", Casts.Lightning, 9, 3, 10000, new(22, PowerType.Thunder, 0, 0));

    /// <summary>
    /// Must stay below the skills: static initializers run from top to bottom, and a list placed
    /// higher would hold nulls. A skill's index here has to equal its id, as Orb is 13 in both; add
    /// new ones at the end.
    /// </summary>
    public static IReadOnlyList<Skill> All { get; } =
    [
        Dash,
        Missile,
        Barrier,
        PoisonThorns,
        HolyBurst,
        MoonBlade,
        HealingCircle,
        Bubble,
        IceShard,
        Fireball,
        Ricochet,
        BleedingThorns,
        CuttingDash,
        Orb,
        PoisonFlask,
        Lightning,
    ];

    private static Skill Of(
        int id,
        string icon,
        Action<SceneObject> cast,
        int mana,
        float recharge,
        int price,
        Hit hit = default
    ) =>
        new()
        {
            ID = id,
            Icon = Sprites.Get("skill.icon." + icon),
            price = price,
            custo = mana,
            recharge = recharge,
            dano = hit.Damage,
            Type = hit.Type,
            speed = hit.Speed,
            KnockbackMultiplier = hit.Knockback,
            BloodLoss = hit.BloodLoss,
            Prefab = new(
                "Skill",
                root =>
                {
                    // All is read when the prefab is built, not when the skill is defined, as the
                    // list does not exist yet at that point.
                    root.Add(new BaseSkill { Scriptable = All[id] });
                    root.Add(new AudioSource());
                    // The cast comes last, so it is given an object that already has its BaseSkill
                    // and AudioSource.
                    cast(root);
                }
            ),
        };

    /// <summary>
    /// The defaults below hold only for hits made with arguments. A plain default of this struct
    /// skips them, and its Knockback is 0, not 1.
    /// </summary>
    private readonly record struct Hit(
        int Damage,
        PowerType Type,
        float Speed = 0,
        float Knockback = 1,
        float BloodLoss = 0
    );
}
