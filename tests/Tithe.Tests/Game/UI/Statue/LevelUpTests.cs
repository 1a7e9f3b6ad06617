/*
 * Checks the statue's level page: prices, the board of derived values, taking and giving back
 * levels, and the respec paid for with a golden apple. Open starts a game from an adjusted save,
 * switches the statue menu on and clicks LevelUp, and the tests then click rows, Confirm, Cancel
 * or Respec. Choices are held by the StatsMenu until Confirm writes them, so tests compare the
 * page with AttributeSet.Saved and GlobalVar. The clock stands still while the page is open, and a
 * scale of 1 is the sign that it has closed.
 */
namespace Tithe.Tests;

public sealed class LevelUpTests
{
    private static StatueMenu Statue => ControllerSuport.Instance.SM!;
    private static StatsMenu Stats => Statue.Stats.Get<StatsMenu>();

    /// <summary>
    /// The argument is the level to be reached: a level 10 player is asked for XPCurve(11), which
    /// is 128.
    /// </summary>
    [Theory]
    [InlineData(11, 128)]
    [InlineData(12, 135)]
    [InlineData(20, 214)]
    [InlineData(50, 850)]
    [InlineData(100, 3110)]
    public void PricesOfLevels(int level, int souls) => Assert.Equal(souls, StatsMenu.XPCurve(level));

    [Theory]
    [InlineData(10, 1, "10 10 110% 110% 100% 100% 99% 100% 103%")]
    [InlineData(40, 40, "40 40 500% 500% 120% 120% 80% 110% 221%")]
    [InlineData(60, 60, "60 60 600% 600% 130% 130% 70% 115% 282%")]
    [InlineData(99, 99, "99 99 678% 678% 149% 149% 50% 125% 400%")]
    public void TheBoardShowsWhatTheAttributesGiveAndNonePassesTheCap(int pools, int others, string board)
    {
        using var game = Open(save =>
        {
            save.VidaMaxima = save.ManaMaxima = pools;
            save.Forca = save.Inteligencia = save.Agilidade = save.Sorte = others;
            save.Souls = 9_999_999;
        });
        // Joins the current value of the rows in board order, so one string covers the two pools
        // and the seven percentages.
        Assert.Equal(board, string.Join(' ', Stats.Board.Select(row => row.Old.Text)));
        // The save holds souls to spare, so a disabled Plus at 99 comes from the cap and not from
        // the price.
        Assert.All(Stats.Rows, row => Assert.Equal(others < 99, row.Plus.Interactable));
    }

    /// <summary>
    /// One soul below the price and exactly the price: the comparison has to include equality.
    /// </summary>
    [Theory]
    [InlineData(127, false)]
    [InlineData(128, true)]
    public void ALevelCanBeTakenOnlyForItsFullPrice(int souls, bool affordable)
    {
        using var game = Open(save => save.Souls = souls);
        Assert.Equal(("10", "128"), (Stats.LvlTxt.Text, Stats.ProxTxt.Text));
        Assert.All(
            Stats.Rows,
            row => Assert.Equal((affordable, false), (row.Plus.Interactable, row.Minus.Interactable))
        );
        // Nothing has been chosen, so there is nothing to confirm, and without a golden apple in
        // the save there is no respec.
        Assert.False(Stats.Confirm.Interactable || Stats.Respec.Interactable);
    }

    [Fact]
    public void LevelsCanBeGivenBackAndCountOnlyOnceConfirmed()
    {
        using var game = Open(save => (save.Souls, save.KeyStored) = (1000, [KeyItemIds.GoldenApple]));
        Assert.Equal(("1/1", Stats.RB.Yellow, 0), (Stats.RB.Qtd.Text, Stats.RB.Qtd.Color, Time.Scale));
        // A chosen point followed by Cancel must leave attributes and souls untouched and start
        // the clock again.
        game.Click(Stats.Rows[5].Plus);
        game.Click(Stats.Cancel);
        Assert.Equal((AttributeSet.Starting, 1000, 1), (AttributeSet.Saved, GlobalVar.Souls, Time.Scale));

        game.Click(game.ButtonNamed("LevelUp"));
        // Plus and Minus on row 4 cancel out, so two levels remain. They cost 128 + 135 = 263,
        // which leaves 737 of the 1000 souls.
        foreach (
            var button in new[] { Stats.Rows[0].Plus, Stats.Rows[2].Plus, Stats.Rows[4].Plus, Stats.Rows[4].Minus }
        )
            game.Click(button);
        Assert.Equal((263, "737", Stats.RB.Red), (Stats.ProxNvlAcum, Stats.SoulsTxt.Text, Stats.RB.Qtd.Color));
        Assert.Equal(("110%", "120%"), (Stats.Board[2].Old.Text, Stats.Board[2].New.Text));

        // Confirming raises maximum life from 10 to 11 and current life by the same one point,
        // from 4 to 5.
        GlobalVar.Vida = 4;
        game.Click(Stats.Confirm);
        Assert.Equal((5, 11, 1), (GlobalVar.Vida, GlobalVar.TotalMaxLife, Time.Scale));
        // Reading the values after a reload shows that Confirm saved them and did not only change
        // memory.
        game.Reload();
        Assert.Equal((new(11, 10, 2, 1, 1, 1), 12, 737), (AttributeSet.Saved, GlobalVar.Level, GlobalVar.Souls));
    }

    /// <summary>
    /// The respec lowers maximum life from 25 to 20 and takes the same 5 from current life: 25
    /// becomes 20, while 3 would fall below zero and stops at 1.
    /// </summary>
    [Theory]
    [InlineData(25, 20)]
    [InlineData(3, 1)]
    public void ARespecMovesEveryPointForFreeAndNeverKills(float life, float lifeAfter)
    {
        using var game = OpenAtLevel25();
        GlobalVar.Vida = life;
        game.Click(Stats.Respec);
        // Level 25 is 15 points above the starting level 10, and those 15 are handed back to be
        // spent.
        Assert.Equal(("15", "10"), (Stats.RPTxt.Text, Stats.LvlTxt.Text));
        Assert.False(Stats.Respec.Interactable || Stats.SoulsTxt.IsLive);
        for (var point = 0; point < 15; point++)
        {
            // Checked before each of the 15 clicks: Confirm stays off until the last point is
            // placed.
            Assert.False(Stats.Confirm.Interactable);
            // Ten points go to row 0 and five to row 3, hence 20 and 6 in the saved set below.
            game.Click(Stats.Rows[point < 10 ? 0 : 3].Plus);
        }
        Assert.DoesNotContain(Stats.Rows, row => row.Plus.Interactable);

        game.Click(Stats.Confirm);
        game.Step();
        Assert.Equal((new(20, 10, 1, 6, 1, 1), 25, 7), (AttributeSet.Saved, GlobalVar.Level, GlobalVar.Souls));
        Assert.Equal((lifeAfter, 1), (GlobalVar.Vida, Database.GetKeyInventory().Count));
    }

    [Theory]
    [InlineData(Control.KeyEscape)]
    [InlineData(Control.PadEast)]
    public void ARespecCanOnlyBeConfirmedOrWalkedAwayFromAndTheAppleIsEatenEitherWay(Control leave)
    {
        using var game = Open(save => (save.VidaMaxima, save.KeyStored) = (25, [12, KeyItemIds.GoldenApple, 2]));
        game.Click(Stats.Respec);
        // The apple goes when Respec is clicked, not at Confirm, and the other key items keep
        // their order.
        Assert.Equal([12, 2], Database.GetKeyInventory().Select(key => key.ID));
        Assert.False(Stats.Cancel.Interactable);
        // Clicks the spot where the disabled button lies, to show that a press there does not
        // leave the respec.
        game.Click(Stats.Cancel.ScreenRect.Centre);
        Assert.True(Stats.Object.Active && Stats.Respecing);

        game.Tap(leave);
        Assert.Equal((false, false, 1), (Statue.Object.Active, Stats.Object.Active, Time.Scale));
        Assert.Equal([12, 2], Database.GetKeyInventory().Select(key => key.ID));

        Statue.Object.Active = true;
        game.Click(game.ButtonNamed("LevelUp"));
        // Leaving dropped the respec: the page opens with the old attributes at level 25, and with
        // no apple left to start another.
        Assert.Equal((false, 25, 0, 25), (Stats.Respecing, Stats.TempLvl, Stats.RB.count, GlobalVar.BaseMaxLife));
        Assert.False(Stats.Respec.Interactable);
        Assert.True(Stats.Cancel.Interactable);
    }

    /// <summary>
    /// Fifteen points above the starting life give level 25. The second apple shows that a respec
    /// uses up just one.
    /// </summary>
    private static TestGame OpenAtLevel25() =>
        Open(save =>
            (save.VidaMaxima, save.Souls, save.KeyStored) = (25, 7, [KeyItemIds.GoldenApple, KeyItemIds.GoldenApple])
        );

    private static TestGame Open(Action<SaveDataStructure> save)
    {
        var game = TestGame.InArena(save: save);
        Statue.Object.Active = true;
        game.Click(game.ButtonNamed("LevelUp"));
        game.Step();
        return game;
    }
}
