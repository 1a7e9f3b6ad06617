namespace Tithe.Platform;

/// <summary>The files of one directory. A disk that fails is logged and reported; nothing here throws for it.</summary>
public sealed class FileStore(string directory)
{
    private Task _writingLater = Task.CompletedTask;

    /// <summary>The files in the user's data directory.</summary>
    public static FileStore User => Engine.Current.Storage.Files;

    /// <summary>Where a file of this plain name, without any directory, lies.</summary>
    public string PathOf(string name) =>
        name == Path.GetFileName(name)
            ? Path.Combine(directory, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Reads a whole file; <paramref name="content"/> is empty unless that was done.</summary>
    public FileRead Read(string name, int maxBytes, out byte[] content)
    {
        content = [];
        try
        {
            using var stream = File.OpenRead(PathOf(name));
            if (stream.Length > maxBytes)
                return FileRead.TooLarge;
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            content = bytes;
            return FileRead.Done;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileRead.Missing;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"Could not read {PathOf(name)}: {failure.Message}");
            return FileRead.Failed;
        }
    }

    /// <summary>Creates or replaces a file as a whole. When it fails, the old content is still there.</summary>
    public bool Write(string name, byte[] content) => Try("write", name, path => AtomicFile.Write(path, content));

    /// <summary>
    /// Writes a file on another thread once its content is made, after whatever was written so before, so that no frame
    /// waits for either. Content that could not be made is logged, and the file left as it was.
    /// </summary>
    public Task WriteLater(string name, Task<byte[]> content)
    {
        PathOf(name);
        var before = _writingLater;
        return _writingLater = Task.Run(async () =>
        {
            await before.ConfigureAwait(false);
            try
            {
                Write(name, await content.ConfigureAwait(false));
            }
            catch (Exception failure)
            {
                Log.Exception(failure, name);
            }
        });
    }

    /// <summary>Waits for what <see cref="WriteLater"/> still has to write.</summary>
    public void FinishWriting() => _writingLater.Wait();

    /// <summary>True when the file is gone, also if it never was there.</summary>
    public bool Delete(string name) => !Path.Exists(PathOf(name)) || Try("delete", name, File.Delete);

    /// <summary>Moves a damaged file out of the way, to a name that no earlier one has.</summary>
    public bool SetAside(string name) =>
        Try(
            "set aside",
            name,
            path =>
            {
                var aside = path + ".damaged";
                for (var number = 2; Path.Exists(aside); number++)
                    aside = $"{path}.damaged{number}";
                File.Move(path, aside);
            }
        );

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private bool Try(string verb, string name, Action<string> act)
    {
        var path = PathOf(name);
        try
        {
            act(path);
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"Could not {verb} {path}: {failure.Message}");
            return false;
        }
    }
}
