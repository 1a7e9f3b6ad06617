/*
 * Tests the monkey, which plays the game by seed while Invariants looks for faults. The first two
 * tests drive an arena frame by frame: one plants a fault through Plant and demands its report,
 * the other holds a state that may rightly last and demands silence. The last two run whole
 * episodes through MonkeyVerb, to show that a seed replays alike and that the seeds cover the
 * starting places. Much of the state they touch is global, such as GlobalVar, Time and the save
 * files.
 */
namespace Tithe.Tests;

public class MonkeyTests
{
    /// <summary>Each fault the monkey watches for, planted in a quiet arena, and what it must then report.</summary>
    public static TheoryData<string, string> Faults =>
        new()
        {
            { "life is NaN", "a number is not finite" },
            { "a thing is at NaN", "a number is not finite" },
            { "the reaper is thrown out", "the reaper is outside the world" },
            { "a fade stays black", "the screen is black" },
            { "the input stays locked", "the input is locked" },
            { "the clock stays stopped", "the clock stands still" },
            { "the clock stops behind the statue menu", "the clock stands still" },
            { "the menus have the controls", "nothing has the controls" },
            { "a weapon slides along", "an equipped item is not where its slot says" },
            { "a foe vanishes mid-fight", "the fight is with nobody" },
            { "a foe stays in the fight nearby", "Foe is in the fight 0 away, and no blow is given or taken" },
            { "the save is damaged", "a save cannot be read" },
            { "another slot is damaged", "a save cannot be read" },
            { "an error is logged", "the game logged an error: a planted error" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsCaughtAndNothingElse(string fault, string report)
    {
        using var game = TestGame.InArena(weapon: 0, skills: [0]);
        var invariants = new Invariants(game);
        // A second of clean play first shows that the arena raises no fault by itself, so what is
        // caught later comes from the planted one.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            invariants.Check();
        }

        Plant(game, fault);
        var caught = Assert.Throws<InvalidOperationException>(() =>
        {
            // Some faults are reported only once they have lasted, hence up to 4200 frames. The
            // check comes before the step, so that it sees the fault as planted before the game
            // can change it.
            for (var frame = 0; frame < 70 * 60; frame++)
            {
                invariants.Check();
                game.Step();
            }
        });
        Assert.Contains(report, caught.Message, StringComparison.Ordinal);
    }

    /// <summary>What stops the clock, or keeps a fight going, for longer than the monkey allows a fault.</summary>
    public static TheoryData<string> Lasting =>
        ["the pause menu", "the item card", "the level page", "the game over", "the revival", "a fight with blows"];

    [Theory]
    [MemberData(nameof(Lasting))]
    public void WhatMayLastIsNoFault(string what)
    {
        using var game = TestGame.InArena(weapon: 0, skills: [0]);
        game.Step();
        var foe = Scenes.Main.Add("Foe");
        // The foe stands on the reaper but joins the fight only in the last case, which is then
        // the planted fault "a foe stays in the fight nearby" with blows added.
        foe.Position = game.Reaper.Position;
        switch (what)
        {
            case "the pause menu":
                GameManager.gm.PauseMenu.OpenPause();
                break;
            case "the item card":
                GameManager.gm.BigItemScreen.Get<BigItemScreen>().SetItem(DropType.Weapon, 0);
                break;
            case "the level page":
                var statue = game.Reaper.Get<Interact>().StatueMenu;
                statue.Active = true;
                statue.Get<StatueMenu>().OpenStats();
                break;
            case "the game over":
                game.Reaper.Get<BaseReaper>().TakeDamage(1e6f, Vec2.Zero);
                break;
            case "the revival":
                // The charm must be in the inventory before the killing blow, or this would be the
                // game over again.
                Database.GetKeyInventory().Add(Database.GetKeyByID(KeyItemIds.ReviveCharm)!);
                game.Reaper.Get<BaseReaper>().TakeDamage(1e6f, Vec2.Zero);
                break;
            case "a fight with blows":
                GameManager.gm.InCombat.Add(foe);
                break;
        }
        var invariants = new Invariants(game);
        // These 6000 frames outlast the 4200 within which each planted fault must be caught.
        for (var frame = 1; frame <= 100 * 60; frame++)
        {
            // A loss of life stands for a blow taken. It falls at frames 3000 and 6000, so the
            // fight never goes longer than 3000 frames without one.
            if (what == "a fight with blows" && frame % (50 * 60) == 0)
                GlobalVar.Vida -= 1;
            game.Step();
            invariants.Check();
        }
        // Proves that the clock really stood still, or the silence of the checks would say nothing
        // about these three menus.
        if (what is "the pause menu" or "the item card" or "the level page")
            Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// Seed 5 is played twice, once after seed 4 and once after itself. Equal tallies and equal
    /// life, mana and souls mean that what the episode before left behind did not alter the play.
    /// </summary>
    [Fact]
    public void AnEpisodePlaysTheSameAfterAnotherAsAlone()
    {
        const int frames = 20 * 60;
        Assert.Null(MonkeyVerb.Episode(seed: 4, new Tally(), frames).Fault);
        var (afterAnother, alone) = (new Tally(), new Tally());
        MonkeyVerb.Episode(seed: 5, afterAnother, frames);
        // Read before the next episode, which overwrites these globals.
        var ending = (GlobalVar.Vida, GlobalVar.Mana, GlobalVar.Souls);
        MonkeyVerb.Episode(seed: 5, alone, frames);
        Assert.Equal(alone.ToString(), afterAnother.ToString());
        Assert.Equal((GlobalVar.Vida, GlobalVar.Mana, GlobalVar.Souls), ending);
        // Two empty tallies would also be equal, so some frames must have been counted.
        Assert.NotEqual(0, alone["frames on KBM"] + alone["frames on Gamepad"] + alone["frames on Touch"]);
    }

    [Fact]
    public void TheSeedsGoRoundEveryStatueOfTheWorldAndEveryArrivalOfTheRoute()
    {
        var statues = World
            .Areas.SelectMany(area => area.Layout.All<StatueSpot>())
            .Select(spot => $"statue {spot.What.Id}");
        var arrivals = Arrivals.Recorded.Select(leg => $"arrival {leg}");
        var starts = Enumerable.Range(0, MonkeyVerb.Starts).Select(MonkeyVerb.StartOf);
        // Both sides are sorted, since the seeds need only cover each start once, in whatever
        // order.
        Assert.Equal(statues.Concat(arrivals).Order(), starts.Order());

        // Seeds wrap round after Starts, so the town's seed plus Starts must give the same save.
        // The saves are compared as JSON, by content.
        var town = Enumerable.Range(0, MonkeyVerb.Starts).First(seed => MonkeyVerb.StartOf(seed) == "arrival town");
        Assert.Equal(
            SaveJson.Write(Arrivals.Of("town")!),
            SaveJson.Write(MonkeyVerb.SaveFor(town + MonkeyVerb.Starts))
        );
        var tally = new Tally();
        // No fault, and all 300 frames played.
        Assert.Equal((null, 5 * 60), MonkeyVerb.Episode(town, tally, frames: 5 * 60));
        Assert.Equal(["arrival town"], tally.Starts);
    }

    /// <summary>
    /// Sets the fault directly in the game's state. A name without a case here plants nothing, and
    /// the test then fails because nothing is thrown.
    /// </summary>
    private static void Plant(TestGame game, string fault)
    {
        var slotFile = (int slot) => FileStore.User.PathOf(SaveSystem.FileName(slot));
        switch (fault)
        {
            case "life is NaN":
                GlobalVar.Vida = float.NaN;
                break;
            case "a thing is at NaN":
                Scenes.Main.Add("Stray").Position = new(float.NaN, 0);
                break;
            case "the reaper is thrown out":
                game.Reaper.Position = (400, 400);
                break;
            case "a fade stays black":
                GameManager.gm.mainCanvas.Get<Transition>().Fade.Active = true;
                break;
            case "the input stays locked":
                GlobalVar.DisableInput = true;
                break;
            case "the clock stays stopped":
                Time.Scale = 0;
                break;
            // An active menu alone does not excuse a stopped clock: the level page, opened with
            // OpenStats, may last, but this may not.
            case "the clock stops behind the statue menu":
                game.Reaper.Get<Interact>().StatueMenu.Active = true;
                Time.Scale = 0;
                break;
            case "a foe stays in the fight nearby":
                var near = Scenes.Main.Add("Foe");
                // On the reaper's own spot, which is why the report says "0 away".
                near.Position = game.Reaper.Position;
                GameManager.gm.InCombat.Add(near);
                break;
            case "the menus have the controls":
                ControllerSuport.Instance.ChangeActionMap(ControllerSuport.AllMaps.UI);
                break;
            case "a weapon slides along":
                // Pushes each stored weapon one place along, while the equipped slot number stays
                // as it was.
                Database.instance.WeaponsStored.Insert(0, WeaponCatalogue.All[3]);
                break;
            case "a foe vanishes mid-fight":
                var foe = Scenes.Main.Add("Foe");
                // It joins the fight before it is destroyed, so that the fight is left with a foe
                // that is gone.
                GameManager.gm.InCombat.Add(foe);
                foe.Destroy();
                break;
            case "the save is damaged":
                File.WriteAllBytes(slotFile(GlobalVar.SlotToPlay), [1, 2, 3]);
                break;
            case "an error is logged":
                Log.Error("a planted error");
                break;
            case "another slot is damaged":
                // The save in another slot is damaged, so the check must read more than the slot
                // in play.
                File.WriteAllBytes(slotFile(2), [0xAB]);
                break;
        }
    }
}
