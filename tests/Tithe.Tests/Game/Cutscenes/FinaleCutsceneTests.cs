namespace Tithe.Tests;

public sealed class FinaleCutsceneTests
{
    private const float SecondsBetweenSkips = 2.3f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkipAtAnyMomentEndsAsWatchingDoesButTakesTheNameAway(bool phaseChange)
    {
        var (watched, named, length) = Play(phaseChange, skipAt: float.PositiveInfinity);
        Assert.Contains("playable True, fighting True", watched);
        Assert.True(named, "watched, the name went as the fight began");
        for (var at = 0f; at < length; at += SecondsBetweenSkips)
        {
            var skipped = Play(phaseChange, at);
            Assert.Equal(watched, skipped.State);
            Assert.False(skipped.Named, $"skipped at {at} s, the name stayed up");
        }
    }

    /// <summary>Between dialogues the box stays, blank; a name stays up from its bell on, and a while into the fight.</summary>
    [Theory]
    [InlineData(false, "ZivuRevirFull")]
    [InlineData(true, "AstronochthysFull")]
    public void TheBoxStaysBlankBetweenDialoguesAndTheNameAWhileIntoTheFight(bool phaseChange, string title)
    {
        using var fight = new FirstPhase();
        var (game, stage) = (fight.Game, CutsceneManager.Instance);
        var (_, boss) = Begin(fight, phaseChange);
        var banner = GameManager.gm.BossName;
        var (blank, named) = (0, false);

        while (!boss.Enabled)
        {
            Assert.True(banner.Active || !named, "the name went before the fight began");
            if (stage.CDialogue.Stop)
            {
                blank++;
                Assert.All(stage.ButtonsAndText, part => Assert.True(part.Active));
                Assert.Equal("", stage.CDialogue.Texto.Text);
            }
            named |= banner.Active;
            game.Tap(Control.PadNorth);
            game.Step(5);
        }

        Assert.True(named && blank > 10, $"named {named}, blank for {blank} looks");
        game.Run(2);
        Assert.True(banner.ActiveInScene, "the name went as the fight began");
        Assert.Equal($"{ArenaCutscene.NamesTable}/{title}", banner.Get<LocalizedText>().String?.ToString());
        game.Run(2);
        Assert.False(banner.ActiveInScene, "the name hangs over the fight");
    }

    /// <summary>Plays up to the introduction or the change of phase: gives it, and whom it hands to.</summary>
    private static (FinaleSequence Scene, BaseEnemy Boss) Begin(FirstPhase fight, bool phaseChange)
    {
        var lady = fight.Lady;
        FinaleSequence scene = phaseChange ? lady.ldsc! : fight.Introduction;
        var boss = phaseChange ? lady.ldsc!.SecondBoss.BE : lady.BE;
        if (phaseChange)
            fight.Begun().Lady.BE.HP = 0;
        else
            fight.WalkIn();
        fight.Game.RunUntil(() => scene.IsPlaying);
        return (scene, boss);
    }

    /// <summary>Plays the cutscene, skipping it at the given second: the state once the fight has begun, whether the name is up, and how long it played.</summary>
    private static (string State, bool Named, float Seconds) Play(bool phaseChange, float skipAt)
    {
        using var fight = new FirstPhase();
        var (game, lady, stage) = (fight.Game, fight.Lady, CutsceneManager.Instance);
        var (scene, boss) = Begin(fight, phaseChange);

        var start = Time.Frame;
        float Seconds() => (Time.Frame - start) * Time.Step;
        while (scene.IsPlaying)
        {
            Assert.True(Seconds() < 120, "the cutscene does not end");
            game.Tap(Seconds() >= skipAt ? Control.PadStart : Control.PadNorth);
            game.Step(4);
        }
        var length = Seconds();
        stage.SkipCutscene();
        game.RunUntil(() => boss.Enabled);
        game.Run(0.8f);

        var (intro, orb) = (fight.Introduction, lady.Convergencia);
        SceneObject[] shown =
        [
            intro.Pivot.Parent!,
            intro.DarkCharge,
            intro.Mask,
            intro.WhiteConvergence.Object,
            intro.Barriers,
            orb.Object,
            lady.Object,
            lady.ldsc!.SecondBoss.Arena,
            stage.BlackBar,
            stage.BlackScreen.Object,
            GameManager.gm.BossBar,
        ];
        var state =
            $"playable {game.IsPlayable}, fighting {GameManager.gm.InCombat.Count(one => one == boss.Object) == 1}, "
            + $"{string.Join(' ', shown.Where(one => one.ActiveInScene))}, {orb.Astral.LocalPosition}, {lady.State}, "
            + $"{lady.Parts.sr.FlashAmount}, {stage.GetCurrentActiveVirtualCamera()}, {game.Reaper.Position}, "
            + $"{stage.WhiteFlash.Get<Graphic>().Color.A}, {lady.ldsc.SoulParticles.IsEmitting}, "
            + $"{game.Reaper.Get<BaseReaper>().Spared}, {game.Engine.Audio.TimesPlayed(scene.BossTheme.Name)}";

        var named = GameManager.gm.BossName.ActiveInScene;

        // A second hand-over would give the controls back.
        GlobalVar.DisableInput = true;
        game.Run(2.5f);
        Assert.True(GlobalVar.DisableInput);
        return (state, named, length);
    }
}
