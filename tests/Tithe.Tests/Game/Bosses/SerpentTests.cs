/*
 * Plays the serpent fight in a simulated game and checks its damage rules, its movement and its
 * attacks. A test gets a running fight from InTheFight, places the reaper or the chain where it
 * needs them, runs the game on and then reads life, sounds or positions. The static properties
 * look the boss up through the shared Boss at each use, so they serve only while that game is
 * alive. Shed strips the middle of the chain for the tests that need the later stage of the fight.
 */
using static Tithe.Tests.BossFights;

namespace Tithe.Tests;

public class SerpentTests
{
    private const int FullLife = 60;

    private static readonly Vec2 Middle = (154.5, 9);

    private static SnakeMovement Serpent => (SnakeMovement)Boss;
    private static SnakeHead Head => Boss.Enemy.Get<SnakeHead>();
    private static float Bar => GameManager.gm.BossBar.Get<BossHealthBar>().Share;

    [Fact]
    public void TheHeadIsSafeUntilTheLastSegmentIsGoneAndThenHasAnEighthOfTheBar()
    {
        using var game = InTheFight();
        game.Reaper.Get<BaseReaper>().Invencible = true;
        // The full health of the body is read before any blow lands, since the later sums are
        // shares of it.
        var (bot, body) = (new Bot(game), Serpent.GetMaxSnakeHP());
        Assert.Equal(1, Bar, 0.001f);

        bot.Fight("the head", () => Engine.Current.Audio.TimesPlayed("serpent.block") > 2, () => Head.Object, 30);
        // Blows have been blocked by now, so the total must still be the whole body plus the
        // head's own seventh.
        Assert.Equal(Serpent.GetSnakeHP() + body / 7, Boss.Enemy.HP, 0.1f);

        Shed(game);
        Assert.Equal(body / 7, Boss.Enemy.HP, 0.1f);
        // The head holds body / 7 out of body + body / 7, which is 1/8 of the bar. For a body of
        // 70 that is 10 out of 80.
        Assert.Equal(0.125f, Bar, 0.001f);
        Assert.Equal(200 * Time.Step, Serpent.SnakeBody[0].rb.Velocity.Length, 0.01f);
        bot.Fight("the bare head", () => Boss.Phase == BossPhase.Dying, seconds: 90);
    }

    [Fact]
    public void ALongChargeSwingsRoundTheReaperAndTheChainHoldsTogether()
    {
        using var game = InTheFight();
        game.Reaper.Get<BaseReaper>().Invencible = true;
        var swings = new HashSet<float>();
        game.Stepped += () =>
        {
            swings.Add(Head.OuterRing.Speed);
            // Zipping the list with itself shifted by one pairs each link with the one behind it.
            // The check runs on every step, so a gap that opens only briefly also fails.
            foreach (var (ahead, behind) in Serpent.SnakeBody.Zip(Serpent.SnakeBody.Skip(1)))
                Assert.InRange(Vec2.Distance(ahead.Position, behind.Position), 0, 1.5f);
        };
        game.Run(40);
        // The set keeps each speed once, so all three must turn up within the 40 seconds and no
        // fourth one may.
        Assert.Equal([-25, 0, 25], swings.Order());
        Assert.InRange(Vec2.Distance(game.Reaper.Position, Middle), 0, 11);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChargeRunsOverWhoeverDoesNotStepAside(bool stepsAside)
    {
        using var game = InTheFight();
        game.Reaper.Get<BaseReaper>().Invencible = true;
        game.WalkTo(Middle);
        game.RunUntil(HasTurnedToCharge, 60);
        // Harm is let through only now, so that nothing met while waiting for the charge can count
        // as lost life.
        game.Reaper.Get<BaseReaper>().Invencible = false;
        var aside = Head.OuterRing.Object.Right.Perpendicular;
        // Of the two directions across the charge, the one leading back towards Middle is taken.
        // With a dot product of zero or less that is -aside.
        if (stepsAside)
            game.HoldMovementKeys(Vec2.Dot(aside, Middle - game.Reaper.Position) > 0 ? aside : -aside);
        game.Run(0.7f);
        game.HoldMovementKeys(Vec2.Zero);
        Assert.Equal(!stepsAside, game.TryRunUntil(() => GlobalVar.Vida < FullLife, 1.5f));

        // The ring centred on the reaper, the head 6 to 8 away and its target more than 14 away
        // mark the start of a charge. The last condition keeps the other links clear, so that a
        // touch of the body is not mistaken for the charge.
        bool HasTurnedToCharge() =>
            Head.OuterRing.Position.IsAt(game.Reaper.Position)
            && Vec2.Distance(Head.Position, game.Reaper.Position) is > 6 and < 8
            && Vec2.Distance(Head.Position, Head.Target.Position) > 14
            && Serpent.SnakeBody.TrueForAll(link => Vec2.Distance(link.Position, game.Reaper.Position) > 1.5f);
    }

    [Theory]
    [InlineData("breath", true)]
    [InlineData("breath", false)]
    [InlineData("bomb", true)]
    [InlineData("bomb", false)]
    [InlineData("shots", true)]
    [InlineData("shots", false)]
    public void ItsFireBurnsWhoeverStandsStillAndMissesWhoeverMoves(string fire, bool moves)
    {
        using var game = InTheFight();
        game.Reaper.Position = Middle + (8, 0);
        if (fire == "shots")
            Shed(game);
        Serpent.speed = 0;
        Serpent.SnakeBody.ForEach(link => link.rb.Stop());
        // The chain is laid out as a column 2 to the right of Middle, 0.85 between links. Link 0
        // lies one gap above Middle's height, link 1 level with it and link 5 four gaps, or 3.4,
        // below.
        for (var i = 0; i < Serpent.SnakeBody.Count; i++)
            Serpent.SnakeBody[i].Position = Middle + (2, 0) + Vec2.Down * (0.85f * (i - 1));
        game.Run(fire == "shots" ? 1.6f : 0.1f);
        // Life is reset after the set-up, so that only the fire tested below can bring it under
        // FullLife.
        GlobalVar.Vida = FullLife;

        var source = Serpent.SnakeBody[fire == "bomb" ? 5 : 1];
        game.Reaper.Position = source.Position + Vec2.Left * (fire == "shots" ? 6 : 1.5f);
        if (fire == "bomb")
            source.BE.SetHP(0);
        game.RunUntil(() =>
            fire switch
            {
                "breath" => source.Get<SnakePart>().FireRing.Active,
                "bomb" => Scenes.Find<Bomb>() is not null,
                _ => Scenes.Find<MissileProjectile>() is not null,
            }
        );
        // The reaper stands still for 0.2 seconds after the fire shows, so dodging does not depend
        // on an instant reaction.
        game.Run(0.2f);
        if (moves)
            game.HoldMovementKeys(fire == "shots" ? Vec2.Up : Vec2.Left);
        game.Run(0.35f);
        // The condition looks at life as it stands, so a loss during the 0.55 seconds before this
        // line counts too.
        Assert.Equal(!moves, game.TryRunUntil(() => GlobalVar.Vida < FullLife, 1.3f));
        if (fire == "shots")
            Assert.Equal(3, Engine.Current.Audio.TimesPlayed("serpent.spit"));
    }

    [Fact]
    public void ItFallsSilentWhenTheReaperHasNoLifeLeft()
    {
        using var game = InTheFight();
        var (reaper, fire) = (game.Reaper.Get<BaseReaper>(), Head.AudSo);
        // Without this check the silence asserted at the end could pass for a sound that had never
        // started.
        Assert.True(fire.IsPlaying);
        reaper.TakeDamage(GlobalVar.Vida, Vec2.Zero);
        game.Step(2);
        Assert.Equal(0, GlobalVar.Vida);
        Assert.False(fire.IsPlaying);
    }

    private static void Shed(TestGame game)
    {
        // The range leaves out the first and the last link. Slicing a list yields a new one, so
        // the loop does not depend on SnakeBody staying unchanged as segments die.
        foreach (var segment in Serpent.SnakeBody[1..^1])
            segment.BE.SetHP(0);
        game.Step(4);
    }

    private static TestGame InTheFight()
    {
        var game = Before("serpent");
        game.Enter("serpent");
        game.Step(2);
        return game;
    }
}
