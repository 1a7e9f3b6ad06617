/*
 * Lists what each story boss gives, as fixed records that StoryBoss reads once the defeated boss
 * has faded. Skill is dropped whenever the player lacks it, even in a rematch. The soul, which
 * carries the progress key and key item, and the skin and achievement are given only if the boss
 * had not been beaten before.
 */
namespace Tithe.Game;

/// <summary>What a story boss leaves. Where no place is given, it is left where the boss fell.</summary>
public sealed record BossReward(string ProgressKey, int Skill, int KeyItem, int Skin, string Achievement)
{
    /// <summary>
    /// Sets no places, so the skill drops one unit above the spot where the boss fell and the soul
    /// on the spot itself.
    /// </summary>
    public static BossReward Pope { get; } =
        new(ProgressKeys.PopeKilled, 4, KeyItemIds.PopeSoul, SkinIds.Pope, GPGSIds.achievement_unholy_mage);

    public static BossReward SeaMonster { get; } =
        new(ProgressKeys.YozKilled, 7, KeyItemIds.SeaMonsterSoul, SkinIds.SeaMonster, GPGSIds.achievement_alien)
        {
            SkillAt = (194, -179.5),
            SoulAt = (194, -181.5),
        };

    public static BossReward Serpent { get; } =
        new(ProgressKeys.SnakeKilled, 9, KeyItemIds.SerpentSoul, SkinIds.Serpent, GPGSIds.achievement_serpent)
        {
            SkillAt = (154, 10),
            SoulAt = (154, 8),
        };

    public static BossReward Guardian { get; } =
        new(ProgressKeys.BoreasKilled, 12, KeyItemIds.GuardianSoul, SkinIds.Monk, GPGSIds.achievement_monk)
        {
            SkillAt = (212, 203),
            SoulAt = (212, 200),
        };

    public static BossReward Cyborg { get; } =
        new(ProgressKeys.VictorKilled, 15, KeyItemIds.CyborgSoul, SkinIds.Cyborg, GPGSIds.achievement_cyborg)
        {
            SkillAt = (-124, -24),
            SoulAt = (-124, -27),
        };

    /// <summary>
    /// Null means a place relative to the fallen boss; a value is used as the position as it
    /// stands.
    /// </summary>
    public Vec2? SkillAt { get; private init; }
    public Vec2? SoulAt { get; private init; }
}
