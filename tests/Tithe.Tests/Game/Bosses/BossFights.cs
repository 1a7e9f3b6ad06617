namespace Tithe.Tests;

/// <summary>The five great souls, and how a test gets into each one's arena.</summary>
public static class BossFights
{
    /// <summary>A point before the arena's door, and one inside that is reached by walking straight from it.</summary>
    private static readonly Dictionary<string, (Vec2 Outside, Vec2 Inside)> Ways = new()
    {
        ["pope"] = ((-130.5, -163.5), (-130.5, -156)),
        ["sea monster"] = ((182.5, -181.5), (194, -181.5)),
        ["serpent"] = ((154.5, -4.5), (154.5, 6)),
        ["guardian"] = ((212.5, 187.5), (212.5, 196)),
        ["cyborg"] = ((-123.5, -11.5), (-123.5, -23)),
    };

    public static TheoryData<string> All => [.. Ways.Keys];

    public static ArenaCutscene Cutscene =>
        Scenes.FindAll<ArenaCutscene>().MinBy(arena => Vec2.Distance(arena.Position, GameManager.gm.Reaper.Position))!;
    public static StoryBoss Boss => Cutscene.Arena.Boss;

    public static Vec2 InsideOf(string boss) => Ways[boss].Inside;

    /// <summary>A game whose statue stands before the boss's door.</summary>
    public static TestGame Before(string boss, int seed = 0)
    {
        var save = TestGame.SaveAt(Ways[boss].Outside, weapon: 0, skills: [0]);
        save.VidaMaxima = 60;
        return TestGame.Resume(save, GameSetup.Options with { Seed = seed });
    }

    /// <summary>Walks in and reads the introduction, skipping it after some seconds, until the fight has begun.</summary>
    public static void Enter(this TestGame game, string boss, float skipAfter = 0)
    {
        var cutscene = Cutscene;
        game.HoldMovementKeys(Ways[boss].Inside - game.Reaper.Position);
        game.RunUntil(() => cutscene.IsPlaying);
        Assert.False(cutscene.Arena.Entry.Enabled, "a second contact would begin the introduction again");
        game.HoldMovementKeys(Vec2.Zero);
        var from = Time.Real;
        game.RunUntil(
            () =>
            {
                if (cutscene.IsPlaying && Time.Frame % 20 == 0)
                    game.Tap(Time.Real - from >= skipAfter ? Control.KeyEscape : Control.KeyF);
                return cutscene.StartedBoss;
            },
            60
        );
    }
}
