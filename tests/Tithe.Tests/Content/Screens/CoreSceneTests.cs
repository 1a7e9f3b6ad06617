/*
 * Starts whole games and checks what holds once they run: the reaper's place, the camera, the
 * input map, the wiring of the input hub and the music across a border. The music test brings two
 * areas of its own, built by Field, in place of the game's world.
 */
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

    [Fact]
    public void EveryReferenceOfTheInputHubIsWired()
    {
        using var game = TestGame.InArena();
        var wires = typeof(ControllerSuport)
            .GetProperties()
            .Where(wire => wire.SetMethod is { IsPublic: true })
            .ToList();
        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(wires);
        Assert.Empty(wires.Where(wire => wire.GetValue(ControllerSuport.Instance) is null).Select(wire => wire.Name));
    }

    /// <summary>
    /// The border is at x = 0. The first walk turns back just short of it, the second goes three
    /// units into East.
    /// </summary>
    [Theory]
    [InlineData(-0.1f)]
    [InlineData(3)]
    public void TurningBackOnABorderKeepsTheFirstAreasMusic(float farthest)
    {
        Area[] areas = [Field("West", -20, "title"), Field("East", 0, "ending")];
        using var game = TestGame.Resume(TestGame.SaveAt((-3.5, 0.5)), GameSetup.OptionsFor(areas));
        game.WalkTo((farthest, 0.5f));
        game.WalkTo((-3.5, 0.5));
        // Three seconds let a change of music that was wrongly begun come to its end before the
        // songs are compared.
        game.Run(3);
        Assert.Equal([true, false], areas.Select(area => SoundManager.sm.IsSongAlreadyPlaying(Music.Get(area.Music!))));

        static Area Field(string name, int left, string music) =>
            new(name, (left, left + 20), (-10, 10))
            {
                Look = Looks.Castle,
                Music = music,
                LayOut = plan =>
                    plan.Room(name, (left, 0), DataFile.FromText("field.map", "@" + new string('.', 19)), null),
            };
    }
}
