/*
 * Checks that the closing talk of a quest reports its achievement on Android. Each case writes a
 * save whose story already stands just before that talk, then launches the game with a service
 * rooted in the same scratch directory, so that slot 1 holds the prepared story. The percentage is
 * read once beside the person and again after the talk: 0 then 100, which ties the report to the
 * talk and not to loading an advanced save.
 */
namespace Tithe.Tests;

public sealed class QuestAchievementTests
{
    private static readonly Placeable Wind = Passages.VeryLongHop(to: (0.5, 0.5));

    /// <summary>
    /// Maps an achievement to the person who gives it and to the progress records that must be in
    /// the save for the next talk to be the last. An empty story means that the very first talk
    /// completes it.
    /// </summary>
    private static readonly Dictionary<string, (Placeable Person, (string Key, int Stage)[] Story)> LastTalks = new()
    {
        [GPGSIds.achievement_charon] = (People.Caronte, [(Caronte.Key, 5), (ProgressKeys.ObolQTD, 30)]),
        [GPGSIds.achievement_nerd] = (People.Fikri, [(Fikri.MetKey, 0), (Fikri.BooksKey, 2)]),
        [GPGSIds.achievement_wanderer] = (People.Veteran, [(Veteran.Key, Veteran.Caught)]),
        [GPGSIds.achievement_king_of_the_sea] = (QuestPeople.Fisk, [(Fisk.Quest, 8)]),
        [GPGSIds.achievement_hero] = (QuestPeople.HeroOwl(Wind), []),
    };

    public static TheoryData<string> Achievements => new(LastTalks.Keys);

    [Theory]
    [MemberData(nameof(Achievements))]
    public void OnAndroidTheLastTalkOfAQuestReportsItsAchievement(string achievement)
    {
        const int bass = 31;
        var (person, story) = LastTalks[achievement];
        var save = TestGame.SaveAt((0.5, 0.5), potions: [bass]);
        save.StoryProgression.AddRange(story.Select(record => new Progress { ID = record.Key, Stage = record.Stage }));
        using var disk = new ScratchDirectory();
        File.WriteAllBytes(disk["Save1.data"], SaveJson.Write(save));
        var cloud = new DirectoryGameService(disk.Root);
        var glade = Area.FromText(
            "Glade",
            "1...P....W\n..........\n1...@..1.1",
            new()
            {
                ['P'] = person,
                ['W'] = Wind,
                ['1'] = People.GhostCorner,
            }
        );
        using var game = TestGame.Launch(
            GameSetup.OptionsFor([glade]) with
            {
                Platform = HostPlatform.Android,
                GameService = cloud,
            }
        );
        game.RunUntil(() => Scenes.Find<LoadScreen>()?.Logo.IsFinished == true, 20);
        // The slot must be chosen before the reload, which then starts play from the Save1.data
        // written above.
        GlobalVar.SlotToPlay = 1;
        game.Reload();
        game.WalkTo((0.5, 1.2));
        Assert.Equal(0, cloud.AchievementPercent(achievement));

        game.Interact();
        game.ReadOn();
        game.Run(1);
        Assert.Equal(100, cloud.AchievementPercent(achievement));
    }
}
