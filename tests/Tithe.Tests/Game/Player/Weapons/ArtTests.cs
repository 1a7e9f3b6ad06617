/*
 * Follows two weapon arts step by step, the spinning blade and the chain hook, including how walls
 * stop them. WeaponRange supplies the armed game and the held weapon, and the tests compare
 * positions, recorded hits and sound counts.
 */
using static Tithe.Tests.WeaponRange;

namespace Tithe.Tests;

public class ArtTests
{
    private const string Cell = """
        #######
        #.....#
        #.@...#
        #.....#
        #######
        """;

    [Fact]
    public void TheBurningBladeSpinsAtItsRangeCutsAgainAndAgainAndHasItsOwnRecharge()
    {
        using var game = Armed(14);
        var start = game.Reaper.Position;
        var hits = game.HitsOn(game.Target((3.6, 0)));
        game.Art();
        game.Run(1);
        // Asked for while the first blade is still out, so a single blade below shows that this
        // art was refused.
        game.Art();
        game.Run(0.3f);

        var blade = Assert.Single(Scenes.FindAll<ArtRadiantBlaze>());
        Assert.Equal(3, blade.Position.X - start.X, 0.25);
        Assert.True(game.Reaper.Position.X < start.X - 0.1f);
        game.RunUntil(() => !blade.Exists(), 2);
        Assert.Equal(4, hits.Count(hit => hit == 14));
    }

    [Fact]
    public void TheBurningBladeStopsAtAWall()
    {
        using var game = Armed(14, Cell);
        game.Aim(Vec2.Up);
        game.Art();
        game.Run(0.5f);

        var blade = Assert.Single(Scenes.FindAll<ArtRadiantBlaze>());
        Assert.True(blade.Rotating);
        Assert.InRange(blade.Position.Y, 1.7f, 2.2f);
    }

    [Fact]
    public void TheHookTurnsBackAtAWallAndIsRefusedInASwingOrWithTheBladeInOne()
    {
        using var game = Armed(12, Cell);
        var hook = Held.Get<HookScythe>();
        var furthest = 0f;
        // The chain comes back, so its reach must be noted on each step; the end position alone
        // would not show it.
        game.Stepped += () => furthest = MathF.Max(furthest, hook.ChainMaster.Children[^1].Position.X);
        game.Art();
        game.RunUntil(() => hook.Hooking, 0.5f);
        game.RunUntil(() => !hook.Hooking, 0.5f);
        Assert.InRange(furthest, 3.9f, 4.5f);
        Assert.Equal(1, game.Engine.Audio.TimesPlayed("weapon.hook.clang"));

        game.Run(1);
        // The first refusal is during a swing, the second after walking right until the blade is
        // in the wall. The chain sound must stay at the one earlier throw.
        game.Attack();
        game.Art();
        game.Hold(Control.KeyD, 1.5f);
        game.Art();
        game.Run(0.5f);
        Assert.Equal(1, game.Engine.Audio.TimesPlayed("weapon.hook.chain"));
    }
}
