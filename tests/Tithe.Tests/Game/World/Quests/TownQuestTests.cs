/*
 * Plays the town quests from first talk to last and checks what is heard, gained and lost at every
 * step. The quests are data: the theory looks one up by name and hands it to QuestCase.Play, once
 * keeping the game running and once saving and reloading after every talk. Steps between talks,
 * such as fights and pickups, are the helper methods at the end, passed in as a talk's After
 * action. A separate theory pins the souls left by the slime king to the number of mini-bosses
 * beaten before him.
 */
using static Tithe.Tests.QuestCase;

namespace Tithe.Tests;

public sealed class TownQuestTests
{
    /// <summary>
    /// In the maps here 'P' stays two rows above '@' in the same column, because QuestCase.Play
    /// walks to (0.5, 1.2) to talk. The walls leave the three 'D' cells as the one way up to the
    /// room where 'X' waits.
    /// </summary>
    private const string Garden = """
        ...............
        ......Y...X....
        ...............
        ...............
        ...#...........
        ...#...........
        ...############
        ...############
        DDD############
        ......P........
        ...............
        ......@........
        """;

    private const string Cellar = """
        ...............
        ..........X....
        ...............
        ...............
        ...#...........
        ...#...........
        ...############
        ...############
        DDD############
        ......P..c.....
        ...............
        ......@........
        """;

    private const string Glade = """
        .1..............1.
        ..................
        ........P.........
        ..................
        ........@.........
        ..................
        .1..............1.
        """;

    /// <summary>
    /// The same door object goes to the quest's character and to the map legend. Static fields are
    /// set in the order they are written, so the doors must stay above the legend and the quests
    /// that use them, or those would receive null.
    /// </summary>
    private static readonly Placeable GardenGate = Doors.Locked(1, Eden.GardenKey);
    private static readonly Placeable CellarDoor = Doors.Plain(1);
    private static readonly Legend CellarLegend = new()
    {
        ['D'] = CellarDoor,
        ['X'] = People.SlimeKing(CellarDoor),
        ['c'] = People.Cauldron,
    };

    /// <summary>
    /// A talk's changes are compared with the holdings taken after its After action, so what that
    /// action gives is not listed, and an unlisted gain or loss during the talk fails the case.
    /// Caronte shows rewards paid one per talk: going from 14 obols to 29 owes three, so the oar,
    /// the flask and the strap come in three talks running, and the fourth gives nothing. At 30 the
    /// cloak follows.
    /// </summary>
    private static readonly Dictionary<string, QuestCase> Quests = new()
    {
        ["Caronte"] = new(
            People.Caronte,
            new("Caronte.Hello"),
            new("Caronte.Hello"),
            new("Caronte.More", After: Obols(4)),
            new("Caronte.Flask", "+pot slot", Obols(5)),
            new("Caronte.Strap", "+weapon slot", Obols(14)),
            new("Caronte.More"),
            new("Caronte.Oar", "+weapon slot, +weapon 23, card 23", Obols(29)),
            new("Caronte.Flask", "+pot slot"),
            new("Caronte.Strap", "+weapon slot"),
            new("Caronte.More"),
            new("Caronte.Cloak", "+skin 1", Obols(30)),
            new("Caronte.Done")
        ),
        ["Chronos"] = new(
            People.Chronos,
            new("Chronos.Hello"),
            new("Chronos.Poor", After: _ => GlobalVar.Souls = 99, SaysYes: true),
            new("Chronos.Offer", After: _ => GlobalVar.Souls = 200),
            new("Chronos.Sold", "+key 25, -100 souls", SaysYes: true),
            new("Chronos.Holding"),
            new("Chronos.Sold", "+key 25, -100 souls", _ => Database.RemoveKeyByID(25), SaysYes: true)
        ),
        ["Fikri"] = new(
            People.Fikri,
            new("Fikri.Hello", After: Finding(18, 9)),
            new("Fikri.Cookery", "-key 9, +weapon slot"),
            new("Fikri.Almanac", "-key 18, +weapon slot"),
            new("Fikri.Waiting"),
            new("Fikri.Hymnal", "-key 5, +weapon slot", Finding(5)),
            new("Fikri.Vault", "+key 10, +skin 2"),
            new("Fikri.Done")
        ),
        ["Lianna"] = new(
            People.Lianna,
            new("Lianna.Ask"),
            new("Lianna.Ask"),
            new("Lianna.Thanks", "-key 21, +pot slot", Finding(21)),
            new("Lianna.Done")
        ),
        ["Sawyer"] = new(
            People.Sawyer,
            new("Sawyer.Ask", After: Finding(19)),
            new("Sawyer.Thanks", "-key 19, +weapon slot"),
            new("Sawyer.Done")
        ),
        ["Eden"] = new(
            People.Eden(GardenGate),
            new("Eden.Hello"),
            new("Eden.Unproven"),
            new("Eden.Hunt", "+key 8", Reaching(ProgressKeys.PopeKilled)),
            new("Eden.Waiting"),
            new("Eden.Thanks", "+pot slot", SlayTheGiant),
            new("Eden.Done", After: _ => AssertTheGardenIsFree())
        )
        {
            Map = Garden,
            Legend = new()
            {
                ['D'] = GardenGate,
                ['X'] = Bestiary.Giant,
                ['Y'] = Treasures.GoldenTree,
            },
        },
        ["Clotilde"] = new(
            People.Clotilde,
            new("Clotilde.Hello"),
            new("Clotilde.Hello", After: SlayTheSlimeKing),
            new("Clotilde.Thanks", After: TakeTheJelly),
            new("Clotilde.Hello", After: _ => Assert.Empty(Jellies()))
        )
        {
            Map = Cellar,
            Legend = CellarLegend,
        },
        ["Veteran"] = new(
            People.Veteran,
            new("Veteran.Hello", After: _ => Assert.Null(Scenes.Find<VeteranGhost>())),
            new("Veteran.Waiting"),
            new("Veteran.Thanks", "+skin 5, +pot slot", CatchTheGhost),
            new("Veteran.Done", After: _ => Assert.Null(Scenes.Find<VeteranGhost>()))
        )
        {
            Map = Glade,
            Legend = new() { ['1'] = People.GhostCorner },
        },
    };

    public static MatrixTheoryData<string, bool> Cases => new(Quests.Keys, [false, true]);

    private static Door TheDoor => Scenes.Find<Door>()!;

    [Theory]
    [MemberData(nameof(Cases))]
    public void AQuestRunsFromItsFirstTalkToItsLastReward(string quest, bool reloading) =>
        Quests[quest].Play(reloading);

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(5, 30000)]
    public void TheSlimeKingLeavesMoreSoulsForEachMiniBossDefeatedBeforeHim(int defeated, int souls)
    {
        // CellarLegend has no entry for 'P', so that cell becomes plain floor.
        using var game = TestGame.InArena(map: Cellar.Replace('P', '.'), legend: CellarLegend);
        string[] before =
        [
            ProgressKeys.Gale,
            ProgressKeys.TheShadow,
            ProgressKeys.ShamanKing,
            ProgressKeys.BlueFireGolem,
        ];
        // Take(5) yields just the four keys there are; the fifth defeat is counted from Eden's
        // quest at stage 2, added below. The assertion after it makes sure that the game counts
        // the same number before the fight starts.
        foreach (var key in before.Take(defeated))
            GameManager.gm.AddProgression(key);
        if (defeated == 5)
            GameManager.gm.AddProgression(ProgressKeys.EdenQuest, 2);
        Assert.Equal(defeated, GameManager.gm.GetMiniBossesDefeated());

        // The condition does the killing as well: it runs again and again, so slimes that appear
        // after others die are hit too, until the king's defeat is recorded.
        game.RunUntil(
            () =>
            {
                foreach (var slime in Scenes.FindAll<BaseEnemy>().Where(slime => slime.HP > 0))
                    game.Zap(slime, 1000);
                return GameManager.gm.GetProgression(ProgressKeys.ClotildeQuest) is not null;
            },
            seconds: 10
        );
        Assert.Equal(souls, Assert.Single(Scenes.FindAll<SmallSoul>()).Souls);
    }

    /// <summary>
    /// Sets the total and does not add to it: Obols(14) after Obols(5) leaves 14, not 19.
    /// </summary>
    private static Action<TestGame> Obols(int count) => Reaching(ProgressKeys.ObolQTD, count);

    private static List<ItemDrop> Jellies() =>
        EnemyPlay.DropsLying().FindAll(drop => drop is { Kind: DropType.KeyItem, ID: ClotildeSideQuest.RoyalJelly });

    /// <summary>Walks in, and sees that the door is shut for as long as the fight lasts.</summary>
    private static void FightBehindTheDoor(TestGame game, Func<bool> isWon)
    {
        var bot = new Bot(game);
        // '@' is the cell at (0.5, 0.5), so (-4.5, 9.5) is column 1 of row 2, past the door. The
        // lock is still open there and closes on the way right, towards 'X'.
        bot.WalkTo((-4.5, 9.5));
        Assert.False(TheDoor.MiniBossLock);
        game.HoldMovementKeys(Vec2.Right);
        game.RunUntil(() => TheDoor.MiniBossLock, seconds: 3);
        // The held key is let go before the bot takes over the movement.
        game.HoldMovementKeys(Vec2.Zero);
        bot.Fight("the mini-boss", until: () => !TheDoor.MiniBossLock);
        // An open door alone does not prove a victory, so the caller's own sign of it is checked
        // as well.
        Assert.True(isWon());
    }

    private static void SlayTheGiant(TestGame game)
    {
        Assert.False(Scenes.Find<Eden>()!.GT.Enabled);
        // The skin is won before the next talk begins, which is why Eden's thanks list the pot
        // slot alone.
        FightBehindTheDoor(game, () => Database.HasSkin(SkinIds.Giant));
        game.Run(3);
        AssertTheGardenIsFree();
    }

    /// <summary>
    /// Called right after the fight and again before Eden's last talk; in the reloading case the
    /// second call shows that the freed garden outlives a save and load.
    /// </summary>
    private static void AssertTheGardenIsFree()
    {
        Assert.Null(Scenes.Find<HolyTank>());
        Assert.True(Scenes.Find<GoldenTree>()!.Apple.Exists());
    }

    private static void SlayTheSlimeKing(TestGame game)
    {
        GameManager.gm.AddProgression(ProgressKeys.Gale);
        GameManager.gm.AddProgression(ProgressKeys.TheShadow);
        FightBehindTheDoor(game, () => Database.HasSkin(SkinIds.Slime));
        Assert.DoesNotContain(Scenes.FindAll<BaseEnemy>(), slime => slime.HP > 0);
        // With two mini-bosses recorded the king is worth 7000. Souls already picked up and souls
        // still lying are added together, since the fight may end with some in either place.
        Assert.Equal(7000, GlobalVar.Souls + Scenes.FindAll<SmallSoul>().Sum(soul => soul.Souls));
    }

    private static void TakeTheJelly(TestGame game)
    {
        Assert.Null(Scenes.Find<Slime>());
        var bot = new Bot(game);
        // When the case reloads, a load lies between the fight and this step, so the single jelly
        // must still be on the ground afterwards.
        bot.WalkTo(Assert.Single(Jellies()).Position);
        bot.Loot();
    }

    private static void CatchTheGhost(TestGame game)
    {
        var ghost = Scenes.Find<VeteranGhost>()!;
        // Waits for one full round of the four corners in this order before the fight, with up to
        // eight seconds for each target.
        foreach (var point in (int[])[2, 3, 4, 1])
            game.RunUntil(() => ghost.Target == point, seconds: 8);
        new Bot(game).Fight("the ghost", () => ghost.Get<BaseEnemy>().HP <= 0, () => ghost.Object, seconds: 60);
        game.Run(1.1f);
        Assert.False(ghost.Exists());
    }
}
