namespace Tithe.Tests;

public class BotTests
{
    [Fact]
    public void TheBotFindsAKeyOpensDoorsLeapsAGapFightsAndLevelsUp()
    {
        using var game = TestGame.InArena(
            weapon: 0,
            map: """
            ..c.....#.....__......#.......
            ........L..g..__..o...D...S...
            .@......L.....__......D.......
            ..w.....L..g..__......D....g..
            ........#.....__......#.......
            ##p###########################
            .....k........................
            """,
            legend: new()
            {
                ['c'] = Chests.Of(Loot.Skill(0), Loot.Souls(400)),
                ['w'] = Chests.Of(Loot.Weapon(25)),
                ['k'] = Chests.Of(Loot.Key(2)),
                ['p'] = Pots.Clay,
                ['L'] = Doors.Locked(101, key: 2),
                ['D'] = Doors.Plain(102),
                ['g'] = Bestiary.HolyKnight,
                ['o'] = Treasures.Obol,
                ['S'] = Statues.Statue(2),
            }
        );
        var bot = new Bot(game);
        bot.Loot(within: 7);
        bot.WalkTo((25.5, 0.5));
        bot.Explore("Arena", "Arena");
        bot.Rest();

        Assert.Equal(25, Database.instance.EquipedWeapon!.Get<BaseWeapon>().Scriptable.ID);
        Assert.InRange(GlobalVar.Level, 13, 15);
        Assert.Equal(2, GlobalVar.LastStatue);
        bot.ExpectProgress(ProgressKeys.ObolQTD, 1);
        Assert.Throws<RouteException>(() => bot.WalkTo((100, 0)));
    }
}
