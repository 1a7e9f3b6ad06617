/*
 * Checks that preferences and files outlive a game and that bad content or a failed write does no
 * harm to it. Each test has its own scratch directory, and Start opens an engine over it, so
 * starting twice in one test acts as a restart.
 */
using System.Text;

namespace Tithe.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly ScratchDirectory _disk = new();

    public void Dispose() => _disk.Dispose();

    [Fact]
    public void PreferencesReachTheDiskOnceTheyRestAndWhenTheGameCloses()
    {
        using (var game = Start())
        {
            Preferences.SetFloat("BGM", 0.35f);
            game.Run(1);
            Assert.Contains("BGM", File.ReadAllText(_disk["Preferences.json"]));
            // No frame runs after this change, so it can reach the disk only through the closing
            // of the game.
            Preferences.SetInt("Language", 1);
        }

        using (Start())
        {
            Assert.Equal((0.35f, 1), (Preferences.GetFloat("BGM"), Preferences.GetInt("Language")));
            Assert.False(Preferences.Has("SFX"));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"BGM\": 0.")]
    [InlineData("[1, 2]")]
    [InlineData("{\"BGM\": \"loud\"}")]
    [InlineData("{\"BGM\": 1e999}")]
    [InlineData("{\"\\ud800\": 1}")]
    public void ADamagedPreferencesFileGivesTheDefaults(string content)
    {
        // The damage ranges from an empty or cut file to a wrong type, a number too large and half
        // a surrogate pair as a name.
        File.WriteAllText(_disk["Preferences.json"], content);
        using var game = Start();
        Assert.Equal(0.5f, Preferences.GetFloat("BGM", 0.5f));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsTheOldContent()
    {
        using var game = Start();
        Assert.True(FileStore.User.Write("a", Encoding.UTF8.GetBytes("old")));
        // A directory that already bears the temporary file's name makes the next write fail
        // before the old file is touched.
        Directory.CreateDirectory(_disk["a.tmp"]);

        Assert.False(FileStore.User.Write("a", Encoding.UTF8.GetBytes("new")));

        Assert.Equal("old", File.ReadAllText(_disk["a"]));
        Assert.Contains(game.Lines, line => line.StartsWith("Could not write"));
    }

    [Fact]
    public void ANameCannotLeaveTheDirectory()
    {
        using var game = Start();
        Assert.Throws<ArgumentException>(() => FileStore.User.Write("../a", []));
    }

    private TestEngine Start() => new(new EngineOptions { DataDirectory = _disk.Root });
}
