/*
 * Checks, with debug mode on and off, that a failed fetch is written to the debug panel's text
 * both times while the panel itself shows only in debug mode.
 */
namespace Tithe.Tests;

public sealed class ServiceLogTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheServiceLogIsKeptButShownOnlyInDebugMode(bool debug)
    {
        var scenes = new Dictionary<string, Action<Scene>> { ["MainMenu"] = PersistentServices.AddTo };
        using var test = new TestEngine(new EngineOptions { Scenes = scenes, DebugLog = debug });
        Scenes.Load("MainMenu");
        test.Step();

        GooglePlayManager.GPM.Fetch();
        GameManager.gm.ShowDebugScreen(true);
        test.Step();

        var panel = GameManager.gm.DebugScreen!;
        Assert.Equal(debug, panel.ActiveInScene);
        // Checked in both cases, so the hidden panel must collect its lines too.
        Assert.Equal("<#ac3232>Falha ao abrir o save<#fffff2>\n", panel.Get<DebugMainMenu>().texto.Text);
    }
}
