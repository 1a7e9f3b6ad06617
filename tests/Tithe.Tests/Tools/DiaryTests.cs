namespace Tithe.Tests;

public class DiaryTests
{
    /// <summary>
    /// The poison that a blow leaves counts towards that blow, and the ground's, which no blow dealt, only towards the
    /// damage: else a poisoned floor would make the reaper seem to fall in fewer blows than it does.
    /// </summary>
    [Fact]
    public void TheHitsToFallCountTheBlowsAndWhatTheyLeaveButNotTheGround()
    {
        using var game = TestGame.InArena(weapon: 0, map: "...@...");
        var bot = new Bot(game);
        var reaper = GameManager.gm.Reaper.Get<BaseReaper>();
        var arena = () => bot.Diary.Entries.Single(entry => entry.Name == "Arena");

        reaper.SetPoisoning(2, 2);
        game.Run(3);
        Assert.Equal((4f, 0f, 0), (arena().Damage, arena().DamageOfBlows, arena().Blows));
        Assert.Null(arena().HitsToFall);

        reaper.TakeDamage(2, Vec2.Zero);
        reaper.SetPoisoning(2, 2);
        game.Run(3);
        Assert.Equal((10f, 6f, 1), (arena().Damage, arena().DamageOfBlows, arena().Blows));
        Assert.Equal(GlobalVar.TotalMaxLife / 6f, arena().HitsToFall);
    }

    /// <summary>
    /// A burn or a poison takes life tick by tick, with no blow: a foe that its poison finishes was felled by the blows
    /// that struck it, here none, and not by as many blows as the ticks that took its life.
    /// </summary>
    [Fact]
    public void TheHitsToKillCountTheBlowsButNotTheTicksOfAPoison()
    {
        using var game = TestGame.InArena(weapon: 0, map: "..@...s...", legend: new() { ['s'] = Bestiary.Slime });
        var bot = new Bot(game);
        var slime = Scenes.Find<Slime>()!.BE;
        var arena = () => bot.Diary.Entries.Single(entry => entry.Name == "Arena");

        game.Run(0.5f);
        slime.SetPoisoning(Maths.Ceiling(slime.HP / 2), 4);
        game.Run(5);

        Assert.Equal((1, 0), (arena().Kills, arena().HitsDealt));
    }
}
