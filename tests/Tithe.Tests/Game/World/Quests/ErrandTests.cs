/*
 * Runs the side quests as tables of expected talks, then tests on their own the details that a
 * table cannot show. A QuestCase names the person and lists the steps in order, each with the
 * lines spoken, the change in belongings and what must have happened beforehand; Play walks
 * through them, with or without reloading. The helpers at the end supply those events and the
 * reward texts. The single tests mostly start from Meeting, which places the reaper before the
 * person.
 */
using static Tithe.Tests.QuestCase;

namespace Tithe.Tests;

public sealed class ErrandTests
{
    private const string Alcove = "..P..\n.....\n..@..";

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above Quests,
    /// whose Raiden entry uses it while it is being built.
    /// </summary>
    private static readonly Placeable PlantDoor = Doors.Sealed(1);
    private static readonly Placeable Wind = Passages.VeryLongHop(to: (0.5, 0.5));

    /// <summary>
    /// After names what happens before the step's talk, not what follows it. Fisk repeats his
    /// greeting, for instance, and speaks the Rod lines once the fishing rod has been added. A step
    /// without a change text expects none.
    /// </summary>
    private static readonly Dictionary<string, QuestCase> Quests = new()
    {
        ["Fisk"] = new(
            QuestPeople.Fisk,
            new("Fisk.Hello"),
            new("Fisk.Hello"),
            new("Fisk.Rod", After: _ => Database.AddWeapon(WeaponIds.FishingRod)),
            new("Fisk.Rod", After: Catching(32, 31)),
            new("Fisk.Minnow", Sold(30, 1000), Catching(30)),
            new("Fisk.Bass", Sold(31, 1000)),
            new("Fisk.Golden", Sold(32, 10000)),
            new("Fisk.Where", After: Catching(31)),
            new("Fisk.Glow", Sold(37, 2000), Catching(37)),
            new("Fisk.Stone", Sold(33, 2000), Catching(36, 33)),
            new("Fisk.Squid", Sold(36, 2000)),
            new("Fisk.Moray", Sold(34, 1500), Catching(34)),
            new("Fisk.Crab", Sold(35, 1500) + ", +weapon slot, +weapon 29, +skin 16, card 29", Catching(35)),
            new("Fisk.After")
        ),
        ["Hangrot in the mines"] = new(
            QuestPeople.SmithInMines,
            new("Hangrot.Hello"),
            new("Hangrot.Waiting"),
            new("Hangrot.Hammer", "-key 14", Finding(14))
        ),
        ["Hangrot at the forge"] = new(
            QuestPeople.SmithAtForge,
            new("Hangrot.Forge", After: OpenTheForge),
            new("Hangrot.Temper", "-key 15, -weapon 0, +weapon 11, card 11", Finding(15, 15, 15)),
            new("Hangrot.Masterpiece", "-key 15, -weapon 11, +weapon 25, card 25"),
            new("Hangrot.Forge")
        ),
        ["Raiden"] = new(
            QuestPeople.Raiden,
            new("Raiden.Hello"),
            new("Raiden.Waiting"),
            new("Raiden.Key", "+key 6", FitTheFuse),
            new("Raiden.After", After: _ => AssertThePowerIsOn())
        )
        {
            // Raiden needs a map of his own, since the fuse box and the door it unlocks must stand
            // in the same arena.
            Map = "..P.....X...DDD\n...............\n..@............",
            Legend = new() { ['X'] = QuestPeople.FuseBox(PlantDoor), ['D'] = PlantDoor },
        },
        ["Reed"] = new(
            QuestPeople.Reed,
            new("Reed.Waiting"),
            new("Reed.Key", "+key 26", Reaching(Digg.Quest)),
            new("Reed.After")
        ),
        ["Sue and Lily"] = new(
            QuestPeople.SueAndLily,
            new("SueAndLily.Waiting"),
            new("SueAndLily.Home", After: ComingBackAfter(Digg.Quest))
        ),
        ["Avia"] = new(
            QuestPeople.Avia,
            new("Avia.Legend"),
            new("Avia.Stairs", After: ComingBackAfter(Owl.Quest)),
            new("Avia.Hero", After: ComingBackAfter(OwlHeroPath.Quest))
        ),
    };

    /// <summary>
    /// Pairs each quest name with both reload settings, so the seven quests give fourteen cases.
    /// </summary>
    public static MatrixTheoryData<string, bool> Cases => new(Quests.Keys, [false, true]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void AQuestRunsFromItsFirstTalkToItsLastReward(string quest, bool reloading) =>
        Quests[quest].Play(reloading);

    /// <summary>
    /// Fish 30 lies in slot 0 and potion 0 in slot 1. If the fish is in hand its sale leaves the
    /// hand empty; if the potion is, it moves down to slot 0 and stays in hand.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 0)]
    public void SellingAFishLeavesTheRightPotionInHand(int equipped, int? slotAfter)
    {
        int[] potions = [30, 0];
        using var game = Meeting(
            QuestPeople.Fisk,
            save =>
            {
                (save.PotStored, save.EquipedPotSlot, save.EquipedPotID) = ([.. potions], equipped, potions[equipped]);
                save.StoryProgression.Add(new() { ID = Fisk.Quest, Stage = 1 });
            }
        );
        game.Interact();
        Assert.Equal(slotAfter, SlotType.Potion.Equipped[0]?.SlotID);
    }

    /// <summary>
    /// Weapon 0 becomes 11 and goes to the front, turning [1, 0, 3] into [11, 1, 3]. Weapon 1 in
    /// hand therefore moves from slot 0 to slot 1, weapon 3 keeps slot 2, and the upgraded weapon
    /// itself leaves the hand empty.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, null)]
    [InlineData(2, 2)]
    public void TheUpgradedScytheComesFirstAndOnlyItIsPutDown(int equipped, int? slotAfter)
    {
        int[] weapons = [1, 0, 3];
        using var game = Meeting(
            QuestPeople.SmithAtForge,
            save =>
            {
                (save.WeaponsStored, save.EquipedWeaponSlot, save.EquipedWeaponID) = (
                    [.. weapons],
                    equipped,
                    weapons[equipped]
                );
                save.KeyStored.Add(KeyItemIds.ForgeMaterial);
                save.StoryProgression.Add(new() { ID = ProgressKeys.HangrotQuest, Stage = 1 });
            }
        );
        game.Interact();
        Assert.Equal([11, 1, 3], Database.GetWeaponInventory().Select(weapon => weapon.ID));
        Assert.Equal(slotAfter, SlotType.Weapon.Equipped[0]?.SlotID);
    }

    [Fact]
    public void TheSmithMovesToHisForgeAndLaysOutEveryPricedWeaponTwoToARow()
    {
        using var game = TestGame.InArena(
            map: "m...F..\n.......\n..@....",
            legend: new() { ['m'] = QuestPeople.SmithInMines, ['F'] = QuestPeople.SmithAtForge }
        );
        Assert.Equal((true, false), (Scenes.Find<HammerlessHangrot>() is not null, Scenes.Find<Hangrot>() is not null));
        // The weapons are added before the forge opens, because opening it reloads the game and
        // the wares are then laid out.
        Array.ForEach([4, 5, 1, 3], Database.AddWeapon);
        OpenTheForge(game);

        Assert.Null(Scenes.Find<HammerlessHangrot>());
        // Weapon 5 gets no ware. The others fill the rows in order of ID, 11 units apart across
        // and 2 between rows, so the third one starts the second row. Rounding to one decimal
        // keeps float noise out of the comparison.
        Assert.Equal(
            [(1, 235.5f, -190.3f), (3, 246.5f, -190.3f), (4, 235.5f, -188.3f)],
            Scenes
                .FindAll<Salable>()
                .Select(ware => (ware.ID, MathF.Round(ware.Position.X, 1), MathF.Round(ware.Position.Y, 1)))
        );
    }

    [Fact]
    public void DiggCarriesTheReaperHomeAndIsOnlyFoundThereAfterwards()
    {
        Vec2 home = (8.5, 0.5);
        using var game = Meeting(
            QuestPeople.DiggInForest(to: home),
            map: "..P.......H..\n.............\n..@..........",
            legend: new() { ['H'] = QuestPeople.DiggAtHome }
        );
        // Both Diggs are on the map, but a single one may be present at a time: the one in the
        // forest before the trip, the one at home after it.
        Assert.True(Assert.Single(Scenes.FindAll<Digg>()).Forest);
        game.Agree();
        game.RunUntil(() => game.Reaper.Position.IsAt(home) && game.IsPlayable, seconds: 6);
        Assert.False(Assert.Single(Scenes.FindAll<Digg>()).Forest);

        game.SaveAndReload();
        new Bot(game).Use<Digg>();
        Assert.Equal("Digg.Home", GlobalVar.CurrentLines?.Name);
    }

    [Fact]
    public void TheFlowerIsPickedOnceAndSlidesTheOwlOffItsStairForGood()
    {
        var stairs = Passages.Stairs(StairKind.MossyDown, to: (0.5, 0.5));
        using var game = Meeting(
            QuestPeople.OwlShrine(stairs),
            map: "..........\n..........\n......>...\n..P.......\n..........\n..@....f..",
            legend: new() { ['>'] = stairs, ['f'] = QuestPeople.PrincessFlower }
        );
        var bot = new Bot(game);
        var covering = Scenes.Find<Owl>()!.Coruja.Position;
        bot.Use<Owl>();
        Assert.Equal("OwlShrine.Empty", GlobalVar.CurrentLines?.Name);
        bot.Use<PickFlower>();
        // A second try at the flower must not yield another, as the single key item checked below
        // shows.
        game.Interact();
        // Declining the offer must keep both the flower and the covered stairs.
        bot.Use<Owl>(yes: false);
        Assert.Equal(PickFlower.Flower, Assert.Single(Database.GetKeyInventory()).ID);
        Assert.Null(Scenes.Find<Stairs>());

        game.Agree();
        // Being playable is not enough: the wait also lasts until the village song is playing
        // again.
        game.RunUntil(
            () => game.IsPlayable && SoundManager.sm.IsSongAlreadyPlaying(Music.Get("HumanVillage")),
            seconds: 9
        );
        AssertTheWayIsOpen();
        game.SaveAndReload();
        AssertTheWayIsOpen();

        // Run before and after the reload. The owl must sit two units north of where it was, the
        // flower must be spent, and its collider must be off so that it cannot be picked again.
        void AssertTheWayIsOpen()
        {
            Assert.NotNull(Scenes.Find<Stairs>());
            Assert.True(Scenes.Find<Owl>()!.Coruja.Position.IsAt(covering + (0, 2)));
            Assert.False(Database.HasKey(PickFlower.Flower) || Scenes.Find<PickFlower>()!.c2d.Enabled);
        }
    }

    [Fact]
    public void TheOwlOfThePathSpeaksOnceAndLeavesAWind()
    {
        using var game = Meeting(
            QuestPeople.HeroOwl(Wind),
            map: "..P....W.\n.........\n..@......",
            legend: new() { ['W'] = Wind }
        );
        Assert.Null(Scenes.Find<WindSpot>());
        new Bot(game).Use<OwlHeroPath>();
        // The reload is in the loop's iterator, so the first pass checks the running game and the
        // second the loaded one. The slot count of 4 in both shows that the reward is not given
        // twice.
        for (var loads = 0; loads < 2; loads++, game.SaveAndReload())
        {
            game.WalkTo((0.5, 1.2));
            game.Interact();
            Assert.False(game.Box.IsLive);
            Assert.NotNull(Scenes.Find<WindSpot>());
            Assert.Equal(
                (true, true, 4),
                (Database.HasWeapon(35), Database.HasSkin(SkinIds.Hero), GlobalVar.WeaponInventorySlots)
            );
        }
    }

    private static TestGame Meeting(
        Placeable person,
        Action<SaveDataStructure>? save = null,
        string map = Alcove,
        Legend? legend = null
    )
    {
        // Builds a new legend from the caller's and adds the person under P, so every map passed
        // in needs a P cell. The walk to (0.5, 1.2) ends just below that cell in the maps used
        // here.
        var game = TestGame.InArena(map: map, legend: new(legend ?? []) { ['P'] = person }, save: save);
        game.WalkTo((0.5, 1.2));
        return game;
    }

    private static Action<TestGame> Catching(params int[] fish) => _ => Array.ForEach(fish, Database.AddPot);

    /// <summary>
    /// Writes the expected change as the quest case does, with souls arriving in hundreds: Sold(34,
    /// 1500) gives the potion followed by fifteen entries of +100 souls. The amount must be a
    /// multiple of 100, or the division drops the rest.
    /// </summary>
    private static string Sold(int fish, int souls) =>
        string.Join(", ", [$"-potion {fish}", .. Enumerable.Repeat("+100 souls", souls / 100)]);

    /// <summary>
    /// Adding delegates runs them in order, so the record is set before the save that has to
    /// contain it.
    /// </summary>
    private static Action<TestGame> ComingBackAfter(string record, int stage = 0) =>
        Reaching(record, stage) + (game => game.SaveAndReload());

    private static void OpenTheForge(TestGame game) => ComingBackAfter(ProgressKeys.HangrotQuest, 1)(game);

    /// <summary>
    /// Tries the box without the fuse first, to show that the door stays locked, and then with it.
    /// </summary>
    private static void FitTheFuse(TestGame game)
    {
        var bot = new Bot(game);
        bot.Use<FuseBox>();
        Assert.True(Scenes.Find<Door>()!.Locked);
        Database.AddKey(FuseBox.Fuse);
        bot.Use<FuseBox>();
        AssertThePowerIsOn();
    }

    /// <summary>
    /// Power on means four things at once: the door is unlocked, the fuse is used up, the lit posts
    /// are showing, and the box's collider is off.
    /// </summary>
    private static void AssertThePowerIsOn()
    {
        Assert.False(Scenes.Find<Door>()!.Locked || Database.HasKey(FuseBox.Fuse));
        Assert.True(Scenes.Find<FuseBox>() is { PostesOn.Active: true, c2D.Enabled: false });
    }
}
