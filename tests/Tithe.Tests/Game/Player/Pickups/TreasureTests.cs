/*
 * Checks chests, the obol, the golden tree and the souls of enemies, bosses and the reaper
 * himself, above all that each reward is given once and survives a save. Beside builds a room with
 * the treasure next to the reaper; Use presses the button and waits until the effect has played
 * out; SaveAndReload then shows what was really stored. Chest and Card are looked up on each
 * access, so that a test never holds on to an object from before a reload.
 */
namespace Tithe.Tests;

public sealed class TreasureTests
{
    /// <summary>
    /// The treasure stands directly above the reaper, so he can use it without taking a step.
    /// </summary>
    private const string Room = """
        ###############
        #.............#
        #.............#
        #......X......#
        #......@......#
        #.............#
        #.............#
        ###############
        """;

    private static ChestObject Chest => Scenes.Find<ChestObject>()!;
    private static BigItemScreen Card => GameManager.gm.BigItemScreen.Get<BigItemScreen>();

    /// <summary>
    /// The number is the index of the shut look in the sheet, and the open look lies three further
    /// on: a single potion shows frame 0 shut and 3 open, a weapon 12 and 15.
    /// </summary>
    public static TheoryData<Loot[], int> Looks =>
        new()
        {
            { [Loot.Potion(0)], 0 },
            { [Loot.Souls(5), Loot.Potion(0)], 4 },
            { [Loot.Potion(0), Loot.Potion(1)], 8 },
            { [Loot.Weapon(1)], 12 },
            { [Loot.Skill(2)], 16 },
            { [Loot.Key(3)], 20 },
            { [Loot.Key(33)], 24 },
        };

    [Theory]
    [MemberData(nameof(Looks))]
    public void AChestLooksLikeWhatItHoldsShutAndOpen(Loot[] contents, int look)
    {
        using var game = Beside(Chests.Of(contents));
        var frames = Sprites.Frames("chest.frames");
        Assert.Equal(frames[look], Chest.Get<SpriteRenderer>().Sprite);
        Use(game);
        Assert.Equal(frames[look + 3], Chest.Get<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void AChestClosesAgainOverWhatWasLeftAndStaysOpenOnceEmpty()
    {
        using var game = Beside(Chests.Of(Loot.Potion(0), Loot.Souls(70), Loot.Potion(1)));
        Use(game);
        TakeADrop(game);
        game.SaveAndReload();
        // One potion is still inside, so the chest counts as shut with sticker 0, while the 70
        // souls were paid at the first opening.
        Assert.Equal((false, 0, 70), (Chest.Opened, StickerIcon(), GlobalVar.Souls));

        Use(game);
        // The second opening gives only the potion that was left, and the 70 souls are not paid
        // again.
        Assert.Single(Scenes.FindAll<ItemDrop>());
        TakeADrop(game);
        game.SaveAndReload();
        Use(game);
        Assert.Equal((true, 1, 70), (Chest.Opened, StickerIcon(), GlobalVar.Souls));
        Assert.Equal([0, 1], Database.GetPotsInventory().Select(pot => pot.ID).Order());
        Assert.Empty(Scenes.FindAll<ItemDrop>());
    }

    [Fact]
    public void AnImportantWeaponBringsItsOwnSlotAndIsGivenOnce()
    {
        using var game = Beside(Chests.Of(Loot.Weapon(1)));
        // With no weapon slots at all the weapon would have no place, so the final count of 1 must
        // have come with it.
        GlobalVar.WeaponInventorySlots = 0;
        game.Tap(Control.KeyF);
        // The chest is opened three times in quick succession, by key, by a direct call and by
        // Use, and must still give one weapon.
        Chest.Abrir();
        Use(game);
        Assert.Equal((true, DropType.Weapon, 1), (Card.Object.Active, Card.Type, Card.ID));
        CloseCard(game);
        game.SaveAndReload();
        Use(game);
        Assert.Equal((1, 1), (GlobalVar.WeaponInventorySlots, Assert.Single(Database.GetWeaponInventory()).ID));
    }

    [Fact]
    public void TheThirdObolRaisesTheCountAndIsGoneForGood()
    {
        using var game = Beside(Treasures.Obol);
        Database.AddKey(KeyItemIds.Obol);
        // Two obols are already counted and the key is already held, so this one must raise the
        // count to 3 without adding a second key.
        GameManager.gm.AddProgression(ProgressKeys.ObolQTD, 2);
        game.WalkTo((0.5, 1));
        Use(game);
        Assert.Equal((true, KeyItemIds.Obol), (Card.Object.Active, Card.ID));
        CloseCard(game);
        game.SaveAndReload();
        Assert.Null(Scenes.Find<Obol>());
        Assert.Equal((3, 4), (GameManager.gm.GetProgression(ProgressKeys.ObolQTD)!.Stage, StickerIcon()));
        Assert.Single(Database.GetKeyInventory(), key => key.ID == KeyItemIds.Obol);
    }

    [Fact]
    public void TheAppleRegrowsOnPlayTimeAndKeepsHangingAcrossALoad()
    {
        using var game = Beside(Treasures.GoldenTree.With((tree, _) => tree.Get<GoldenTree>().Enabled = true));
        GlobalVar.TimePlayed = 1000;
        game.WalkTo((1.5, 0.5));
        TakeADrop(game);
        Assert.True(Database.HasKey(KeyItemIds.GoldenApple));

        GlobalVar.TimePlayed = GlobalVar.GoldenTreeTime + 500;
        game.SaveAndReload();
        // After 500 of play time the apple is not back yet, and the clock on the tree reads a
        // little over a minute and a half.
        Assert.Null(Scenes.Find<ItemDrop>());
        Assert.StartsWith("01:3", Scenes.Find<GoldenTree>()!.Tempo.Text);

        // Another 100 is more than the time left on that clock; the step lets the tree grow its
        // apple before the save.
        GlobalVar.TimePlayed += 100;
        game.Step();
        game.SaveAndReload();
        Assert.Equal(KeyItemIds.GoldenApple, Assert.Single(Scenes.FindAll<ItemDrop>()).ID);
    }

    [Fact]
    public void ASmallSoulWaitsUntilTheReaperIsNearAndPaysOnce()
    {
        using var game = TestGame.InArena();
        game.Reaper.Add(new CircleCollider { Radius = 0.3f, IsTrigger = true });
        var soul = game.Spawn(Souls.Small, (6, 0));
        soul.Souls = 40;
        game.Run(2);
        // The soul has not moved in two seconds at a distance of six, so it does not chase the
        // reaper from there.
        Assert.Equal(game.Reaper.Position + (6, 0), soul.Position);
        game.WalkTo((2, 0.5));
        game.Run(4);
        Assert.Equal((40, false), (GlobalVar.Souls, soul.Exists()));
    }

    [Theory]
    [InlineData(2, 13_500)]
    [InlineData(6, 50_000)]
    public void ABossSoulPaysByTheBossesBeforeItAndRecordsTheKill(int bossesBefore, int souls)
    {
        using var game = TestGame.InArena();
        string[] kills = ["PopeKilled", "YozKilled", "SnakeKilled", "BoreasKilled", "VictorKilled", "ZivuRevirKilled"];
        foreach (var kill in kills.Take(bossesBefore))
            GameManager.gm.AddProgression(kill);
        // The count of bosses has to be refreshed after the kills are recorded, since the pay
        // depends on it.
        GameManager.gm.UpdateBossesDefeated();
        var arena = Scenes.Main.Add("Arena").Add(new ArenaDoor());
        var soul = game.Spawn(Souls.BigSaying(Dialogues.Of("Door.Locked")), (2, 0));
        soul.SetBigSoul("Slain", KeyItemIds.SerpentSoul, arena.Object);
        game.Run(5);
        // The souls are paid while the reaper stands still; touching the soul afterwards is what
        // opens the arena, records the kill and gives the key.
        Assert.Equal(souls, GlobalVar.Souls);

        game.HoldMovementKeys(Vec2.Right);
        game.RunUntil(() => !soul.Exists());
        Assert.True(arena.IsOpen && GameManager.gm.HasProgression("Slain") && Database.HasKey(KeyItemIds.SerpentSoul));
        Assert.True(GameManager.gm.mainCanvas.DialogueBox.Active);
    }

    [Fact]
    public void LostSoulsWaitWhereTheReaperDiedAndComeBackOnce()
    {
        using var game = TestGame.InArena();
        Assert.Null(Scenes.Find<LostSoul>());
        GlobalVar.Souls = 120;
        game.WalkTo((5, 3));
        // The dying reaper and his place are kept in locals, because game.Reaper is a different
        // one after the death.
        var (fallen, grave) = (game.Reaper, game.Reaper.Position);
        fallen.Get<BaseReaper>().TakeDamage(99, Vec2.Zero);
        game.RunUntil(() => !fallen.Exists(), seconds: 20);
        game.Run(3);
        Assert.Equal(0, GlobalVar.Souls);

        game.WalkTo(grave);
        game.Run(3);
        game.SaveAndReload();
        // The stored amount and place are cleared as well, so after the reload there is nothing
        // left to collect a second time.
        Assert.Equal((120, 0, Vec2.Zero), (GlobalVar.Souls, GlobalVar.LostSouls, GlobalVar.DeathPosition));
        Assert.Null(Scenes.Find<LostSoul>());
    }

    private static TestGame Beside(Placeable treasure)
    {
        var game = TestGame.InArena(map: Room, legend: new() { ['X'] = treasure });
        game.Step(3);
        return game;
    }

    /// <summary>
    /// It also asserts that there is exactly one sticker, so a missing or doubled one fails any
    /// test that asks for the icon.
    /// </summary>
    private static int StickerIcon() => Assert.Single(GameManager.gm.Stickers).Icon;

    private static void Use(TestGame game)
    {
        game.Tap(Control.KeyF);
        // Four seconds let the opening finish, so that drops have landed and cards are showing
        // when the caller looks.
        game.Run(4);
    }

    private static void TakeADrop(TestGame game)
    {
        game.WalkTo(Scenes.Find<ItemDrop>()!.Position, within: 0.5f);
        Use(game);
    }

    private static void CloseCard(TestGame game)
    {
        Card.Close();
        game.Run(1);
    }

    /// <summary>
    /// A minimal door that only remembers being opened, which lets the test see that the boss soul
    /// called Open.
    /// </summary>
    private sealed class ArenaDoor : Component, ICutsceneOpen
    {
        public bool IsOpen { get; private set; }

        public void Open() => IsOpen = true;
    }
}
