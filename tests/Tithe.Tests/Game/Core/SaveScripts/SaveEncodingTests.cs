/*
 * Tests the two encodings of a save, the binary file (NrbfWriter, NrbfReader) and the cloud's JSON
 * (SaveJson). The binary side is checked in both directions against .NET's formatter through
 * ReferenceFormatter, and the JSON against the plain serializer. Further tests feed both readers
 * missing values, foreign roots, oversized content, cut files and random damage; a reader must
 * return null or a record that the game can restore.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Tithe.Tests;

public sealed class SaveEncodingTests
{
    /// <summary>
    /// Names are compared as one joined string, so their order counts as well as their spelling. A
    /// renamed field would no longer match the files that players already have.
    /// </summary>
    private const string StoredNames =
        "Souls WeaponInventorySlots SkillInventorySlots PotInventorySlots VidaMaxima ManaMaxima Forca Inteligencia "
        + "Agilidade Sorte Level WeaponsStored SkillsStored PotStored KeyStored SkinsStored EquipedWeaponID "
        + "EquipedWeaponSlot EquipedSkillID EquipedSkillSlot EquipedPotID EquipedPotSlot EquipedSkinID LockedDoors "
        + "Statues StatueToSpawn Chests TimePlayed StoryProgression HPRegenDuration MPRegenDuration HasteDuration "
        + "BleedImunDuration PoisonImunDuration FireImunDuration HPRegenPower MPRegenPower HastePower MaxHPBuff "
        + "MaxManaBuff StrBuff AgiBuff IntBuff LuckBuff MaxHPBuffDuration MaxMPBuffDuration StrBuffDuration "
        + "AgiBuffDuration IntBuffDuration LuckBuffDuration ItemCooldown WeaponsDiscovery GoldenTreeTimer Stickers "
        + "StarSave DeathPositionX DeathPositionY LostSouls IconDeathPositionX IconDeathPositionY";

    private readonly SaveDataStructure _save = SampleSave.Create();

    [Fact]
    public void TheStoredNamesNeverChange()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(NrbfWriter.Write(_save)));
        Assert.Equal(StoredNames, string.Join(' ', root.MemberNames));
        Assert.Equal(
            "SaveDataStructure, Tithe.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            root.TypeName.AssemblyQualifiedName
        );
    }

    [Fact]
    public void TheReferenceFormatterReadsOurFile()
    {
        // The sample has two statues, so the repeated one lands at index 2. It and the shared list
        // must come back as the same objects, not as equal copies.
        _save.Statues.Add(_save.Statues[0]);
        _save.KeyStored = _save.PotStored;
        _save.LockedDoors = [];

        var read = ReferenceFormatter.Read(NrbfWriter.Write(_save));

        SampleSave.AssertSame(_save, read);
        Assert.Same(read.Statues[0], read.Statues[2]);
        Assert.Same(read.KeyStored, read.PotStored);
    }

    [Fact]
    public void WeReadTheReferenceFormattersFileWithSpareCapacityAndSharedObjects()
    {
        // The formatter stores a list's whole backing array along with its size. With a capacity
        // of 300 most entries are unused, so the reader has to go by the size.
        _save.WeaponsStored.Capacity = _save.Statues.Capacity = _save.Chests[0].ItemsColected.Capacity = 300;
        _save.Statues.Add(_save.Statues[0]);
        _save.Chests[1].ItemsColected = _save.Chests[0].ItemsColected;
        _save.KeyStored = _save.PotStored;

        SampleSave.AssertSame(_save, NrbfReader.Read(ReferenceFormatter.Write(_save)));
    }

    [Fact]
    public void TheCloudTextIsPlainAsciiJsonOfTheSameFields()
    {
        var text = SaveJson.Write(_save);

        // Decoding as ASCII turns any byte above 127 into a question mark, so the sample's
        // accented and symbol characters match only if they were escaped.
        Assert.Equal(SampleSave.Text(_save), Encoding.ASCII.GetString(text));
        SampleSave.AssertSame(_save, SaveJson.Read(text));
    }

    [Theory]
    [InlineData("reference")]
    [InlineData("file")]
    [InlineData("cloud")]
    public void WhatIsAbsentOrNoNumberGetsASoundDefault(string writtenAs)
    {
        (_save.Statues, _save.PotStored, _save.Stickers, _save.TimePlayed) = (null!, null!, null, float.NaN);
        // The null goes in front of three real records, and three are expected back: it is dropped
        // and not replaced by an empty one.
        _save.StoryProgression.Insert(0, null!);
        _save.Chests[0].ID = null!;

        var read = writtenAs switch
        {
            "reference" => NrbfReader.Read(ReferenceFormatter.Write(_save))!,
            "file" => NrbfReader.Read(NrbfWriter.Write(_save))!,
            _ => SaveJson.Read(SaveJson.Write(_save))!,
        };

        Assert.Equal((0, 0, 0f), (read.Statues.Count, read.PotStored.Count, read.TimePlayed));
        Assert.Equal((3, ""), (read.StoryProgression.Count, read.Chests[0].ID));
        // Stickers stay null while other missing lists become empty, because restoring a null list
        // keeps the stickers in memory.
        Assert.Null(read.Stickers);
    }

    [Fact]
    public void OtherRootsAndFilesThatUnfoldHugelyAreRefused()
    {
        // A different class and a bare string are valid streams with the wrong root; the string
        // even spells the right class name.
        Assert.Null(NrbfReader.Read(ReferenceFormatter.Write(new Progress())));
        Assert.Null(NrbfReader.Read(ReferenceFormatter.Write("SaveDataStructure")));
        Assert.Null(SaveJson.Read("{}"u8.ToArray()));

        // One chest is referenced 2000 times, so the file stays small, but copying it out would
        // give 2000 times 2000, or four million, flags.
        var shared = new Chest { ItemsColected = [.. new bool[2000]] };
        _save.Chests = [.. Enumerable.Repeat(shared, 2000)];
        Assert.Null(NrbfReader.Read(ReferenceFormatter.Write(_save)));

        // An empty list with this capacity stores its million nulls as a short run, so a few bytes
        // ask for a huge array.
        _save.Chests = new List<Chest>(1_000_000);
        Assert.Null(NrbfReader.Read(ReferenceFormatter.Write(_save)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCutIsRefusedAndEveryMutationRefusedOrPlayable(bool cloud)
    {
        // Restore below needs the GameManager and Database that the rig sets up.
        using var rig = new StateRig();
        var whole = cloud ? SaveJson.Write(_save) : NrbfWriter.Write(_save);
        Func<byte[], SaveDataStructure?> read = cloud ? SaveJson.Read : NrbfReader.Read;
        // Runs through each proper prefix, from no bytes to all but the last.
        for (var length = 0; length < whole.Length; length++)
            Assert.Null(read(whole[..length]));

        // The fixed seed repeats the same damage on each run, so a failure can be reproduced.
        var random = new Random(7);
        var loaded = 0;
        for (var i = 0; i < 5000; i++)
            if (read(Mutate(whole, random)) is { } save)
            {
                StoreRestore.Restore(save);
                // Restoring without an exception is not enough: the resulting state must also
                // store to a record that can be read again.
                Assert.NotNull(SaveJson.Read(SaveJson.Write(StoreRestore.Store())));
                loaded++;
            }
        // Guards against an empty test: at least 10 mutations must load and at least 10 must be
        // refused.
        Assert.InRange(loaded, 10, 4990);
    }

    private static byte[] Mutate(byte[] whole, Random random)
    {
        var bytes = whole.ToList();
        // The position is at most Length - 5, so removing up to four bytes from there stays inside
        // the array.
        var at = random.Next(whole.Length - 4);
        switch (random.Next(4))
        {
            case 0:
                bytes[at] = (byte)random.Next(256);
                break;
            case 1:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 2:
                bytes.RemoveRange(at, random.Next(1, 5));
                break;
            default:
                // Replaces four bytes by an extreme int and keeps the length, which hits counts,
                // lengths and object ids in the binary form.
                bytes.RemoveRange(at, 4);
                bytes.InsertRange(
                    at,
                    BitConverter.GetBytes(random.GetItems([int.MaxValue, 2_000_000_000, -1, 0], 1)[0])
                );
                break;
        }
        return [.. bytes];
    }
}
