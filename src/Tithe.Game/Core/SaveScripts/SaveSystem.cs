namespace Tithe.Game;

/// <summary>The save slots as files in the user's data directory.</summary>
public static class SaveSystem
{
    /// <summary>Many times the size of a finished game's save.</summary>
    private const int MaxFileBytes = 1 << 20;

    public static string FileName(int slot) => FormattableString.Invariant($"Save{slot}.soul");

    /// <summary>False when the disk failed; the slot then still holds what it held.</summary>
    public static bool SaveGameLocal(SaveDataStructure save, int slot) =>
        FileStore.User.Write(FileName(slot), NrbfWriter.Write(save));

    /// <summary>Null for an empty slot and for one that cannot be reached; <see cref="ReadSlot"/> tells them apart.</summary>
    public static SaveDataStructure? LoadGameLocal(int slot) => ReadSlot(slot).Record;

    /// <summary>A damaged file is moved aside, which leaves its slot empty.</summary>
    public static SlotContent ReadSlot(int slot)
    {
        var (files, name) = (FileStore.User, FileName(slot));
        switch (files.Read(name, MaxFileBytes, out var content))
        {
            case FileRead.Missing:
                return SlotContent.Empty;
            case FileRead.Failed:
                return SlotContent.Unreachable;
            case FileRead.Done when NrbfReader.Read(content) is { } save:
                return new SlotContent(save, Reachable: true);
            default:
                Log.Error($"{files.PathOf(name)} is damaged; setting it aside");
                return files.SetAside(name) ? SlotContent.Empty : SlotContent.Unreachable;
        }
    }

    /// <summary>True when the slot is empty afterwards.</summary>
    public static bool DeleteFile(int slot)
    {
        var (files, name) = (FileStore.User, FileName(slot));
        if (!files.Exists(name))
            Log.Error("Arquivo não encontrado em: " + files.PathOf(name));
        return files.Delete(name);
    }
}
