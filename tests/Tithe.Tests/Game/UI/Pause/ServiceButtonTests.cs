/*
 * Checks the sign-in and achievement buttons of the system page, which are live on Android and
 * absent on the desktop. The Android test runs the whole launch with a directory-backed game
 * service, whose calls can be made to fail, and both tests reach the page through OpenSystemPage.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class ServiceButtonTests
{
    [Fact]
    public void OnAndroidASignedOutPlayerSignsInFromTheSystemPageAndThenSeesTheAchievements()
    {
        using var disk = new ScratchDirectory();
        // The save must be on disk before the launch, because slot 1 is loaded from it by the
        // Reload below.
        File.WriteAllBytes(disk["Save1.data"], SaveJson.Write(TestGame.SaveAt((0.5, 0.5))));
        var cloud = new DirectoryGameService(disk.Root);
        var arena = GameSetup.OptionsFor([Area.FromText("Arena", TestGame.OpenFloor)]);
        using var game = TestGame.Launch(arena with { Platform = HostPlatform.Android, GameService = cloud });
        game.RunUntil(() => Scenes.Find<LoadScreen>()?.Logo.IsFinished == true, 20);
        GlobalVar.SlotToPlay = 1;
        game.Reload();
        cloud.SignOut();

        var page = OpenSystemPage(game);
        Assert.Empty(LabelAudit.Faults());
        // Only SignIn fails. Login must then stay usable for another try, while Trophy stays off.
        cloud.Fails = (call, _) => call == ServiceCall.SignIn;
        game.Click(page.Login, GameDevice.Touch);
        game.Run(1);
        Assert.Equal((true, false), (page.Login.Interactable, page.Trophy.Interactable));

        cloud.Fails = null;
        game.Click(page.Login, GameDevice.Touch);
        game.Run(1);
        game.Click(page.Trophy, GameDevice.Touch);
        // After a successful sign-in Login is switched off and one tap on Trophy shows the
        // achievements once.
        Assert.Equal((false, 1), (page.Login.Interactable, cloud.TimesAchievementsShown));
    }

    [Fact]
    public void TheDesktopShowsNeitherButton()
    {
        using var game = TestGame.InArena();
        var page = OpenSystemPage(game);
        Assert.False(page.Login.IsLive || page.Trophy.IsLive);
    }

    private static SystemMain OpenSystemPage(TestGame game)
    {
        game.OpenInventory(SlotType.Weapon, GameDevice.Touch);
        // Goes to the page directly instead of tapping its tab; the step lets the page come up
        // before it is looked for.
        GameManager.gm.PauseMenu.PHeader.Show(PausePage.Sistema);
        game.Step();
        return Scenes.Find<SystemMain>()!;
    }
}
