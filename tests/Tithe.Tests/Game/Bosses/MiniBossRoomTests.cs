/*
 * Builds a small hall with a door and a miniboss and checks when the door locks and when it opens
 * again. Each test puts the same door and boss objects both on the map and into the room's rule,
 * which ties the rule to what stands in the hall.
 */
namespace Tithe.Tests;

public class MiniBossRoomTests
{
    /// <summary>
    /// D, B and m take their meaning from each test's legend. The D cells fill the gap between two
    /// walls, so the boss can be reached only through the door.
    /// </summary>
    private const string Hall = """
        ...#...................
        ...D...................
        .@.D...............m.B.
        ...D...................
        ...#...................
        """;

    [Theory]
    [InlineData(ProgressKeys.BlueFireGolem)]
    [InlineData(ProgressKeys.ShamanKing)]
    public void TheRoomHoldsTheReaperUntilItsRewardIsTakenWhichWaitsThroughADeath(string key)
    {
        var door = Doors.Plain(100);
        var boss = new Placeable(key == ProgressKeys.ShamanKing ? Bestiary.ShamanKing : Bestiary.BlueGolem);
        using var game = TestGame.InArena(
            weapon: 25,
            map: Hall,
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
        // The boss is beaten but his reward still lies there, so the door has to stay locked.
        Assert.True(Scenes.Find<Door>()!.MiniBossLock);

        // The first reload happens with the reward untaken and the second after looting. The
        // checks below then want exactly one forge material, with neither drop nor enemy coming
        // back.
        game.SaveAndReload();
        bot.WalkTo((14.5, 0.5));
        bot.Loot();
        game.Step(2);
        game.SaveAndReload();
        Assert.Single(Database.GetKeyInventory(), item => item.ID == KeyItemIds.ForgeMaterial);
        Assert.Null(Scenes.Find<ItemDrop>());
        Assert.Null(Scenes.Find<BaseEnemy>());
    }

    [Fact]
    public void TheGalesRoomShutsAtFirstSightAndOpensAtItsDeath()
    {
        var (door, boss) = (Doors.Plain(100), new Placeable(Bestiary.Gale));
        using var game = TestGame.InArena(
            weapon: 25,
            map: Hall,
            legend: new()
            {
                ['D'] = door,
                ['B'] = boss,
                ['m'] = MiniBossRooms.Gale(boss, door),
            }
        );
        var gate = Scenes.Find<Door>()!;
        game.Run(1);
        Assert.False(gate.MiniBossLock);

        // From the far side nothing locked for a second; three units from the bird, it should
        // notice him.
        game.Reaper.Position = Scenes.Find<Eagle>()!.Position - (3, 0);
        game.RunUntil(() => gate.MiniBossLock, 2);
        Scenes.Find<BaseEnemy>()!.SetHP(0);
        game.Step(3);
        Assert.False(gate.MiniBossLock);
        Assert.True(GameManager.gm.HasProgression(ProgressKeys.Gale) && Database.HasSkin(SkinIds.Holiday));
    }
}
