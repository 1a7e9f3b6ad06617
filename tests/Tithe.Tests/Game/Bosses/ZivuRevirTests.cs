/*
 * Plays the fight against the lady and checks when she can be wounded, whether her attacks can be
 * avoided, how she flees, and what follows her death or the reaper's. FirstPhase supplies the game
 * and the lady, and Begun brings the fight to its start; it can be called again after a defeat.
 * Many tests freeze her, move both fighters by hand and wait for a visible sign such as a bomb or
 * a state. LifeLostTo does this for a named attack, with or without dodging.
 */
namespace Tithe.Tests;

public sealed class ZivuRevirTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AReaperOfHerLevelWinsInGoodTimeAndGoesOnThroughTheSecondPhase(int seed)
    {
        using var fight = new FirstPhase(seed, life: 52);
        var (bot, lady, frames) = (new Bot(fight.Game), fight.Lady, 0);
        // Only steps with the battle under way and the lady alive are counted, so the walk to her
        // does not add to the time.
        fight.Game.Stepped += () => frames += lady is { BattleStarted: true, Dead: false } ? 1 : 0;

        bot.DefeatZivuRevir();
        bot.DefeatAstronochthys();

        // The division drops the remainder, so the range admits 2700 to 9059 frames.
        Assert.InRange(frames / 60, 45, 150);
    }

    [Fact]
    public void OnlyTheLightOfTheBrokenOrbOpensHerToHarm()
    {
        using var fight = new FirstPhase().Begun();
        var (game, lady) = (fight.Game, fight.Lady);
        var (orb, ray) = (lady.Convergencia, lady.Convergencia.RayOfLight);
        // With her speed at zero she stays where the test puts her.
        lady.AI.Speed = 0;
        // Moves her, gives the game 0.3 seconds to notice whether she stands in the light, then
        // deals one point of damage. Each call therefore uses up time as well as asking a
        // question.
        bool Wounds(Vec2 at)
        {
            var before = lady.BE.HP;
            lady.Position = at;
            game.Run(0.3f);
            game.Zap(lady.BE, damage: 1);
            // Her shimmer does not tell the two apart: she wears it until she falls.
            Assert.True(lady.ForceField.Active);
            return lady.BE.HP < before;
        }
        Assert.False(Wounds((-232, 9)));

        // The second round shows that the orb can be broken again after its light has gone out.
        for (var round = 0; round < 2; round++)
        {
            game.Zap(orb.BE, damage: 1000);
            var broken = Time.Frame;
            // She is tried in the light, out of it and in it again, so leaving the light must
            // close her to harm at once and returning must open her.
            Assert.True(Wounds(ray.Position - ray.Up * 4));
            Assert.False(Wounds((-241, 11)));
            Assert.True(Wounds(ray.Position - ray.Up * 6));
            game.Zap(orb.BE, damage: 10);
            // A hit on the orb while it shines must take nothing from its restored health.
            Assert.Equal(orb.HP, orb.BE.HP);

            game.RunUntil(() => !ray.Active);
            // The time is counted from the breaking blow, so it includes the three tries above,
            // 0.3 seconds each.
            Assert.InRange((Time.Frame - broken) * Time.Step, 6.1f, 6.4f);
            // She still stands where she was wounded last, so only the missing light can make the
            // difference.
            Assert.False(Wounds(lady.Position));
        }
    }

    /// <summary>The same dice twice: a reaper who stays in harm's way is hurt, and one who walks out of it is not.</summary>
    [Theory]
    [InlineData("scythe")]
    [InlineData("crosses")]
    [InlineData("cuts")]
    [InlineData("bomb")]
    public void EveryAttackHurtsAndCanBeWalkedAwayFrom(string name)
    {
        Assert.True(LifeLostTo(name, dodges: false) > 0);
        Assert.Equal(0, LifeLostTo(name, dodges: true));
    }

    [Fact]
    public void WithTheReaperOutOfReachAndHerHealthAboveHalfSheOnlyThrowsCrosses()
    {
        using var fight = new FirstPhase().Begun();
        var (game, lady) = (fight.Game, fight.Lady);
        lady.AI.Speed = 0;
        var other = false;
        game.Stepped += () =>
        {
            // The reaper is put back 5 below her on every step, which keeps the distance whatever
            // either of them does.
            game.Reaper.Position = lady.Position + (0, -5);
            // The flag is never cleared, so a scythe or cut seen on any one step is remembered to
            // the end.
            other |= lady.Scythe.Active || Scenes.Find<DarkCut>() is not null;
        };
        game.Run(20);

        Assert.False(other);
        // Four to six casts in 20 seconds also rule out that she simply stood idle.
        Assert.InRange(game.Engine.Audio.TimesPlayed("lady.invoke"), 4, 6);
    }

    /// <summary>For every cut of a pattern, a reaper who stands on it as it appears can step off it in time.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryCutOfEveryPatternCanBeSteppedOff(int pattern)
    {
        using var fight = new FirstPhase().Begun();
        var (game, lady) = (fight.Game, fight.Lady);
        // She is held back and out of the way, so that only the cuts can hurt.
        (lady.BE.Enabled, lady.Parts.Tangible) = (false, false);
        var cuts = lady.Cuts[pattern].Children;
        var middle = lady.ArenaBounds.Centre;
        // Switches on the whole pattern, stands the reaper on one cut and returns the life lost.
        // It waits until every cut is inactive again, so the next call starts from a clean arena.
        float LifeLost(int standingOn, bool steps)
        {
            var (cut, life) = (cuts[standingOn], GlobalVar.Vida);
            foreach (var each in cuts)
                each.Active = true;
            game.Reaper.Position = cut.Position;
            // Of the two ways straight off the cut, the one towards the arena's centre is taken.
            // If Up points away from the centre the dot product is negative and -Up is used.
            var away = Vec2.Dot(cut.Up, middle - cut.Position) >= 0 ? cut.Up : -cut.Up;
            game.HoldMovementKeys(steps ? away : Vec2.Zero);
            game.Run(0.25f);
            game.HoldMovementKeys(Vec2.Zero);
            game.RunUntil(() => cuts.All(each => !each.Active), seconds: 12);
            return life - GlobalVar.Vida;
        }

        // Standing still must hurt, or the zeros in the loop below would prove nothing.
        Assert.True(LifeLost(0, steps: false) > 0);
        for (var cut = 0; cut < cuts.Count; cut++)
            Assert.True(LifeLost(cut, steps: true) == 0, $"the reaper was caught by cut {cut}");
    }

    [Theory]
    [InlineData(300, 0, 2, false)]
    [InlineData(200, 200, 2, true)]
    [InlineData(200, 200, 6, false)]
    public void SheFleesOnlyFromHeavyBlowsUpClose(float first, float second, float distance, bool flees)
    {
        // The rows vary one thing at a time. At distance 2, 300 in total does not move her but 400
        // in two blows does, and the same 400 at distance 6 does not.
        using var fight = new FirstPhase().Begun();
        var (game, lady) = (fight.Game, fight.Lady);
        lady.GetDamage(first);
        game.Step(5);
        // The distance is set before the second blow, as that is the one that may set off her
        // flight.
        game.Reaper.Position = lady.Position + (distance, 0);
        lady.GetDamage(second);
        game.Run(0.9f);

        Assert.Equal(flees, Scenes.Find<Bomb>() is not null);
        // The distance matters only where she is expected to flee; otherwise the first half makes
        // this pass.
        Assert.True(!flees || Vec2.Distance(lady.Position, game.Reaper.Position) >= 3);
    }

    [Fact]
    public void SheGoesOnWalkingAtTheReaperThroughBothHalvesOfHerFlight()
    {
        using var fight = new FirstPhase().Begun();
        var (game, lady) = (fight.Game, fight.Lady);
        // Close range and a blow of 400 set off her flight.
        game.Reaper.Position = lady.Position + (2.9, 0);
        lady.GetDamage(400);
        // Returns how much nearer the two came while the game ran; a negative value means they
        // drew apart. The reaper holds no keys, so the approach is hers.
        float Closed(float seconds)
        {
            var before = Vec2.Distance(lady.Position, game.Reaper.Position);
            game.Run(seconds);
            return before - Vec2.Distance(lady.Position, game.Reaper.Position);
        }

        game.RunUntil(() => lady.State == LadyStates.Teleport);
        Assert.True(Closed(0.6f) > 0.3f);
        game.RunUntil(() => lady.State == LadyStates.Unteleport);
        Assert.True(Closed(0.6f) > 0.3f);
    }

    [Fact]
    public void AfterHerLastWoundNothingHurtsTheReaperUntilTheSecondPhase()
    {
        using var fight = new FirstPhase().Begun();
        var (game, lady) = (fight.Game, fight.Lady);
        game.Reaper.Position = lady.Position + (1, 0);
        lady.GetDamage(400);
        game.RunUntil(() => Scenes.Find<Bomb>() is not null);
        var life = GlobalVar.Vida;

        // She falls while her bomb is still out, which is the case where a leftover attack could
        // hurt.
        lady.BE.HP = 0;
        game.Step();
        Assert.False(lady.ForceField.Active);
        game.RunUntil(() => lady.ldsc!.IsPlaying);
        // Comparing both as one pair shows that the bomb did go off, once, without costing any
        // life.
        Assert.Equal((life, 1), (GlobalVar.Vida, game.Engine.Audio.TimesPlayed("lady.blast")));

        game.Tap(Control.PadStart);
        // The reaper must be hurt again within 60 seconds, so the protection does not last into
        // the second phase.
        game.RunUntilHurt(seconds: 60);
    }

    [Fact]
    public void AReaperWhoFallsWinsNothingAndFindsHerAfresh()
    {
        // With only 10 life the reaper falls soon, which keeps the test short.
        using var fight = new FirstPhase(life: 10).Begun();
        var (game, old) = (fight.Game, fight.Lady);
        Assert.False(game.CanWalkTo((-232, -1)));
        game.RunUntil(() => game.Reaper.Get<BaseReaper>().Dead, seconds: 60);
        // She is brought down after the reaper has died, and this must not count as a win.
        old.BE.HP = 0;

        game.RunUntil(() => !old.Exists() && Scenes.IsLoaded("DeathDungeonF1") && game.IsPlayable, seconds: 30);
        Assert.False(old.ldsc!.IsPlaying || GameManager.gm.IsInCombat || GameManager.gm.BossBar.Active);

        fight.Begun();
        // The lady is asked for again here, because old still refers to the one from the lost
        // attempt.
        Assert.Equal(fight.Lady.BE.GetMaxHP(), fight.Lady.BE.HP);
        game.RunUntilHurt(seconds: 30);
    }

    [Fact]
    public void WithNowhereOutOfReachSheFleesToTheFarthestCorner()
    {
        using var game = new TestGame();
        // From (0.5, 1.5) the corner (2, 0) is about 2.12 away, (0, 0) and (2, 2) about 1.58, and
        // (0, 2) about 0.71.
        Assert.Equal(new Vec2(2, 0), ZivuRevirBoss1.FindDestination(Rect.Between((0, 0), (2, 2)), reaper: (0.5, 1.5)));
    }

    [Fact]
    public void AnOrbBrokenAgainAsItClosesShinesItsFullTime()
    {
        using var fight = new FirstPhase().Begun();
        var (game, orb) = (fight.Game, fight.Lady.Convergencia);
        game.Zap(orb.BE, damage: 1000);
        game.RunUntil(() => !orb.BE.Invencibility);
        // The orb is broken again the moment it becomes vulnerable. The light must then last as
        // long as after a first break, with nothing from the earlier one cutting it short.
        orb.BE.HP = 0;
        Assert.InRange(game.RunUntil(() => !orb.RayOfLight.Active), 6.1f, 6.4f);
    }

    [Fact]
    public void ADeathInTheSecondPhaseBeginsAgainAtTheFirst()
    {
        using var fight = new FirstPhase(life: 10);
        var game = fight.Game;
        // The second attempt goes through the same steps, which works only if the death in the
        // second phase led back to the first.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var lady = fight.Begun().Lady;
            lady.BE.HP = 0;
            game.RunUntil(() => lady.ldsc!.IsPlaying);
            game.Tap(Control.PadStart);
            game.RunUntil(() => lady.ldsc!.StartedBoss && game.IsPlayable);
            game.RunUntil(() => game.Reaper.Get<BaseReaper>().Dead, seconds: 120);
            game.RunUntil(() => !lady.Exists() && Scenes.IsLoaded("DeathDungeonF1") && game.IsPlayable, seconds: 30);
            Assert.False(GameManager.gm.IsInCombat || GameManager.gm.BossBar.Active);
        }
    }

    /// <summary>
    /// Sets off the named attack, places the reaper in its way and returns the life lost while
    /// standing still or walking off. Damage taken before the attack shows is not counted.
    /// </summary>
    private static float LifeLostTo(string name, bool dodges)
    {
        using var fight = new FirstPhase().Begun();
        var (game, lady) = (fight.Game, fight.Lady);
        SceneObject? Cut() => Scenes.Find<DarkCut>()?.Object;
        // Cuts are awaited with her at 40 percent of her health, and the bomb comes from a blow of
        // 400. The other two attacks need neither, so for them these lines change nothing.
        lady.BE.HP *= name == "cuts" ? 0.4f : 1;
        lady.GetDamage(name == "bomb" ? 400 : 0);
        game.RunUntil(
            () =>
            {
                // Both are put back at every check, so neither drifts while the attack is awaited.
                // The reaper stands 5 away for the crosses and 1.5 away for the rest.
                lady.Position = (-232, 9);
                game.Reaper.Position = name == "crosses" ? (-235, 5) : (-230.5, 9);
                return name switch
                {
                    "scythe" => lady.Scythe.Active,
                    "crosses" => lady.State == LadyStates.Conjuring,
                    "cuts" => Cut() is not null,
                    _ => Scenes.Find<Bomb>() is not null,
                };
            },
            seconds: 120
        );
        // By default the reaper walks for the whole 2 seconds. For cuts it walks 0.25 seconds and
        // then stands for 8.75, long enough for the pattern to play out.
        var (way, walk, seconds) = (Vec2.Right, 2f, 2f);
        if (name == "cuts")
        {
            // She is held back, so that only the cuts can hurt.
            (game.Reaper.Position, lady.BE.Enabled) = (Cut()!.Position, false);
            (way, walk, seconds) = (Cut()!.Up, 0.25f, 9);
        }

        var life = GlobalVar.Vida;
        game.HoldMovementKeys(dodges ? way : Vec2.Zero);
        game.Run(walk);
        game.HoldMovementKeys(Vec2.Zero);
        game.Run(seconds - walk);
        return life - GlobalVar.Vida;
    }
}
