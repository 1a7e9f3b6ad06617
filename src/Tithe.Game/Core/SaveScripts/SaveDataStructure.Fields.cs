/*
 * Walks the whole save record by handing each field, by reference, to a visitor that the caller
 * supplies. Because a reference can be read or assigned, one walk can serve code that takes values
 * out and code that puts them in. The calls follow the declaration order of the class, so a new
 * field needs a line at the matching place here as well as its declaration.
 */
namespace Tithe.Game;

public sealed partial class SaveDataStructure : ISaveRecord
{
    void ISaveRecord.Visit(IFieldVisitor visitor)
    {
        visitor.Field(ref Souls);
        visitor.Field(ref WeaponInventorySlots);
        visitor.Field(ref SkillInventorySlots);
        visitor.Field(ref PotInventorySlots);
        visitor.Field(ref VidaMaxima);
        visitor.Field(ref ManaMaxima);
        visitor.Field(ref Forca);
        visitor.Field(ref Inteligencia);
        visitor.Field(ref Agilidade);
        visitor.Field(ref Sorte);
        visitor.Field(ref Level);
        visitor.Field(ref WeaponsStored);
        visitor.Field(ref SkillsStored);
        visitor.Field(ref PotStored);
        visitor.Field(ref KeyStored);
        visitor.Field(ref SkinsStored);
        visitor.Field(ref EquipedWeaponID);
        visitor.Field(ref EquipedWeaponSlot);
        // This list and the next run in parallel: entry i of both describes the same skill slot,
        // and both hold None where that slot is empty.
        visitor.Field(ref EquipedSkillID);
        visitor.Field(ref EquipedSkillSlot);
        visitor.Field(ref EquipedPotID);
        visitor.Field(ref EquipedPotSlot);
        visitor.Field(ref EquipedSkinID);
        visitor.Field(ref LockedDoors);
        visitor.Field(ref Statues);
        visitor.Field(ref StatueToSpawn);
        visitor.Field(ref Chests);
        visitor.Field(ref TimePlayed);
        visitor.Field(ref StoryProgression);
        visitor.Field(ref HPRegenDuration);
        visitor.Field(ref MPRegenDuration);
        visitor.Field(ref HasteDuration);
        visitor.Field(ref BleedImunDuration);
        visitor.Field(ref PoisonImunDuration);
        visitor.Field(ref FireImunDuration);
        visitor.Field(ref HPRegenPower);
        visitor.Field(ref MPRegenPower);
        visitor.Field(ref HastePower);
        visitor.Field(ref MaxHPBuff);
        visitor.Field(ref MaxManaBuff);
        visitor.Field(ref StrBuff);
        visitor.Field(ref AgiBuff);
        visitor.Field(ref IntBuff);
        visitor.Field(ref LuckBuff);
        visitor.Field(ref MaxHPBuffDuration);
        visitor.Field(ref MaxMPBuffDuration);
        visitor.Field(ref StrBuffDuration);
        visitor.Field(ref AgiBuffDuration);
        visitor.Field(ref IntBuffDuration);
        visitor.Field(ref LuckBuffDuration);
        visitor.Field(ref ItemCooldown);
        visitor.Field(ref WeaponsDiscovery);
        visitor.Field(ref GoldenTreeTimer);
        // The only list that may be null; the ! quiets the compiler but changes nothing at run
        // time, so a visitor can meet null here. The name is passed outright because the
        // argument's own text, with its !, is not the field's name.
        visitor.Field(ref Stickers!, nameof(Stickers));
        visitor.Field(ref StarSave);
        visitor.Field(ref DeathPositionX);
        visitor.Field(ref DeathPositionY);
        visitor.Field(ref LostSouls);
        visitor.Field(ref IconDeathPositionX);
        visitor.Field(ref IconDeathPositionY);
    }
}
