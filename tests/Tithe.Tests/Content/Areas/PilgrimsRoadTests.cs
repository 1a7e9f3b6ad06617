/*
 * Resumes saves along the road and asserts what must not happen there: a fight at a statue, a
 * shortcut opened from the wrong side, a key taken before its battle.
 */
namespace Tithe.Tests;

/// <summary>What the way from the town to the pope must not allow.</summary>
public class PilgrimsRoadTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void No_enemy_troubles_a_reaper_who_wakes_at_a_statue(int statue)
    {
        using var game = TestGame.Resume(Leg.ReaperAt(statue, level: 10, weapon: 0));

        // TryRunUntil gives false when the eight seconds pass without combat, which is the outcome
        // wanted here.
        Assert.False(game.TryRunUntil(() => GameManager.gm.IsInCombat, seconds: 8));
    }

    [Theory]
    [InlineData(-60.5, -108.5, -60.5, -113.5)]
    [InlineData(-91.5, -143.5, -91.5, -147.5)]
    [InlineData(-118.5, -166.5, -123.5, -166.5)]
    public void A_shortcut_cannot_be_opened_from_its_near_side(double x, double y, double beyondX, double beyondY)
    {
        using var game = TestGame.Resume(TestGame.SaveAt((x, y), weapon: 0));
        Assert.False(game.CanWalkTo((beyondX, beyondY)));

        game.Interact();
        // Six seconds give a door that did respond the time to open before the way is tried again.
        game.Run(6);

        Assert.False(game.CanWalkTo((beyondX, beyondY)));
    }

    [Fact]
    public void The_key_in_the_chapel_is_barred_until_the_battle_is_won()
    {
        using var game = TestGame.Resume(TestGame.SaveAt((-70.5, -167.5), weapon: 0));

        // This fails only if both spots can be reached; one of them out of reach is enough to
        // count as barred.
        Assert.False(game.CanWalkTo((-57.5, -167.5)) && game.CanWalkTo((-53.5, -167.5)));
        Assert.True(Scenes.Find<BattleRoom>()!.Fighting);
    }
}
