/*
 * Tests the attacks of the last boss one at a time, in a fight set up by LastFight. The main test
 * describes each attack as an Attack record: how it shows, where it hits, which way leads out and
 * how long it lasts. LifeLostTo plays that record with the reaper either standing still or walking
 * off, and returns the life lost. The other tests wait for a certain moment, arrange the scene by
 * hand and look at what follows.
 */
namespace Tithe.Tests;

public sealed class AstroAttackTests
{
    private static Vec2 Here => GameManager.gm.Reaper.Position;

    /// <summary>The same dice twice: a reaper who stays in harm's way is hurt, and one who walks out of it is not.</summary>
    [Theory]
    [InlineData("rocks")]
    [InlineData("blood")]
    [InlineData("burst")]
    [InlineData("spiral")]
    [InlineData("cut")]
    [InlineData("scythes")]
    public void EveryAttackHurtsAndCanBeWalkedAwayFrom(string name)
    {
        // At the slowest pace at which it occurs, and at the fastest.
        foreach (var health in new[] { name == "blood" ? 0.5f : 1, 0.2f })
        {
            Assert.True(LifeLostTo(name, health, dodges: false) > 0, $"harmless at {health}");
            Assert.True(LifeLostTo(name, health, dodges: true) == 0, $"no way out at {health}");
        }
    }

    [Fact]
    public void ARockInTheWayOfACutCostsTheBlade()
    {
        using var fight = new LastFight();
        var (game, arm) = (fight.Game, fight.Boss.RightArm);
        fight.Await(() => arm.Warning.Object.Active && fight.Boss.DebrisMaster.Children[0].Get<Debris>().Fallen);
        var rocks = fight.Boss.DebrisMaster.Children;
        // Copied first, because destroying a rock takes it out of the list being walked.
        foreach (var spare in rocks.Skip(1).ToArray())
            spare.Destroy();
        // Puts the reaper just beyond the rock as seen from the arm, so that a cut aimed at him
        // has to pass through it.
        game.Reaper.Position = rocks[0].Position + arm.Position.DirectionTo(rocks[0].Position);

        game.RunUntil(() => !arm.Deployed);

        Assert.Equal(450, arm.BE.HP);
        Assert.Empty(rocks);
    }

    /// <summary>A jet hurts once it is a quarter thick, and goes on hurting as it thins, until it is gone.</summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1, true)]
    [InlineData(2.85f, true)]
    public void AJetOfBloodHurtsFromAQuarterOfItsWidthUntilItIsGone(float steppedIn, bool hurts)
    {
        using var fight = new LastFight();
        var (game, jet) = (fight.Game, fight.Boss.BloodSpit1);
        fight.Boss.BE.Enabled = false;
        Vec2 end = (-234.5, 32.9375);
        jet.SetUp(end);
        // The reaper is put into the jet only after this time, so the life lost belongs to the
        // following 0.1 seconds alone. In the last case that is from 2.85 to 2.95 seconds after
        // SetUp.
        game.Run(steppedIn);
        game.Reaper.Position = Vec2.Lerp(jet.TailPos.Position, end, 0.75f);
        var life = GlobalVar.Vida;

        game.Run(0.1f);

        Assert.Equal(hurts, GlobalVar.Vida < life);
        game.RunUntil(() => !jet.Object.Active, seconds: 3);
        Assert.False(jet.Center.Object.Active);
    }

    /// <summary>The burst spins the left arm against its facing; a hum comes with each forward turn only.</summary>
    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(-1, 1, 3)]
    public void TheBurstSpinsTheLeftArmAgainstItsFacing(int facing, int way, int hums)
    {
        using var fight = new LastFight();
        var (game, arm) = (fight.Game, fight.Boss.LeftArm);
        fight.Await(() => arm.Warning.Active);
        // Spins may have been heard before this burst, so only those after this count are
        // compared.
        var (picture, heard) = (arm.SR.Object, game.Engine.Audio.TimesPlayed("astro.spin"));
        // Forces the facing instead of waiting for a burst on the wanted side. The angle is read
        // after this and compared one step later, which gives the sense of the turn.
        picture.LocalScale = (facing, 1);
        var angle = picture.LocalAngle;
        game.Step();
        Assert.Equal(way, MathF.Sign(Maths.DeltaAngle(angle, picture.LocalAngle)));

        game.RunUntil(() => !arm.Warning.Active, seconds: 3);
        Assert.Equal(hums, game.Engine.Audio.TimesPlayed("astro.spin") - heard);
    }

    /// <summary>
    /// Waits for the named attack, puts the reaper in its way and returns the life lost by its end.
    /// Both runs take the same time and differ only in the tilt of the stick.
    /// </summary>
    private static float LifeLostTo(string name, float health, bool dodges)
    {
        using var fight = new LastFight();
        var (game, boss) = (fight.Game, fight.Boss);
        var (left, right) = (boss.LeftArm, boss.RightArm);
        // Lowered before the wait, so the awaited attack already comes at the pace of this health.
        boss.BE.HP *= health;
        // Turns a direction round if it leads away from the middle of the floor. With the middle
        // at (-5, 0) from the reaper, (0.8, 0.6) gives -4 and becomes (-0.8, -0.6).
        Vec2 Inwards(Vec2 way) => Vec2.Dot(way, boss.Floor.Centre - Here) >= 0 ? way : -way;
        // Sideways to the line from the attack's source to the reaper, on the side nearer the
        // middle.
        Vec2 Across(Vec2 from) => Inwards(from.DirectionTo(Here).Perpendicular);
        // The record holds functions because the positions are known only later: HarmsWay is asked
        // once the attack shows, and WayOut when the walk begins.
        var attack = name switch
        {
            "rocks" => new Attack(
                () => boss.DebrisMaster.Children.Count > 0,
                () => boss.DebrisMaster.Children[0].Position,
                () => Inwards((0.8, 0.6)),
                2.05f
            ),
            "blood" => new Attack(
                () => boss.BloodSpit1.IsLive,
                () => boss.BloodSpit1.Head.Position,
                () => Across(boss.Position),
                1.2f
            ),
            "burst" => new Attack(() => left.Warning.Active, () => left.Position, () => Inwards(Vec2.Right), 2),
            "spiral" => new Attack(
                () => left.Spawner.Active,
                () => left.Spawner.Position + (-4, 0),
                () => Vec2.Up,
                1.7f
            ),
            "cut" => new Attack(
                () => right.Warning.Object.Active,
                () => boss.Floor.Centre,
                () => Across(right.Position),
                1.4f,
                After: 0.35f
            ),
            _ => new Attack(
                () => Scenes.Find<MiniSchyte>() is not null,
                () => boss.Floor.Centre,
                () => Inwards(Vec2.Up),
                2.5f,
                After: 1
            ),
        };
        fight.Await(attack.Shows);
        // Other rocks could cost life as well, or stand in the way. For "rocks" the first stays,
        // since it is the one the reaper is put under.
        foreach (var rock in boss.DebrisMaster.Children.Skip(name == "rocks" ? 1 : 0).ToArray())
            rock.Destroy();
        game.Reaper.Position = attack.HarmsWay();
        var life = GlobalVar.Vida;

        game.Run(attack.After);
        game.Tilt(Control.LeftStick, dodges ? attack.WayOut() : Vec2.Zero);
        game.Run(0.6f);
        game.Tilt(Control.LeftStick, Vec2.Zero);
        // The rest of the attack's time: for "cut" 0.35 + 0.6 + 0.45 = 1.4 seconds. Seconds must
        // therefore be at least After + 0.6.
        game.Run(attack.Seconds - attack.After - 0.6f);
        return life - GlobalVar.Vida;
    }

    /// <param name="After">When the reaper starts to walk.</param>
    private sealed record Attack(
        Func<bool> Shows,
        Func<Vec2> HarmsWay,
        Func<Vec2> WayOut,
        float Seconds,
        float After = 0.2f
    );
}
