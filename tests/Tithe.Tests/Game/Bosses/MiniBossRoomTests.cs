namespace Tithe.Tests;

public class MiniBossRoomTests
{
    [Theory]
    [InlineData(ProgressKeys.BlueFireGolem)]
    [InlineData(ProgressKeys.ShamanKing)]
    public void TheRoomHoldsTheReaperUntilItsRewardIsTakenWhichWaitsThroughADeath(string key)
    {
        var door = Doors.Plain(100);
        var boss = new Placeable(key == ProgressKeys.ShamanKing ? Bestiary.ShamanKing : Bestiary.BlueGolem);
        using var game = TestGame.InArena(
            weapon: 25,
            map: """
            ...#...................
            ...D...................
            .@.D...............m.B.
            ...D...................
            ...#...................
            """,
            legend: new()
            {
                ['D'] = door,
                ['B'] = boss,
                ['m'] =
                    key == ProgressKeys.ShamanKing
                        ? MiniBossRooms.ShamanKing(boss, door)
                        : MiniBossRooms.BlueGolem(boss, door),
            },
            save: save => save.Forca = 99
        );
        var bot = new Bot(game);
        bot.WalkTo((9.5, 0.5));
        bot.Fight("it", () => GameManager.gm.HasProgression(key));
        game.Run(2);
        Assert.True(Scenes.Find<Door>()!.MiniBossLock);

        game.SaveAndReload();
        bot.WalkTo((14.5, 0.5));
        bot.Loot();
        game.Step(2);
        game.SaveAndReload();
        Assert.Single(Database.GetKeyInventory(), item => item.ID == KeyItemIds.ForgeMaterial);
        Assert.Null(Scenes.Find<ItemDrop>());
        Assert.Null(Scenes.Find<BaseEnemy>());
    }
}
