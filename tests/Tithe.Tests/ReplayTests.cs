/*
 * Checks that a game is repeatable, by playing it from a seed and comparing lists of its state
 * taken every 60 frames. Drawing must not alter the result.
 */
namespace Tithe.Tests;

public class ReplayTests
{
    [Fact]
    public void TheSameSeedAndEventsGiveTheSameGameWhetherOrNotItIsDrawn()
    {
        var first = Play(seed: 7, drawn: false);
        Assert.Equal(first, Play(seed: 7, drawn: true));
        Assert.NotEqual(first, Play(seed: 8, drawn: false));
    }

    /// <summary>Half a minute of the same button mashing in a crowd, as where everything was in every second.</summary>
    private static List<string> Play(int seed, bool drawn)
    {
        using var game = TestGame.InArena(11, [0, 9], save: save => save.VidaMaxima = 500, seed: seed);
        // The second Select numbers the chosen enemies afresh, so they stand 40 degrees apart.
        foreach (var (enemy, n) in Bestiary.Hunters.Where((_, n) => n % 6 == 0).Select((enemy, n) => (enemy, n)))
            game.Spawn(enemy, Vec2.FromAngle(40 * n) * 5);

        // The monkey's seed is the same in every run, so only the game's seed can make two runs
        // differ.
        var (monkey, picture, states) = (new Monkey(game, seed: 1), new DrawList(), new List<string>());
        for (var frame = 1; frame <= 30 * 60 && Scenes.Main.Name == CoreScene.Name; frame++)
        {
            monkey.Step();
            if (drawn)
                game.Engine.Draw(picture);
            if (frame % 60 == 0)
                states.Add(
                    $"{GlobalVar.Vida} {GlobalVar.Souls} {string.Join(' ', Scenes.FindAll<Body>().Select(body => body.Position))}"
                );
        }
        return states;
    }
}
