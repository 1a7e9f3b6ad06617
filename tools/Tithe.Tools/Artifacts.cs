namespace Tithe.Tools;

/// <summary>The folder of the checkout that pictures, sounds and reports are written to.</summary>
public static class Artifacts
{
    private static readonly string Root = Path.Combine(FindCheckout(), "artifacts");

    /// <summary>The full path for a file such as "sheets/reaper.png", with its folder made.</summary>
    public static string PathOf(string file)
    {
        var path = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private static string FindCheckout()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Tithe.slnx")))
                return folder.FullName;
        return Environment.CurrentDirectory;
    }
}
