/*
 * Plays the main quest at the castle court, from the warrant that opens the gates to the five
 * souls traded for weapons, and checks how the people, shops and lessons keep up with it. The
 * court tests start from AtCourt with a given quest stage and souls in hand, then talk, close
 * reward cards and watch cutscenes. Progress is read from the quest stage, the inventory and which
 * scene objects exist, often again after a reload. The test of people and shops uses a bare arena
 * and sets its story facts directly.
 */
using static Tithe.Tests.CastlePlay;

namespace Tithe.Tests;

public class MainQuestTests
{
    [Fact]
    public void TheWarrantOpensTheGatesNowAndAfterALoad()
    {
        using var game = AtCourt();
        game.WalkTo((0.5, -11.5));
        Assert.Equal("Castle.Portcullis", game.Talk());
        Assert.False(game.CanWalkTo((0.5, -14.5)));

        game.WalkTo((0.5, 7.75));
        Assert.Equal("ZivuRevir.Warrant", game.Talk());
        Assert.True(Database.HasWeapon(WeaponIds.Scythe));
        Assert.True(GameManager.gm.mainCanvas.Tutorial.Active);
        // The tuple is evaluated from left to right, so the talk has ended before QuestStage is
        // read.
        Assert.Equal(("ZivuRevir.FirstErrand", 0), (game.Talk(), QuestStage));
        // This walk passes y = -14.5, which could not be reached before the warrant.
        game.WalkTo((0.5, -20));

        game.SaveAndReload();
        game.WalkTo((0.5, -20));
    }

    /// <summary>
    /// The two orders show that the story follows the number of souls, not which they are: the
    /// third is 17 in the first row and 7 in the second, and the fifth is 29 and then 22.
    /// </summary>
    [Theory]
    [InlineData(7, 13, 17, 22, 29)]
    [InlineData(13, 17, 7, 29, 22)]
    public void EachSoulBuysItsWeaponAndTheThirdAndFifthMoveTheStory(params int[] souls)
    {
        // Keyed by the soul's key ID: the lines spoken for it, the weapon on the card and the
        // progress record it leaves.
        var rewards = new Dictionary<int, (string Topic, int Weapon, string Record)>
        {
            [7] = ("Pope", 5, "Devota"),
            [13] = ("SeaMonster", 9, "MoonScythe"),
            [17] = ("Serpent", 14, "RadiantFlame"),
            [22] = ("Guardian", 22, "TerebrareCaellum"),
            [29] = ("Cyborg", 33, "Dynamo"),
        };
        using var game = AtCourt(stage: 0);
        // The stage is the soul's place in the order plus one. In the second row soul 13 comes
        // first, so it gives stage 1, weapon 9 and, after the reload, 3 + 1 = 4 weapon slots.
        foreach (var (soul, stage) in souls.Select((soul, index) => (soul, index + 1)))
        {
            var (topic, weapon, record) = rewards[soul];
            Database.AddKey(soul);
            Assert.Equal($"ZivuRevir.{topic}", game.Talk());
            Assert.Equal(weapon, game.CloseCard());
            Assert.Equal(stage == 3, Scenes.Find<CutsceneMid>() is not null);
            Assert.Equal(stage == 5, Scenes.Find<Cutscene7>() is not null);
            game.Watch();

            game.SaveAndReload();
            Assert.Equal((stage, 3 + stage), (QuestStage, GlobalVar.WeaponInventorySlots));
            Assert.True(Database.HasWeapon(weapon) && GameManager.gm.HasProgression(record) && !Database.HasKey(soul));
            Assert.Equal(stage < 3, Scenes.Find<SideGateDeathCastle>() is not null);
            // With no soul in hand he repeats the errand until stage 5, and from then on the talk
            // gives null.
            Assert.Equal(stage < 5 ? "ZivuRevir.Errand" : null, game.Talk());
        }

        new Bot(game).DescendToTheDungeon();
        Assert.True(Scenes.IsLoaded("DeathDungeonF0"));
    }

    [Fact]
    public void TheRoadNorthIsBarredUntilTheThirdSoulIsHandedIn()
    {
        // One soul short of the third, so the single hand-in below is what clears the road.
        using var game = AtCourt(stage: 2, KeyItemIds.SerpentSoul);
        var bot = new Bot(game);
        bot.WalkTo((24.5, 13.5));
        Assert.False(game.CanWalkTo((24.5, 20)));
        bot.HandInSoul();
        bot.WalkTo((24.5, 24));
    }

    [Fact]
    public void SoulsAreTakenOneATalkAndALateThirdOneBurstsTheGateAtTheNext()
    {
        using var game = AtCourt(stage: 1, KeyItemIds.GuardianSoul, KeyItemIds.SeaMonsterSoul);
        // Weapon 9 belongs to the sea monster's soul and 22 to the guardian's, so the souls are
        // not taken in the order they are passed in above.
        foreach (var weapon in new[] { 9, 22 })
        {
            game.Talk();
            Assert.Equal(weapon, game.CloseCard());
        }
        Assert.Null(Scenes.Find<CutsceneMid>());
        // The third soul has been handed in but no scene has started; this talk has no lines and
        // starts CutsceneMid instead.
        Assert.Null(game.Talk());
        Assert.NotNull(Scenes.Find<CutsceneMid>());
    }

    /// <summary>
    /// The story column lists words parted by spaces. Each becomes a progress record at stage 1,
    /// while scythe, owned and worn also set the weapon or the skins. The says column is the name
    /// of the line set spoken, and wares is how many of the three hidden items end up active.
    /// </summary>
    [Theory]
    [InlineData("shop", 1, "", "0", 0)]
    [InlineData("shop", 1, "PopeKilled", "2", 2)]
    [InlineData("shop", 1, "PopeKilled SnakeKilled", "4", 3)]
    [InlineData("shop", -1, "PopeKilled", "1", 2)]
    [InlineData("shop", -1, "scythe", "3", 0)]
    [InlineData("lady", 1, "SnakeKilled", "0", 0)]
    [InlineData("lady", 1, "PopeKilled BoreasKilled", "1", 2)]
    [InlineData("sage", 1, "SnakeKilled VictorKilled", "1", 1)]
    [InlineData("crow", 1, "", "0", 0)]
    [InlineData("crow", 1, "ZivuRevirQuest", "1", 0)]
    [InlineData("dandy", 1, "", "0", 0)]
    [InlineData("dandy", 1, "owned", "1", 0)]
    [InlineData("dandy", 1, "owned worn", "2", 0)]
    public void PeopleAndShopsFollowTheStory(string who, int north, string story, string says, int wares)
    {
        var facts = story.Split(' ');
        using var game = TestGame.InArena(
            weapon: facts.Contains("scythe") ? 6 : null,
            save: save => save.StoryProgression.AddRange(facts.Select(key => new Progress { ID = key, Stage = 1 }))
        );
        Database.SetSkinInventory(facts.Contains("owned") ? [0, 1] : [0]);
        GlobalVar.EquipedSkinID = facts.Contains("worn") ? 1 : 0;
        // The items start inactive, so the final count covers those the shop or the Mercer has
        // turned on.
        SceneObject[] stock = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Ware") { Active = false })];
        var person = new Template(
            who,
            root =>
            {
                root.Talkable([
                    .. Enumerable.Range(0, 5).Select(n => Dialogues.Of("Door.Locked") with { Name = $"{n}" }),
                ]);
                root.Add<Talker>(
                    who switch
                    {
                        "shop" => new TheShopkeeper { pivot = root, HiddenItens = stock },
                        "lady" => new OldLady(),
                        "sage" => new Aristachos(),
                        "crow" => new CrowType1(),
                        _ => new StatueOutfitCrow(),
                    }
                );
                if (who != "shop")
                    root.Add(new Mercer { HiddenItens = stock });
            }
        );
        // The person is spawned after the skins are set, so it meets the facts already in place.
        game.Spawn(person, at: (0, north));
        game.Step(3);
        Assert.Equal((says, wares), (game.Talk(), stock.Count(ware => ware.Active)));
    }

    [Fact]
    public void TheLessonsLeadANewReaperInTheWordsOfItsDevice()
    {
        using var game = AtCourt();
        var (coach, bot) = (Scenes.Find<Coach>()!, new Bot(game));
        // The ending of the lesson's name follows the input last used: the bot's actions bring up
        // the Gamepad wording, and the direct aiming near the end brings back the Keyboard one.
        Assert.Equal("MoveKeyboard", coach.Shown);
        bot.Use<NPCZivuRevir>();
        Assert.Equal("EquipScytheGamepad", coach.Shown);
        bot.EquipWeapon(WeaponIds.Scythe);
        Assert.Equal("ToTheGate", coach.Shown);
        bot.WalkTo((0.5, -27));
        Assert.Equal("ToTheCrypt", coach.Shown);
        bot.Explore("DeathCastle", "Reapers' crypt");
        Assert.Equal("EquipDashGamepad", coach.Shown);
        bot.EquipSkill(SkillCatalogue.Dash.ID, ringSlot: 1);
        Assert.Equal("SwapGamepad", coach.Shown);
        bot.Cast(SkillCatalogue.Dash.ID, towards: (0.5, -21.5));
        bot.WalkTo((0.5, -27));
        Assert.Equal("DashGamepad", coach.Shown);

        // Doing just as it says, from half a step short of the edge.
        game.WalkTo((0.5, -29.3));
        game.Aim(Vec2.Down);
        game.Run(0.5f);
        Assert.Equal("DashKeyboard", coach.Shown);
        game.Tap(Control.KeyShift);
        game.Run(2);
        Assert.True(game.Reaper.Position.Y < -32);
        Assert.Null(coach.Shown);
    }
}
