namespace Tithe.Platform;

/// <summary>An engine's files and preferences. Given no directory, it uses a scratch one that goes with the engine.</summary>
internal sealed class StorageSystem(string? directory)
{
    private DirectoryInfo? _scratch;
    private PreferenceFile? _preferences;
    private FileStore? _files;

    public FileStore Files =>
        _files ??= new FileStore(directory ?? (_scratch = Directory.CreateTempSubdirectory("tithe-")).FullName);

    public PreferenceFile Preferences => _preferences ??= new PreferenceFile(Files);

    public void Update() => _preferences?.WriteWhenSettled();

    public void Close()
    {
        _preferences?.WriteChanges();
        _files?.FinishWriting();
        _scratch?.Delete(recursive: true);
    }
}
