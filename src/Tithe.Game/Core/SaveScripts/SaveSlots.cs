namespace Tithe.Game;

/// <summary>The save slots of this platform: saved games of the game service on Android, files elsewhere.</summary>
public static class SaveSlots
{
    /// <summary>1 to 3 on Android, 0 to 2 elsewhere.</summary>
    public static IEnumerable<int> Numbers => Enumerable.Range(Host.IsAndroid ? 1 : 0, GlobalVar.SavesNumber);

    private static GooglePlayManager Cloud => GooglePlayManager.GPM;

    /// <summary>On Android this is what the last fetch or save left; it never waits for the network.</summary>
    public static SlotContent Read(int slot) =>
        Host.IsAndroid ? new(Cloud.GetSaveFile(slot), Cloud.IsReachable(slot)) : SaveSystem.ReadSlot(slot);

    /// <summary>Saves the game as it is now into the slot being played.</summary>
    /// <param name="onSaved">Called only if it worked; on Android that is some frames later, maybe in another scene.</param>
    public static void SaveCurrent(Action? onSaved = null)
    {
        if (Host.IsAndroid)
            Cloud.Save(GlobalVar.SlotToPlay, onSaved);
        else if (SaveSystem.SaveGameLocal(StoreRestore.Store(), GlobalVar.SlotToPlay))
            onSaved?.Invoke();
    }

    /// <summary>The slot reads as empty at once. If the deletion fails, it comes back and the caller is told.</summary>
    public static void Delete(int slot, Action? onFailed = null)
    {
        if (Host.IsAndroid)
            Cloud.DeleteGameData(slot, onFailed);
        else if (!SaveSystem.DeleteFile(slot))
            onFailed?.Invoke();
    }

    /// <summary>Waits until no save is on its way. It always ends, also while the game is paused.</summary>
    public static IEnumerable<Wait> UntilSaved()
    {
        while (Host.IsAndroid && Cloud.Saving)
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// Waits until a reload of the game scene will see the last save. Where that is the cloud, it ends also while
    /// paused.
    /// </summary>
    /// <param name="pause">What to wait for instead where saves are files, which are ready at once.</param>
    public static IEnumerable<Wait> UntilReloadable(Wait pause)
    {
        if (!Host.IsAndroid)
        {
            yield return pause;
            yield break;
        }
        Cloud.Fetch();
        while (!Cloud.LoadedAllSaves)
            yield return Wait.NextFrame;
    }
}
