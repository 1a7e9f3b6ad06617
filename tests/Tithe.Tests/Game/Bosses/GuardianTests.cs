namespace Tithe.Tests;

public sealed class GuardianTests
{
    private static RuinsGuardian Guardian => (RuinsGuardian)BossFights.Boss;

    [Fact]
    public void EveryAttackComesNeverTwiceRunningAndOnlyTheTornadoShields()
    {
        using var game = BossFights.Before("guardian");
        game.Enter("guardian");
        List<RuinsGuardianState> seen = [];
        while (seen.Count < 8)
        {
            Survive(game, () => Guardian.ActiveState != RuinsGuardianState.Idle);
            seen.Add(Guardian.ActiveState);
            var shielded = false;
            Survive(
                game,
                () =>
                {
                    shielded |= Guardian.Enemy.Invencibility;
                    return Guardian.ActiveState == RuinsGuardianState.Idle;
                }
            );
            Assert.Equal(seen[^1] == RuinsGuardianState.Tornado, shielded);
        }
        Assert.Equal(3, seen.Distinct().Count());
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void DeathInThePunchPutsItsBlowAndDebrisAway()
    {
        using var game = BossFights.Before("guardian");
        game.Enter("guardian");
        Survive(game, () => Guardian.PunchBox.Active);
        Assert.NotEmpty(Scenes.FindAll<Debris>());
        Guardian.Kill();
        game.Step(2);
        Assert.False(Guardian.PunchBox.Active);
        Assert.Empty(Scenes.FindAll<Debris>());
    }

    private static void Survive(TestGame game, Func<bool> until)
    {
        GameManager.gm.Reaper.Get<BaseReaper>().Invencible = true;
        game.RunUntil(until, 90);
    }
}
