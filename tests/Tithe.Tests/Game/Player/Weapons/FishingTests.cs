/*
 * Takes the fishing rod from cast to catch beside a small pond, along with the ways to come away
 * with nothing. AtThePond arms the reaper with the rod, and Cast throws the bait and returns once
 * it has landed, after which a test waits for Rod.Baited and pulls. The loot table, the bait's
 * flight and the effects of eating fish are tested separately, without a full catch.
 */
using static Tithe.Tests.WeaponRange;

namespace Tithe.Tests;

public class FishingTests
{
    /// <summary>
    /// The f marks the fishing spot in the right-hand water. The pool on the left is cut off from
    /// it by land, which the test of unjoined water relies on.
    /// </summary>
    private const string Bank = """
        ##############
        #~~....~~~~~~#
        #~~...@~~~~~f#
        #~~....~~~~~~#
        ##############
        """;

    private static FishingRod Rod => Held.Get<FishingRod>();

    /// <summary>
    /// Rates are not added together: a roll of 5.1 misses the first row and falls to the second,
    /// and 50.1 misses them all. The third row has the same rate as the second, so it is never
    /// reached. Luck of 198 lets the first row take a roll of 10 and the second a roll of 100.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(0, 5.1f, 2)]
    [InlineData(0, 50, 2)]
    [InlineData(0, 50.1f, null)]
    [InlineData(198, 10, 1)]
    [InlineData(198, 100, 2)]
    public void EveryRowIsTriedAgainstTheSameRoll(int luck, float roll, int? caught)
    {
        using var game = new TestGame();
        GlobalVar.TotalLuck = luck;
        DropRate[] rows =
        [
            new(DropType.Consumable, 1, 5),
            new(DropType.Consumable, 2, 50),
            new(DropType.Consumable, 3, 50),
        ];

        Assert.Equal(
            caught,
            new FishLootTable { Loot = rows }
                .CatchOf(roll)
                ?.ID
        );
    }

    [Fact]
    public void AFishIsCaughtAndKeptThroughASaveAndTheRodStillCasts()
    {
        using var game = AtThePond();
        GlobalVar.TotalLuck = 300;
        Cast(game);
        // RunUntil gives the seconds waited, so this also bounds the time to a bite.
        Assert.InRange(game.RunUntil(() => Rod.Baited, 20), 5, 19.1f);
        // Half a second after the bite is still in time; the next test pulls after 1.1 seconds and
        // loses the fish.
        game.Run(0.5f);
        game.Attack();
        game.Run(0.7f);
        Assert.False(Rod.Fishing);
        game.Tap(Control.KeyF);

        game.SaveAndReload();

        Assert.Equal(Fish.Bass, Assert.Single(Database.instance.PotStored).ID);
        game.Aim(Vec2.Right);
        game.Step();
        // Cast waits for the bait to land, so this call is itself the check that the rod works
        // after a reload.
        Cast(game);
    }

    [Fact]
    public void ALatePullAStepOrAFallEndsTheFishingWithNothing()
    {
        using var game = AtThePond();
        // Noted before the first cast, to show later that hiding the rod brings the bait home.
        var bait = Rod.Bait.Object.LocalPosition;
        Cast(game);
        game.RunUntil(() => Rod.Baited, 20);
        game.Run(1.1f);
        game.Art();
        Assert.Equal((false, 1), (Rod.Fishing, game.Engine.Audio.TimesPlayed("weapon.rod.snap")));

        Cast(game);
        game.Hold(Control.KeyW, 0.05f);
        // The sound count runs on through the test, so 2 means one more snap since the late pull.
        Assert.Equal((false, 2), (Rod.Fishing, game.Engine.Audio.TimesPlayed("weapon.rod.snap")));

        Cast(game);
        Held.Active = false;
        Held.Active = true;
        game.Step();
        Assert.Equal((false, bait), (Rod.Fishing, Rod.Bait.Object.LocalPosition));
        Assert.Empty(Scenes.FindAll<ItemDrop>());
    }

    [Fact]
    public void WaterThatIsNotJoinedToTheFishingSpotIsNoUse()
    {
        using var game = AtThePond();
        game.WalkTo((-0.5, 0.5));
        game.Aim(Vec2.Left);
        game.Step();

        game.Art();
        game.Run(0.5f);

        Assert.Equal((false, 1), (Rod.Fishing, PopUpsOf(PopUpMessages.NoWater)));
    }

    [Fact]
    public void ABaitWhoseFlightEndsExactlyOnAFrameLands()
    {
        using var game = AtThePond();
        var bait = Rod.Bait;
        var exact = game.Reaper.AddChild("Bait");
        exact.Add(new TwoSpritesChange { Sprites = [bait.BaitDefault, bait.BaitHook], WaitTime = 1 });
        var flown = exact.Add(
            new FishingBait
            {
                BaitDefault = bait.BaitDefault,
                BaitHook = bait.BaitHook,
                Line = bait.Line,
                Spray = bait.Spray,
                SpeedMult = 1 / Time.Step,
            }
        );

        // A SpeedMult of 1 / Time.Step makes the flight last exactly one step, so it ends right on
        // the frame instead of passing its end between two.
        flown.Fly((3, 0), Vec2.Zero);
        game.Step();

        Assert.True(flown.HasLanded);
    }

    [Fact]
    public void EveryFishDoesWhatItsTextSays()
    {
        (int Fish, Func<float> Read, float Expected)[] meals =
        [
            (Fish.Minnow, () => GlobalVar.Vida, 1 + 0.25f * 20),
            (Fish.Bass, () => GlobalVar.Vida, 1 + 0.6f * 20),
            (Fish.GoldenFish, () => GlobalVar.TotalLuck, 20),
            (Fish.StoneFish, () => GlobalVar.FireImunDuration, 180),
            (Fish.Moray, () => GlobalVar.TotalStr, 13),
            (Fish.Crab, () => GlobalVar.TotalMaxLife, 26),
            (Fish.ToxicSquid, () => GlobalVar.PoisonImunDuration, 180),
            (Fish.GlowFish, () => GlobalVar.Mana, 10),
        ];
        // Each fish gets a new game, so no effect carries over to the next. Life starts at 1 of
        // 20, so a Minnow's quarter gives 1 + 5 = 6.
        foreach (var (fish, read, expected) in meals)
        {
            using var game = TestGame.InArena(
                potions: [fish],
                save: save => (save.VidaMaxima, save.Forca, save.Sorte) = (20, 10, 10)
            );
            (GlobalVar.Vida, GlobalVar.Mana) = (1, 0);
            game.Tap(Control.KeyR);
            Assert.Equal(expected, read(), 0.1);
        }
    }

    private static TestGame AtThePond() => Armed(WeaponIds.FishingRod, Bank, new() { ['f'] = FishingWaters.SwampPond });

    private static void Cast(TestGame game)
    {
        // Gives the previous cast or pull time to finish, so that the art is not refused.
        game.Run(0.7f);
        game.Art();
        game.RunUntil(() => Rod.Bait.HasLanded, 1);
    }
}
