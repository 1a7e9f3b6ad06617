/*
 * Checks the movement of slimes, the splitting of their king, and the way a djinn fades in,
 * strikes and teleports. The states Jump and Idle, and the flag TpAnim, mark the phases that the
 * tests wait for. Two tests use a tiny cell to see what happens when walls leave no room.
 */
namespace Tithe.Tests;

public sealed class SlimeAndDjinnTests
{
    private const string Cell = """
        #####
        #...#
        #.@.#
        #...#
        #####
        """;

    [Fact]
    public void ASlimeMovesOnlyInTheAir()
    {
        using var game = EnemyPlay.Arena();
        var slime = game.Spawn(Bestiary.Slime, at: (5.5, 0));
        game.RunUntil(() => slime.State == Slime.SlimeStates.Jump);
        // A jump lasts about 1.2 seconds; its end is the landing spot that the next jump is
        // compared with.
        Assert.InRange(game.RunUntil(() => slime.State == Slime.SlimeStates.Idle), 1.15f, 1.25f);
        var landed = slime.Position;

        game.RunUntil(() => slime.State == Slime.SlimeStates.Jump);
        // The next jump starts exactly where the last one ended, so the slime did not creep while
        // idle.
        Assert.Equal(landed, slime.Position);
        game.RunUntil(() => slime.State == Slime.SlimeStates.Idle);

        Assert.True(slime.Position.X < landed.X - 1);
        Assert.Equal(2, game.Engine.Audio.TimesPlayed("slime.splash"));
    }

    [Fact]
    public void TheKingSplitsInFourUnderItsParentAndNoneLandsInAWall()
    {
        using var game = EnemyPlay.Arena(Cell);
        var court = Scenes.Main.Add("Court");
        // The king stands in the corner, 0.45 from the walls at 2, where heirs scattered around it
        // could easily land in a wall.
        var king = Bestiary.SlimeKing.Clone((1.55, 1.55), parent: court);
        game.Step();
        // As if it were still fading in: the corpse must outlast the split.
        (king.BE.HP, king.Parts.Alpha) = (0, 0.05f);

        game.RunUntil(() => !king.Exists(), 1);

        Assert.Equal(4, court.Children.Count);
        Assert.All(court.Children, heir => Assert.Equal("MiniSlime(Clone)", heir.Name));
        Assert.All(court.Children, heir => Assert.True(heir.Position is { X: < 2, Y: < 2 }));
    }

    [Fact]
    public void ADjinnShowsOnlyUpCloseAndReappearsFourAwayAfterItsStrike()
    {
        using var game = EnemyPlay.Arena();
        var djinn = game.Spawn(Bestiary.SewerDjinn, at: (6, 0));
        game.Zap(djinn.BE, 0);
        Assert.Equal(0, djinn.Parts.Alpha);
        Assert.False(djinn.Parts.Tangible);

        game.RunUntil(() => djinn.Ataque);
        Assert.InRange(djinn.Parts.Alpha, 0.55f, 0.7f);
        Assert.True(djinn.Parts.Tangible);
        game.RunUntil(() => djinn.TpAnim);
        // The reaper's place is noted as the teleport begins, because the distance of four is
        // measured from there.
        var stood = game.Reaper.Position;
        game.RunUntil(() => !djinn.TpAnim, 2);

        Assert.Equal(4, Vec2.Distance(djinn.Position, stood), 0.05f);
        Assert.Equal(0, djinn.Parts.Alpha);
        Assert.Equal(1, game.Engine.Audio.TimesPlayed("djinn.laugh"));
    }

    [Fact]
    public void ADjinnWithNowhereToGoStaysAndFightsOn()
    {
        using var game = EnemyPlay.Arena(Cell);
        var djinn = game.Spawn(Bestiary.SewerDjinn, at: (1, 0));

        // The cell is three tiles wide, so tile centres are at most about 2.8 apart and no spot
        // four away exists; the teleport must not start in 8 seconds.
        Assert.False(game.TryRunUntil(() => djinn.TpAnim, 8));

        // At least two swishes show that the djinn strikes again instead of getting stuck after
        // the first.
        Assert.True(game.Engine.Audio.TimesPlayed("djinn.swish") >= 2);
    }
}
