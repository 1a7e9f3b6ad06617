/*
 * Makes a new save on each call, starting from TestGame.SaveAt and then filling the stored items
 * from the catalogues and raising level, souls and stats. Callers choose only the position.
 */
namespace Tithe.Tools;

/// <summary>A save that fills every screen: all items, all statues and seven digits of souls.</summary>
public static class WealthySave
{
    public static SaveDataStructure Create(Vec2? at = null)
    {
        var save = TestGame.SaveAt(
            at ?? (0.5, 2.5),
            weapon: WeaponCatalogue.All.FirstOrDefault()?.ID,
            skills: [.. Ids(SkillCatalogue.All).Take(Database.SkillSlots)],
            potions: [.. Ids(PotionCatalogue.All)]
        );
        (save.WeaponsStored, save.SkillsStored) = (Ids(WeaponCatalogue.All), Ids(SkillCatalogue.All));
        (save.KeyStored, save.SkinsStored) = (Ids(KeyItemCatalogue.All), Ids(SkinCatalogue.All));
        // Leaves six slots more than there are weapons, so 20 weapons give 26 slots.
        save.WeaponInventorySlots = save.WeaponsStored.Count + 6;
        save.StoryProgression.Add(new Progress { ID = ProgressKeys.ObolQTD, Stage = 30 });
        (save.Level, save.Souls) = (200, 8_888_888);
        save.VidaMaxima = save.ManaMaxima = save.Forca = save.Inteligencia = save.Agilidade = save.Sorte = 60;
        return save;
    }

    /// <summary>
    /// Builds a new list each time, so saves never share one.
    /// </summary>
    private static List<int> Ids(IEnumerable<Item> items) => [.. items.Select(item => item.ID)];
}
