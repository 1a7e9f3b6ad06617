/*
 * Holds the strings that GooglePlayManager.UnlockAchievement takes as its id and passes unchanged
 * to the service, which it does only on Android and while the player is signed in.
 */
namespace Tithe.Game;

/// <summary>The identifiers under which the game service knows the achievements.</summary>
public static class GPGSIds
{
    /// <summary>
    /// Each value is "tithe." followed by what comes after "achievement_" in the constant's name.
    /// UnlockAchievement accepts any string, so the compiler won't catch a mistyped value here.
    /// </summary>
    public const string achievement_cyborg = "tithe.cyborg";
    public const string achievement_king_of_the_sea = "tithe.king_of_the_sea";
    public const string achievement_hero = "tithe.hero";
    public const string achievement_slime = "tithe.slime";
    public const string achievement_adam = "tithe.adam";
    public const string achievement_alien = "tithe.alien";
    public const string achievement_unholy_mage = "tithe.unholy_mage";
    public const string achievement_golem = "tithe.golem";
    public const string achievement_dark_shaman = "tithe.dark_shaman";
    public const string achievement_charon = "tithe.charon";
    public const string achievement_serpent = "tithe.serpent";
    public const string achievement_wanderer = "tithe.wanderer";
    public const string achievement_monk = "tithe.monk";
    public const string achievement_nerd = "tithe.nerd";
    public const string achievement_vacation = "tithe.vacation";
    public const string achievement_suit = "tithe.suit";
    public const string achievement_thanatos = "tithe.thanatos";
}
