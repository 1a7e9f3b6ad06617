/*
 * Pairs each plain value of a save record with its live counterpart in GlobalVar and copies all
 * the pairs in the direction the caller picks. Store calls it to fill a record and Restore to
 * apply one, so a pair added here works both ways at once. Lists, equipment and the two death
 * positions are handled by those callers instead, since they need copying or converting.
 */
namespace Tithe.Game;

public static partial class StoreRestore
{
    /// <summary>Copies the fields that are the same in a save and in the game, one way or the other.</summary>
    private static void CopyNumbers(SaveDataStructure save, bool intoSave)
    {
        // The save's field comes first and the live one second. Swapping them in one pair would
        // still compile, but that value would then be copied the wrong way in both directions.
        Copy(ref save.Souls, ref GlobalVar.Souls);
        Copy(ref save.WeaponInventorySlots, ref GlobalVar.WeaponInventorySlots);
        Copy(ref save.SkillInventorySlots, ref GlobalVar.SkillInventorySlots);
        Copy(ref save.PotInventorySlots, ref GlobalVar.PotInventorySlots);
        // From here to Sorte the two sides have different names for the same attribute, so match
        // them by meaning when editing.
        Copy(ref save.VidaMaxima, ref GlobalVar.BaseMaxLife);
        Copy(ref save.ManaMaxima, ref GlobalVar.BaseMaxMana);
        Copy(ref save.Forca, ref GlobalVar.BaseStr);
        Copy(ref save.Inteligencia, ref GlobalVar.BaseInt);
        Copy(ref save.Agilidade, ref GlobalVar.BaseAgi);
        Copy(ref save.Sorte, ref GlobalVar.BaseLuck);
        Copy(ref save.Level, ref GlobalVar.Level);
        Copy(ref save.EquipedSkinID, ref GlobalVar.EquipedSkinID);
        Copy(ref save.StatueToSpawn, ref GlobalVar.LastStatue);
        Copy(ref save.TimePlayed, ref GlobalVar.TimePlayed);
        Copy(ref save.GoldenTreeTimer, ref GlobalVar.GoldenTreeTime);
        Copy(ref save.StarSave, ref GlobalVar.StarSave);
        Copy(ref save.LostSouls, ref GlobalVar.LostSouls);

        Copy(ref save.HPRegenDuration, ref GlobalVar.HPRegenDuration);
        Copy(ref save.MPRegenDuration, ref GlobalVar.MPRegenDuration);
        Copy(ref save.HasteDuration, ref GlobalVar.HasteDuration);
        Copy(ref save.BleedImunDuration, ref GlobalVar.BleedImunDuration);
        Copy(ref save.PoisonImunDuration, ref GlobalVar.PoisonImunDuration);
        Copy(ref save.FireImunDuration, ref GlobalVar.FireImunDuration);
        Copy(ref save.HPRegenPower, ref GlobalVar.HPRegenPower);
        Copy(ref save.MPRegenPower, ref GlobalVar.MPRegenPower);
        Copy(ref save.HastePower, ref GlobalVar.HastePower);
        Copy(ref save.MaxHPBuff, ref GlobalVar.MaxHPBuff);
        Copy(ref save.MaxManaBuff, ref GlobalVar.MaxMPBuff);
        Copy(ref save.StrBuff, ref GlobalVar.StrBuff);
        Copy(ref save.AgiBuff, ref GlobalVar.AgiBuff);
        Copy(ref save.IntBuff, ref GlobalVar.IntBuff);
        Copy(ref save.LuckBuff, ref GlobalVar.LuckBuff);
        Copy(ref save.MaxHPBuffDuration, ref GlobalVar.MaxHPBuffDuration);
        Copy(ref save.MaxMPBuffDuration, ref GlobalVar.MaxMPBuffDuration);
        Copy(ref save.StrBuffDuration, ref GlobalVar.StrBuffDuration);
        Copy(ref save.AgiBuffDuration, ref GlobalVar.AgiBuffDuration);
        Copy(ref save.IntBuffDuration, ref GlobalVar.IntBuffDuration);
        Copy(ref save.LuckBuffDuration, ref GlobalVar.LuckBuffDuration);
        Copy(ref save.ItemCooldown, ref GlobalVar.ItemCooldown);

        // Both sides must have the same type T, and the assignment is a plain one. That fully
        // copies numbers and flags, but a list passed here would end up shared between the save
        // and the game.
        void Copy<T>(ref T saved, ref T live)
        {
            // With 120 live souls and 50 saved, true leaves 120 in both places and false leaves 50
            // in both.
            if (intoSave)
                saved = live;
            else
                live = saved;
        }
    }
}
