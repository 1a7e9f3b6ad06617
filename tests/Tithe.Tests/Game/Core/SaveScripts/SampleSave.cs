/*
 * Supplies the record that the save tests write, read and restore, and compares two records by
 * their JSON text. Create fills lists by hand and plain numbers by reflection, so a new int or
 * float field is covered without a change here. AssertSame uses System.Text.Json directly, so an
 * error in the game's own writers cannot hide itself.
 */
using System.Text.Json;

namespace Tithe.Tests;

/// <summary>A save in which no two fields are alike, and a comparison that does not go through our own encodings.</summary>
public static class SampleSave
{
    /// <summary>
    /// The serializer skips fields unless told otherwise, and the records keep their data in
    /// fields.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public static SaveDataStructure Create()
    {
        var save = new SaveDataStructure
        {
            WeaponsStored = [0, 5, 5],
            SkillsStored = [7, 4],
            PotStored = [1, 2, 1],
            KeyStored = [3],
            SkinsStored = [0, 6],
            WeaponsDiscovery = [5, 8],
            EquipedSkillID = [4, -1, 7],
            EquipedSkillSlot = [1, -1, 0],
            LockedDoors = [new() { ID = 101, Unlocked = true }, new() { ID = 202 }],
            Statues = [new(1, 0.5f, -3, 0, true), new(4, -120.5f, -180.25f, 2, true)],
            Chests = [new() { ID = "12v5\u22123v25", ItemsColected = [true, false, true] }, new() { ID = "m74" }],
            StoryProgression =
            [
                new() { ID = "PopeKilled" },
                new() { ID = "ObolQTD", Stage = 12 },
                // Long enough for its length to take two bytes, in characters that take two to four.
                new() { ID = string.Concat(Enumerable.Repeat("Zivu Révir ☽ 🜏 ", 20)), Stage = -3 },
            ],
            Stickers = [NewSticker("m74", 1), NewSticker("0.50", 3)],
            StarSave = true,
        };
        // Numbers count up from 10, with 0.1 added for floats, so two swapped fields show up. The
        // loop overwrites every instance int field, so the ids and slots that must agree with the
        // lists are set after it: weapon 5 is at index 2 and pot 1 at index 0.
        var number = 10;
        foreach (var field in typeof(SaveDataStructure).GetFields().Where(field => !field.IsStatic))
            if (field.FieldType == typeof(int))
                field.SetValue(save, number++);
            else if (field.FieldType == typeof(float))
                field.SetValue(save, number++ + 0.1f);
        (save.EquipedWeaponID, save.EquipedWeaponSlot, save.EquipedPotID, save.EquipedPotSlot) = (5, 2, 1, 0);
        (save.EquipedSkinID, save.StatueToSpawn) = (6, 4);
        return save;
    }

    /// <summary>
    /// A null record becomes the text "null", so AssertSame fails on it with a readable difference
    /// instead of throwing.
    /// </summary>
    public static string Text(SaveDataStructure? save) => JsonSerializer.Serialize(save, AllFields);

    public static void AssertSame(SaveDataStructure expected, SaveDataStructure? actual) =>
        Assert.Equal(Text(expected), Text(actual));

    /// <summary>
    /// The icon number is also used in the position, so stickers that trade places differ in more
    /// than one field.
    /// </summary>
    private static Sticker NewSticker(string id, int icon) =>
        new()
        {
            ID = id,
            Icon = icon,
            Position = new(1.5f, -2, icon),
            Scale = new(4, 5, 6),
            title = "StickerChest",
            SceneName = "Cathedral",
        };
}
