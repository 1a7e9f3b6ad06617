/*
 * Covers what the GameManager tracks across scenes: story progress, difficulty, mini-boss count,
 * stickers and loaded areas, plus the position keys used as ids. The tests act on the one static
 * instance that the rig wakes, and difficulty has to be recalculated explicitly after progress or
 * level changes.
 */
using System.Globalization;

namespace Tithe.Tests;

public sealed class GameManagerTests : IDisposable
{
    /// <summary>
    /// Progress keys that count towards difficulty; the theory below takes the first few of them.
    /// </summary>
    private static readonly string[] Bosses =
    [
        "PopeKilled",
        "YozKilled",
        "SnakeKilled",
        "BoreasKilled",
        "VictorKilled",
        "ZivuRevirKilled",
    ];

    private readonly StateRig _rig = new();

    private static GameManager Game => GameManager.gm;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ProgressIsFoundAndUpdatedByItsFirstRecord()
    {
        Game.AddProgression("Quest");
        Game.AddProgression("Quest");
        Game.UpdateProgression("Quest", 3);

        // Sum mode adds to the stage, 3 + 2 = 5, where the call before replaced it. The second
        // record of the same name stays at 0.
        Assert.Equal(5, Game.UpdateProgression("Quest", 2, sumMode: true)!.Stage);
        // Keys are case-sensitive, and an unknown one gives null without adding a record.
        Assert.Null(Game.UpdateProgression("quest", 1));
        Assert.Equal([5, 0], GlobalVar.StoryProgression.Select(progress => progress.Stage));
    }

    /// <summary>
    /// Each boss raises the base of 1 by one, and a high enough level adds a single step more: with
    /// no boss, level 30 gives 2 and level 500 still 2. With two bosses the step comes at 70, and
    /// with all six the result stays at 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 29, 1)]
    [InlineData(0, 30, 2)]
    [InlineData(0, 500, 2)]
    [InlineData(2, 69, 3)]
    [InlineData(2, 70, 4)]
    [InlineData(5, 1, 6)]
    [InlineData(5, 130, 7)]
    [InlineData(6, 500, 7)]
    public void DifficultyFollowsBossesAndLevel(int bosses, int level, float expected)
    {
        foreach (var key in Bosses.Take(bosses))
            Game.AddProgression(key);
        GlobalVar.Level = level;
        Game.CalculateDifficultyLevel();
        Assert.Equal(expected, Game.Difficulty);
    }

    [Fact]
    public void TheGiantCountsAsAMiniBossOnlyOnceItIsDead()
    {
        Game.AddProgression("Gale");
        // At stage 1 only Gale counts; the quest adds to the number once it reaches stage 2.
        Game.AddProgression("EdenQuest", 1);
        Assert.Equal(1, Game.GetMiniBossesDefeated());
        Game.UpdateProgression("EdenQuest", 2);
        Assert.Equal(2, Game.GetMiniBossesDefeated());
    }

    [Fact]
    public void AChangedStickerMovesToTheEnd()
    {
        // The second "a" replaces the first and is appended, so "b" moves to the front.
        foreach (var (id, icon) in new[] { ("a", 0), ("b", 2), ("a", 1) })
            Game.CreateSticker(id, icon, Vec2.Zero, Vec2.One, "StickerChest", "Area");
        Assert.Equal([("b", 2), ("a", 1)], Game.Stickers.Select(sticker => (sticker.ID, sticker.Icon)));
    }

    [Fact]
    public void LaterCopiesOfTheServicesOnlyEmptyTheListOfAreas()
    {
        var (game, items) = (Game, Database.instance);
        Game.AddLevelList(new ScenePartLoader());
        Database.AddKey(3);

        // Loading the menu again wakes a second set of services, which must give way to the first
        // set and leave its inventory alone.
        _rig.Load("MainMenu");

        Assert.Same(game, Assert.Single(Scenes.FindAll<GameManager>()));
        Assert.Same(items, Database.instance);
        Assert.Empty(Game.LevelsLoaded);
        Assert.True(Database.HasKey(3));
    }

    /// <summary>
    /// A minus is written as m and a decimal comma as v, while a dot stays. The two numbers are
    /// joined without a separator, so (-7, 4) gives m74. Negative zero reads as 0, and 100.000015
    /// rounds to 100, giving 1001.
    /// </summary>
    [Theory]
    [InlineData(12.5f, -3.25f, ".", "12.5m3.25")]
    [InlineData(12.5f, -3.25f, ",", "12v5m3v25")]
    [InlineData(-7f, 4f, ".", "m74")]
    [InlineData(0.5f, -0f, ".", "0.50")]
    [InlineData(100.000015f, 1f, ".", "1001")]
    public void PositionKeysFollowTheCulture(float x, float y, string separator, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = separator } };
        var key = PositionKey.Of(new Vec2(x, y));
        // The culture is put back before the assertion, so a mismatch does not leave it changed.
        CultureInfo.CurrentCulture = before;
        Assert.Equal(expected, key);
    }
}
