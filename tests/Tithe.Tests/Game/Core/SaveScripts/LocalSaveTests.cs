/*
 * Exercises save slots on disk: writing, reading, deleting, and what happens when a file is
 * damaged, locked or blocked. Failures are provoked with real files and directories in the rig's
 * scratch folder. The tests keep apart an Empty slot, where a new game may start, and an
 * Unreachable one, whose file must not be touched.
 */
namespace Tithe.Tests;

public sealed class LocalSaveTests : IDisposable
{
    private readonly StateRig _rig = new();
    private readonly SaveDataStructure _save = SampleSave.Create();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ASlotIsWrittenReadAndDeleted()
    {
        Assert.True(SaveSystem.SaveGameLocal(_save, 2));
        Assert.Equal([false, false, true], SaveSlots.Numbers.Select(slot => SaveSlots.Read(slot).Record is not null));
        SampleSave.AssertSame(_save, SaveSystem.LoadGameLocal(2));

        SaveSlots.Delete(2, onFailed: () => Assert.Fail());
        // Deleting a missing file is no failure, but it logs the one line expected below; reading
        // an empty slot logs nothing.
        SaveSlots.Delete(2, onFailed: () => Assert.Fail());

        Assert.Equal(SlotContent.Empty, SaveSlots.Read(2));
        Assert.Equal(["Arquivo não encontrado em: " + _rig.PathOf("Save2.soul")], _rig.Test.Lines);
    }

    [Fact]
    public void DamagedFilesAreSetAsideAndNoneIsOverwritten()
    {
        // The second text is 2 << 20, about two million characters, so both a short and a very
        // large file are tried.
        foreach (var content in new[] { "first", new string('x', 2 << 20) })
        {
            File.WriteAllText(_rig.PathOf("Save0.soul"), content);
            Assert.Equal(SlotContent.Empty, SaveSlots.Read(0));
        }

        Assert.False(File.Exists(_rig.PathOf("Save0.soul")));
        Assert.Equal("first", File.ReadAllText(_rig.PathOf("Save0.soul.damaged")));
        Assert.True(File.Exists(_rig.PathOf("Save0.soul.damaged2")));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsLeftAloneAndStartsNoNewGame()
    {
        SaveSystem.SaveGameLocal(_save, 0);
        // FileShare.None makes every other attempt to open the file fail until the block ends.
        using (File.Open(_rig.PathOf("Save0.soul"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Equal(SlotContent.Unreachable, SaveSlots.Read(0));
            _rig.Load("Core");
            // Load has already run one step for Core; this one carries out the return to the menu.
            _rig.Test.Step();
            Assert.Equal("MainMenu", Scenes.Main.Name);
        }
        SampleSave.AssertSame(_save, SaveSystem.LoadGameLocal(0));
    }

    [Fact]
    public void AFailedDeletionIsReported()
    {
        var told = false;
        // A directory under the save's name can be neither deleted nor read as a file.
        Directory.CreateDirectory(_rig.PathOf("Save1.soul"));
        SaveSlots.Delete(1, () => told = true);
        Assert.Equal((true, SlotContent.Unreachable), (told, SaveSlots.Read(1)));
    }

    [Fact]
    public void AFailedSaveIsNotShownAsSavedAndKeepsTheSlot()
    {
        var shown = 0;
        GlobalVar.Souls = 1;
        SaveSlots.SaveCurrent(() => shown++);
        // Saving goes through this temporary name, so a directory there makes the second save fail
        // while the first stays intact.
        Directory.CreateDirectory(_rig.PathOf("Save0.soul.tmp"));

        GlobalVar.Souls = 2;
        SaveSlots.SaveCurrent(() => shown++);

        Assert.Equal((1, 1), (shown, SaveSystem.LoadGameLocal(0)!.Souls));
    }
}
