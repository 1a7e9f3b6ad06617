namespace Tithe.Tests;

public class CoreSceneTests
{
    [Fact]
    public void ASavedGameResumesAtItsStatueWithTheCameraOnTheReaper()
    {
        using var game = TestGame.InArena();
        Assert.Equal(new Vec2(0.5f, 0.5f), game.Reaper.Position);
        Assert.Equal(game.Reaper.Position, Camera.Main!.Position);
        Assert.Equal(ControllerSuport.AllMaps.Player, ControllerSuport.Instance.activeActionMap);
        Assert.True(Scenes.IsLoaded("Arena"));
    }
}
