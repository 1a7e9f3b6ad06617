/*
 * Plays through the town on a resumed save and checks its doors, its shopkeeper and the way down
 * to the prison. InTown prepares the save and starts the game; a Bot then walks the reaper about,
 * and the tests look at what can be reached, heard or stood on afterwards.
 */
namespace Tithe.Tests;

public sealed class DeathTownTests
{
    private static TestGame InTown(params int[] keys)
    {
        // The keys go into the save before it is resumed, so the game starts with them already in
        // hand.
        var save = Leg.ReaperAt(statue: 2, level: 20, WeaponIds.Scythe, ProgressKeys.PopeKilled);
        save.KeyStored.AddRange(keys);
        return TestGame.Resume(save);
    }

    [Theory]
    [InlineData(26, 34.5, -88.5, 0, 1)]
    [InlineData(10, -28.5, -88.5, 0, 1)]
    [InlineData(8, 20.5, -68.5, 0, 1)]
    [InlineData(4, 36.5, -124.5, 1, 0)]
    public void OnlyItsKeyLeadsBehindADoor(int key, double x, double y, int east, int north)
    {
        using var game = InTown();
        // Five cells past the door in the direction it leads: for key 26, (34.5, -88.5) gives
        // (34.5, -83.5).
        Vec2 behind = (x + 5 * east, y + 5 * north);
        new Bot(game).WalkTo((x, y), within: 0.3f);
        // The way must be shut first, or the check after the key is used would prove nothing.
        Assert.False(game.CanWalkTo(behind));
        Database.AddKey(key);
        game.Interact();
        Assert.True(game.CanWalkTo(behind));
    }

    [Fact]
    public void TheShopkeeperStocksUpAndKnowsWhichSideOfHisCounterTheReaperIsOn()
    {
        using var game = InTown(26);
        var bot = new Bot(game);
        var stock = Scenes.FindAll<Salable>().ConvertAll(ware => (ware.Kind, ware.ID));
        Assert.Contains((DropType.Skill, 5), stock);
        Assert.Contains((DropType.Skill, 6), stock);
        Assert.DoesNotContain((DropType.Weapon, 13), stock);

        Assert.Equal("Shopkeeper.AfterPope", HeardAt(-87.4));
        Assert.Equal("Shopkeeper.BackRoom", HeardAt(-84.4));
        // Looting changes what is said at the very same spot, so the BackRoom line has to be heard
        // before it.
        bot.Loot(within: 5);
        Assert.Equal("Shopkeeper.ScytheTaken", HeardAt(-84.4));

        string? HeardAt(double y)
        {
            bot.WalkTo((27.5, y), within: 0.3f);
            game.Interact();
            Assert.True(game.Box.IsLive);
            // The name is read while the box is still open, before ReadOn takes the talk to its
            // end.
            var heard = GlobalVar.CurrentLines?.Name;
            game.ReadOn();
            return heard;
        }
    }

    [Fact]
    public void TheHollowGraveLeadsToThePrison()
    {
        using var game = InTown();
        var bot = new Bot(game);
        bot.WalkTo((-7.5, -131.8), within: 0.3f);
        game.Aim(Vec2.Up);
        game.Step(3);
        game.Tap(Control.MouseLeft);
        // The blast takes time after the click, and the stairs are used once the progress is
        // recorded.
        game.RunUntil(() => GameManager.gm.HasProgression("LapideBoom"), seconds: 5);
        bot.Use<Stairs>();
        Assert.True(Vec2.Distance(game.Reaper.Position, (0, -180)) < 1);
    }
}
