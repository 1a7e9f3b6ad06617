namespace Tithe.Tests;

public class BotTests
{
    [Fact]
    public void TheBotFindsAKeyOpensDoorsLeapsAGapFightsAndLevelsUp()
    {
        using var game = TestGame.InArena(
            weapon: 0,
            map: """
            ..c.....#.....__......#.......
            ........L..g..__..o...D...S...
            .@......L.....__......D.......
            ..w.....L..g..__......D....g..
            ........#.....__......#.......
            ##p###########################
            .....k........................
            """,
            legend: new()
            {
                ['c'] = Chests.Of(Loot.Skill(0), Loot.Souls(400)),
                ['w'] = Chests.Of(Loot.Weapon(25)),
                ['k'] = Chests.Of(Loot.Key(2)),
                ['p'] = Pots.Clay,
                ['L'] = Doors.Locked(101, key: 2),
                ['D'] = Doors.Plain(102),
                ['g'] = Bestiary.HolyKnight,
                ['o'] = Treasures.Obol,
                ['S'] = Statues.Statue(2),
            }
        );
        var bot = new Bot(game);
        bot.Loot(within: 7);
        bot.WalkTo((25.5, 0.5));
        bot.Explore("Arena", "Arena");
        bot.Rest();

        Assert.Equal(25, Database.instance.EquipedWeapon!.Get<BaseWeapon>().Scriptable.ID);
        Assert.InRange(GlobalVar.Level, 13, 15);
        Assert.Equal(2, GlobalVar.LastStatue);
        bot.ExpectProgress(ProgressKeys.ObolQTD, 1);
        Assert.Throws<RouteException>(() => bot.WalkTo((100, 0)));
    }

    /// <summary>
    /// Outside a fight with a boss nothing tops its life up: it falls, comes back for its souls and goes on. Where no
    /// walk leads, to an isle, it rides the winds it has seen: there, back to the statue and there again.
    /// </summary>
    [Theory]
    [InlineData(
        """
            ....S.....................
            .@..................g.....
            ..........................
            """
    )]
    [InlineData(
        """
            ....S..........  ...........
            .@...h.........  ..g.....j..
            ...............  ...........
            """
    )]
    public void TheBotFallsComesBackForItsSoulsAndGoesOn(string map)
    {
        using var game = TestGame.InArena(
            weapon: 0,
            map: map,
            legend: new()
            {
                ['g'] = Bestiary.HolyKnight,
                ['S'] = Statues.Statue(1),
                ['h'] = Passages.LongHop(to: (17.5, -0.5)),
                ['j'] = Passages.LongHop(to: (6.5, -0.5)),
            }
        );
        var bot = new Bot(game);
        var start = GameManager.gm.Reaper.Position;
        (GlobalVar.Souls, GlobalVar.Vida) = (300, 1);

        bot.WalkTo((23.5, 0.5));

        Assert.Equal(1, bot.Diary.Deaths);
        Assert.Equal(1, bot.Diary.Entries.Single(entry => entry.Name == "Arena").Deaths);
        Assert.Equal(0, GlobalVar.LostSouls);
        // It spends what it took back at the statue before it goes on.
        Assert.True(GlobalVar.Level > 10, $"level {GlobalVar.Level}, with {GlobalVar.Souls} souls");
        Assert.Equal(0, bot.Diary.LifeGiven);
        Assert.True(
            Vec2.Distance(GameManager.gm.Reaper.Position, (23.5, 0.5)) < 1,
            $"at {GameManager.gm.Reaper.Position}, from {start}"
        );
    }

    /// <summary>An area that fells the reaper a fourth time fails the run, with the area named.</summary>
    [Fact]
    public void AFourthFallInAnAreaFailsTheRun()
    {
        using var game = TestGame.InArena(
            weapon: 0,
            map: """
            ....S.........g.....
            .@..........g.g.....
            ..............g.....
            """,
            legend: new() { ['g'] = Bestiary.HolyKnight, ['S'] = Statues.Statue(1) },
            save: record => record.VidaMaxima = 1
        );
        var bot = new Bot(game);

        var failure = Assert.Throws<RouteException>(() => bot.WalkTo((18.5, 0.5)));

        Assert.Contains("Arena cost 4 deaths, more than 3", failure.Message);
        Assert.Equal(4, bot.Diary.Deaths);
    }

    /// <summary>
    /// A wheel's roll never turns: the bot, standing with no one to strike, steps off the line of each roll that comes
    /// at it, and the wheel never touches it.
    /// </summary>
    [Fact]
    public void TheBotStepsOffTheLineOfAWheelsRoll()
    {
        using var game = TestGame.InArena(
            weapon: 0,
            skills: [0],
            map: """
            ##################
            #.................
            #@................
            #.................
            #.....w...........
            #.................
            #.................
            """,
            legend: new() { ['w'] = Bestiary.StoneWheel }
        );
        var bot = new Bot(game);
        var (life, until, rolls, rolling) = (GlobalVar.Vida, Time.Frame + 20 * 60, 0, false);

        bot.Fight(
            "beside the wheel",
            () =>
            {
                var now = Scenes.Find<EyeWheel>() is { RollPath.Active: true };
                (rolls, rolling) = (rolls + (now && !rolling ? 1 : 0), now);
                return Time.Frame > until;
            },
            target: () => null
        );

        Assert.True(rolls >= 2, $"{rolls} rolls");
        Assert.Equal(life, GlobalVar.Vida);
    }

    /// <summary>
    /// A horde's eagle that it gave up on while the bird hung out over the void, and that the game has since let out of
    /// the fight (its way to the reaper was lost, and it dives from too near ever to count as chasing again), still
    /// dives and sits on the floor: the bot strikes it there, at its first landings, and the horde is beaten.
    /// </summary>
    [Theory]
    [InlineData(
        """
            s.............
            .@....H.....P.
            ..............
            """
    )]
    [InlineData(
        """
            s.p.p.p.p.p...
            .@....H.....P.
            ..p.p.p.p.p...
            """
    )]
    [InlineData(
        """
            s......__...
            .@...H.__.P.
            .......__...
            """
    )]
    public void TheBotStrikesAnEagleThatItGaveUpOnWhereverItLands(string map)
    {
        var seal = Barriers.LocalWind();
        using var game = TestGame.InArena(
            weapon: 0,
            skills: [0],
            map: map,
            legend: new()
            {
                ['P'] = Arenas.Portal,
                ['s'] = seal,
                ['H'] = Arenas.Horde("Horde1", trigger: (16, 6), seal, [], [Bestiary.SkyEagle]),
                ['p'] = Pots.Clay,
            }
        );
        var layout = game.Areas.Single(area => area.Name == "Arena").Layout;
        // Held out over the void, within its dive of where the bot stands, for as long as the bot takes to give it up.
        var (held, landings, sitting) = (0, 0, false);
        game.Stepped += () =>
        {
            if (Scenes.Find<Eagle>() is not { BE.HP: > 0 } eagle)
                return;
            if (held < 150)
            {
                (held, eagle.Position) = (held + 1, (4, -3.5));
                if (held == 150)
                    eagle.Find<EnemyBehaviour>()!.NoPath();
            }
            var landed = eagle.Parts.Tangible && layout[Cell.At(eagle.Position)].IsWalkable;
            (landings, sitting) = (landings + (landed && !sitting ? 1 : 0), landed);
        };

        new Bot(game).Explore("Arena", "Arena");

        Assert.True(GameManager.gm.HasProgression("Horde1"));
        Assert.InRange(landings, 1, 2);
    }

    /// <summary>
    /// A potion sold at the counter, as the one in hand may be, leaves the hand empty: the bot puts one that heals in
    /// hand before it goes back for its souls, so that it can drink where it fell.
    /// </summary>
    [Fact]
    public void TheBotHoldsAPotionThatHealsWhenItComesBackForItsSouls()
    {
        using var game = TestGame.InArena(
            weapon: 0,
            potions: [2, 2],
            map: """
            ....S.....................
            .@..................g.....
            ..........................
            """,
            legend: new() { ['g'] = Bestiary.HolyKnight, ['S'] = Statues.Statue(1) },
            save: record =>
                (record.EquipedPotID, record.EquipedPotSlot) = (SaveDataStructure.None, SaveDataStructure.None)
        );
        var bot = new Bot(game);
        (GlobalVar.Souls, GlobalVar.Vida) = (300, 1);

        bot.WalkTo((23.5, 0.5));

        Assert.Equal(1, bot.Diary.Deaths);
        Assert.Equal(2, Database.instance.EquipedPot?.Get<BasePot>().Scriptable.ID);
    }

    /// <summary>
    /// Nothing hurts a wheel until it crashes: the bot, fighting one, waits for its roll with a wall behind, steps off
    /// the line as it comes, and strikes the wheel while it lies dazed, and the wheel never touches it.
    /// </summary>
    [Fact]
    public void TheBotStepsOffAWheelsRollAndStrikesItOnceItHasCrashed()
    {
        using var game = TestGame.InArena(
            weapon: 0,
            skills: [0],
            map: """
            ..................
            .@................
            ..................
            ...........w......
            ..................
            ..................
            """,
            legend: new() { ['w'] = Bestiary.StoneWheel }
        );
        var bot = new Bot(game);
        var life = GlobalVar.Vida;

        bot.Fight("the wheel", () => Scenes.Find<EyeWheel>() is not { BE.HP: > 0 }, seconds: 120);

        Assert.Equal(life, GlobalVar.Vida);
    }

    /// <summary>
    /// A thorn mage's line grows out along the ground at the reaper faster than a walk: where it is wary, the bot backs
    /// off while the mage gathers its cast, steps out of the line sideways as it grows, and closes in between casts, and no thorn touches it.
    /// </summary>
    [Fact]
    public void TheBotStepsOutOfAThornMagesLinesAndStrikesItDown()
    {
        using var game = TestGame.InArena(
            weapon: 0,
            skills: [0],
            map: """
            ..................
            ..................
            .@................
            ..................
            ..........m.......
            ..................
            ..................
            """,
            legend: new() { ['m'] = Bestiary.ThornMage }
        );
        var bot = new Bot(game) { WaryIn = new HashSet<string> { "Arena" } };
        var life = GlobalVar.Vida;

        bot.Fight("the mage", () => Scenes.Find<HolyMage>() is not { BE.HP: > 0 }, seconds: 120);

        Assert.Equal(life, GlobalVar.Vida);
    }

    /// <summary>
    /// Where it is wary, it steps out of the reach of a blow it sees wound up, a knight's or a djinn's, and strikes once
    /// the blow is spent: it kills the enemy unhurt.
    /// </summary>
    [Theory]
    [InlineData('k')]
    [InlineData('d')]
    public void TheBotStepsOutOfAWoundUpBlowWhereItIsWary(char enemy)
    {
        using var game = TestGame.InArena(
            weapon: 0,
            map: $"""
            ............
            .@.......{enemy}..
            ............
            """,
            legend: new() { ['k'] = Bestiary.HolyKnight, ['d'] = Bestiary.DungeonDjinn },
            save: save => save.VidaMaxima = 400
        );
        var bot = new Bot(game) { WaryIn = new HashSet<string> { "Arena" } };

        bot.Explore("Arena", "Arena");

        Assert.Equal(GlobalVar.TotalMaxLife, GlobalVar.Vida);
        Assert.DoesNotContain(Scenes.FindAll<BaseEnemy>(), foe => foe.HP > 0);
    }

    /// <summary>
    /// What it buys is chosen before the potions that do not heal are sold, so that their price counts: with 250 souls
    /// and a haste potion that fetches 100, a full bag gets a great healing potion, not a small one. A potion that wards
    /// off the ill it was sent against is bought first, and kept. With a full bag, the potions that heal less, or that
    /// are fewer, than the kind in hand are traded for it, which takes their place in hand when one is drunk.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 7 }, 0, 250, new[] { 0, 0, 2 })]
    [InlineData(new[] { 0, 0, 7 }, 1, 250, new[] { 0, 0, 10 })]
    [InlineData(new[] { 10, 7, 0 }, 1, 250, new[] { 0, 2, 10 })]
    [InlineData(new[] { 0, 2, 2 }, 0, 270, new[] { 2, 2, 2 })]
    [InlineData(new[] { 0, 2, 2 }, 0, 260, new[] { 0, 2, 2 })]
    [InlineData(new[] { 4, 2, 2 }, 0, 0, new[] { 2, 2, 2 })]
    public void TheBotStocksUpWithWhatItsSoulsAndItsSalesPayFor(int[] carried, int antidotes, int souls, int[] stocked)
    {
        using var game = TestGame.InArena(
            potions: carried,
            map: """
            .........
            .@..a.b.c
            .........
            """,
            legend: new()
            {
                ['a'] = Drops.ForSale(DropType.Consumable, 0),
                ['b'] = Drops.ForSale(DropType.Consumable, 2),
                ['c'] = Drops.ForSale(DropType.Consumable, 10),
            },
            save: record => record.Souls = souls
        );

        new Bot(game) { KeepsOneKind = true }.StockUp(BuffPotions.BuffType.Poison, wards: antidotes);

        Assert.Equal(stocked, Database.GetPotsInventory().Select(potion => potion.ID).Order());
    }

    /// <summary>
    /// A horde waits, after a fall, for the reaper to walk into it again, and the way to a room's middle may pass it by:
    /// the bot springs it from where it lies, and beats it.
    /// </summary>
    [Fact]
    public void TheBotSpringsAHordeThatTheWayToTheMiddleOfItsRoomPassesBy()
    {
        var seal = Barriers.LocalWind();
        using var game = TestGame.InArena(
            weapon: 0,
            map: """
            s...........p.
            .@............
            ............H.
            """,
            legend: new()
            {
                ['p'] = Arenas.Portal,
                ['s'] = seal,
                ['H'] = Arenas.Horde("Horde1", trigger: (1, 1), seal, [], [Bestiary.HolyKnight]),
            },
            save: record => (record.VidaMaxima, record.Forca) = (999, 40)
        );

        new Bot(game).Explore("Arena", "Arena");

        Assert.True(GameManager.gm.HasProgression("Horde1"));
    }

    /// <summary>
    /// Before a room of an area whose ill it is told of, it drinks the potion that wards it off, then takes up one that
    /// heals. A fish that would ward it off is kept for whoever asked for it.
    /// </summary>
    [Theory]
    [InlineData(10, 100)]
    [InlineData(Fish.ToxicSquid, 0)]
    public void TheBotWardsOffAnAreasIllAndPutsAHealingPotionBackInHand(int ward, float immune)
    {
        using var game = TestGame.InArena(potions: [0, ward]);
        var bot = new Bot(game)
        {
            Wards = new Dictionary<string, BuffPotions.BuffType> { ["Arena"] = BuffPotions.BuffType.Poison },
        };

        bot.Explore("Arena", "Arena");

        Assert.InRange(GlobalVar.PoisonImunDuration, immune, immune + 20);
        Assert.Equal(immune == 0, Database.HasPot(ward));
        Assert.Equal(0, Database.instance.EquipedPot!.Get<BasePot>().Scriptable.ID);
    }

    /// <summary>
    /// Between rooms, where it is wary, it puts in hand the potion that gives back the most life for its cooldown,
    /// whatever it held: a great potion before an elixir, which cools twice as long, and an elixir before a small
    /// potion. Elsewhere it keeps the one in hand while that one heals.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 2 }, true, 2)]
    [InlineData(new[] { 2, 4 }, true, 2)]
    [InlineData(new[] { 0, 4 }, true, 4)]
    [InlineData(new[] { 4, 2 }, false, 4)]
    public void TheBotHoldsThePotionThatHealsFastestWhereItIsWary(int[] carried, bool wary, int held)
    {
        using var game = TestGame.InArena(potions: carried);
        var bot = new Bot(game) { WaryIn = wary ? new HashSet<string> { "Arena" } : new HashSet<string>() };

        bot.Explore("Arena", "Arena");

        Assert.Equal(held, Database.instance.EquipedPot!.Get<BasePot>().Scriptable.ID);
    }

    /// <summary>What lies beside a chest, on the side it comes from, is nearer to hand: it opens the chest from another.</summary>
    [Fact]
    public void TheBotOpensAChestThatLootLiesRound()
    {
        using var game = TestGame.InArena(
            weapon: 0,
            map: """
            .......w...
            .@....wc...
            .......w...
            """,
            legend: new() { ['c'] = Chests.Of(Loot.Souls(400)), ['w'] = Drops.Lying(DropType.Weapon, 25) }
        );
        var bot = new Bot(game);

        bot.Loot(within: 8);

        Assert.True(Scenes.Find<ChestObject>()!.Opened);
        Assert.True(Database.HasWeapon(25));
    }
}
