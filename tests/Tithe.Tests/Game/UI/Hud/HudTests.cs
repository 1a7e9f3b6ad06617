/*
 * Drives the HUD through a running game: soul gains, life and mana bars, statue announcements,
 * death and reload, and the touch controls. Tests change GlobalVar or call the canvas, advance the
 * game by steps or seconds, then read labels and flags. Time.Scale stops game time while Run goes
 * on, which tells apart what waits for the game from what does not. Hud is fetched from the
 * GameManager at each use, and a reload replaces it, so the death tests keep the old canvas and
 * wait until Hud differs from it.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class HudTests
{
    private static MainCanvas Hud => GameManager.gm.mainCanvas;

    [Fact]
    public void GainsAddUpAndJoinTheTotalTwoSecondsOfGameTimeAfterTheLast()
    {
        using var game = TestGame.InArena(save: save => save.Souls = 100);
        Hud.AddSouls(5);
        game.Run(1);
        // One second into the two-second wait the pending gain is half faded.
        Assert.Equal(0.5f, Hud.AddTxtPC.Alpha, 0.02f);
        // A second gain adds to the first, 5 + 3 = 8, restores full alpha and restarts the wait.
        // GlobalVar.Souls is 108 at once; only the shown total lags behind at 100, and with the
        // time scale at 0 it stays there.
        Hud.AddSouls(3);
        Time.Scale = 0;
        game.Run(3);
        Assert.Equal(
            (108, "100", "+ 8", 1),
            (GlobalVar.Souls, Hud.SoulTXTPC.Text, Hud.AddTxtPC.Text, Hud.AddTxtPC.Alpha)
        );

        Time.Scale = 1;
        Assert.Equal(2, game.RunUntil(() => Hud.SoulTXTPC.Text == "108"), 0.05f);
        Assert.Equal(("108", 0), (Hud.SoulTXT.Text, Hud.AddTxt.Alpha));
        // The pending sum must start again from nothing, or this would read "+ 9".
        Hud.AddSouls(1);
        Assert.Equal("+ 1", Hud.AddTxt.Text);
    }

    /// <summary>
    /// The fill follows the rounded number, not the exact life: 57.9 shows 57, and 57 / 120 =
    /// 0.475. The stored life keeps its fraction, so 0.7 reads as 0 with an empty bar though it is
    /// still above zero.
    /// </summary>
    [Theory]
    [InlineData(57.9f, 57.9f, "57/120", 0.475f)]
    [InlineData(0.7f, 0.7f, "0/120", 0)]
    [InlineData(150, 120, "120/120", 1)]
    [InlineData(-4, 0, "0/120", 0)]
    public void LifeIsKeptInBoundsAndShownRoundedDown(float life, float kept, string text, float fill)
    {
        using var game = TestGame.InArena(save: save => save.VidaMaxima = 120);
        var bars = Scenes.Find<HealthAndManaBar>()!;
        (GlobalVar.Vida, GlobalVar.Mana) = (life, 99);
        game.Step();
        Assert.Equal((kept, text, fill), (GlobalVar.Vida, bars.Vidatxt.Text, bars.Vida.FillAmount));
        Assert.Equal((10, "10/10"), (GlobalVar.Mana, bars.ManaTxt.Text));
    }

    [Fact]
    public void OnlyANewStatueIsAnnouncedAndTheListStaysInOrder()
    {
        using var game = TestGame.InArena(save: save => save.Statues.Add(new Statue { ID = 5 }));
        var banner = Hud.PlaceName.Object.Parent!;
        // A separate object with an ID already in the list counts as known, so the banner stays
        // hidden.
        Hud.AddStatue(new Statue { ID = 5 });
        Assert.False(banner.Active);

        Hud.AddStatue(new Statue { ID = 3 });
        Assert.Equal([1, 3, 5], GameManager.gm.Estatuas.Select(statue => statue.ID));
        Assert.Equal((true, "Ashen Grove"), (banner.Active, Hud.PlaceName.Get<Label>().Text));
        game.RunUntil(() => !banner.Active, seconds: 5);
    }

    [Fact]
    public void PlayTimeRunsThroughAPauseAndEveryGameOwnsTheWingedSkin()
    {
        using var game = TestGame.InArena();
        var before = GlobalVar.TimePlayed;
        Time.Scale = 0;
        game.Run(60);
        Assert.Equal(60, GlobalVar.TimePlayed - before, 1f);
        Assert.Equal([SkinIds.Plain, SkinIds.Winged], Database.GetSkinsInventory().Select(skin => skin.ID));
    }

    /// <summary>
    /// The souls carried replace the 50 lost earlier, even when none are carried. DeathPosition is
    /// the place of death in both areas, but the icon's position differs: (0, 0) in Arena and a
    /// fixed point in HeroPath, in place of the (9, 9) set below.
    /// </summary>
    [Theory]
    [InlineData("Arena", 0, 0, 200)]
    [InlineData("HeroPath", 12.5f, 61.5f, 0)]
    public void DeathSavesTheCarriedSoulsAsLostAndNoMenuCanCheatIt(string area, float markX, float markY, int souls)
    {
        var save = TestGame.SaveAt((0.5, 0.5));
        (save.Souls, save.LostSouls, save.DeathPositionX) = (souls, 50, -10);
        using var game = TestGame.Resume(save, GameSetup.OptionsFor([Area.FromText(area, TestGame.OpenFloor)]));
        game.Reaper.Position = (6.5, 3.5);
        GlobalVar.DeathIconPosition = (9, 9);
        // This menu is already open when the reaper dies, and Escape is pressed on the game over
        // screen; neither menu may be open afterwards, nor time run again before the reload.
        Instance.SM!.Object.Active = true;
        var hud = Hud;

        game.Reaper.Get<BaseReaper>().TakeDamage(1000, Vec2.Zero);
        Assert.Equal(1, game.RunUntil(() => hud.GameOverScreen.Active), 0.1f);
        var hint = hud.GameOverScreen.FindAllInChildren<LocalizedText>().Select(text => text.String!.Key);
        Assert.Equal(souls > 0, hint.Contains("GameOverHint"));
        game.Tap(Control.KeyEscape);
        game.Run(1);
        Assert.Equal((0, false, false), (Time.Scale, Instance.PM!.Object.Active, Instance.SM.Object.Active));
        game.RunUntil(() => Hud != hud, seconds: 5);
        game.Run(2);

        Assert.Equal((0, souls, 1), (GlobalVar.Souls, GlobalVar.LostSouls, Time.Scale));
        Assert.Equal(((6.5, 3.5), (markX, markY)), (GlobalVar.DeathPosition, GlobalVar.DeathIconPosition));
        Assert.Equal(((0.5, 0.5), 10, false), (game.Reaper.Position, GlobalVar.Vida, GameManager.gm.IsInCombat));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnAndroidDeathReachesTheReloadWhateverTheCloudDoes(bool cloudFails)
    {
        using var cloud = new ScratchDirectory();
        Directory.CreateDirectory(cloud.Root);
        File.WriteAllBytes(cloud["Save1.data"], SaveJson.Write(TestGame.SaveAt((0.5, 0.5))));
        // The service's lambda captures the variable, not its value, so the cloud works while the
        // game loads and starts to fail only when this is set just before the death.
        var failing = false;
        using var game = new TestGame(
            GameSetup.OptionsFor([Area.FromText("Arena", TestGame.OpenFloor)]) with
            {
                Platform = HostPlatform.Android,
                GameService = new DirectoryGameService(cloud.Root) { Fails = (_, _) => failing },
            }
        );
        Scenes.Load(TitleScene.Name);
        game.Run(3);
        GlobalVar.SlotToPlay = 1;
        game.Reload();
        var hud = Hud;

        (GlobalVar.Souls, failing) = (200, cloudFails);
        game.Reaper.Position = (6.5, 3.5);
        hud.GameOver();
        game.RunUntil(() => Hud != hud, seconds: 30);
        Assert.Equal((0, 1), (GlobalVar.Souls, Time.Scale));
        // The slot's content is checked only when the cloud works; with a failing one the test
        // asks just for the reload, empty pockets and running time.
        Assert.True(cloudFails || SaveSlots.Read(1).Record!.LostSouls == 200);
    }

    [Fact]
    public void TwoThumbsWalkFightDrinkAndPause()
    {
        using var game = TestGame.InArena(weapon: 0, skills: [1, 2], potions: [0, 0]);
        game.Click(Screen.Size / 2, GameDevice.Touch);
        var stick = Scenes.Find<OnScreenStick>()!.ScreenRect.Centre;
        // Finger 1 is never lifted, so the stick stays pushed right while other touches press the
        // buttons. The position check further down shows that the walk went on meanwhile.
        game.Post(DeviceEvent.FingerDown(1, stick + Vec2.Right * 60));

        Touch("Action");
        Assert.Equal(1, game.Engine.Audio.TimesPlayed(Database.GetWeaponByID(0)!.Sound[0].Name));
        game.Run(1);
        Touch("Skill");
        Assert.True(GlobalVar.Mana < GlobalVar.TotalMaxMana);
        Touch("SwapUp");
        Assert.Equal(1, GlobalVar.SkillSwap);
        Touch("SwapDown");
        Assert.Equal(0, GlobalVar.SkillSwap);
        Touch("Potion");
        Assert.Single(Database.GetPotsInventory());
        Assert.True(game.Reaper.Position.X > 3);

        // Any entry in the list counts as combat, so the reaper itself serves to lock the pause
        // button until the list is cleared.
        GameManager.gm.InCombat.Add(game.Reaper);
        game.Step();
        Assert.False(Hud.PauseButton.Interactable);
        GameManager.gm.InCombat.Clear();
        game.Step();
        Touch("Pause");
        Assert.True(Instance.PM!.Object.Active);

        void Touch(string button)
        {
            game.Click(game.ButtonNamed(button), GameDevice.Touch);
            game.Step(2);
        }
    }
}
