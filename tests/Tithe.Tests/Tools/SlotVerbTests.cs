/*
 * Runs the verb that writes a save slot in a scratch folder, then reads back what it left on disk.
 */
namespace Tithe.Tests;

public class SlotVerbTests
{
    [Fact]
    public void TheSlotHoldsTheArrivalAtTheStatueAskedForAndNoUnlitStatueIsTaken()
    {
        using var folder = new ScratchDirectory();
        var file = folder[SaveSystem.FileName(0)];

        Assert.True(SlotVerb.Run(["mines", "7", folder.Root]).Succeeded);
        var save = NrbfReader.Read(File.ReadAllBytes(file))!;
        Assert.Equal((7, Arrivals.Of("mines")!.Level), (save.StatueToSpawn, save.Level));

        // Without this, the file of the first run would fail the last assertion.
        File.Delete(file);
        Assert.False(SlotVerb.Run(["town", "7", folder.Root]).Succeeded);
        Assert.False(File.Exists(file));
    }
}
