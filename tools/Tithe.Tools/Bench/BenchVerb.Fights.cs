namespace Tithe.Tools;

// The busiest fights of the game, where the route fights them: in their areas, with their art, lights, weather and music.
public sealed partial class BenchVerb
{
    /// <summary>The east court of the sky ruins: two waves of three, elite djinns among them, come in at once.</summary>
    private void DensestHorde()
    {
        const string ruins = "SkyRuins";
        using var game = TestGame.Resume(Arrivals.Of("sky")!, paintingLag: null);
        var bot = new Bot(game);
        // It measures the frames of the fight, not the bot's care: its life is topped up in the ruins, so that no fall
        // cuts the fight short or plays it twice.
        bot.Diary.Sheltered = new Dictionary<string, string> { [ruins] = "the bench counts frames, not falls" };
        bot.Rejoin();
        // The way there, and the west court's horde on it, warm up what the measured fight draws; the court is met from
        // its lower left, as the route meets it.
        bot.Explore(ruins, "Cloud gate", "Fallen colonnade");
        bot.WalkTo((189.5, 171.5));
        bot.Explore(ruins, "West court", "Forum");
        using var meter = new FrameMeter(game);
        var horde = Scenes.FindAll<HordeFight>().Single(fight => fight.ProgressName == "Horde2");
        ReportFight(
            "horde",
            Measure(
                game,
                meter,
                () => horde.HordeOn,
                () => GameManager.gm.HasProgression(horde.ProgressName),
                () => bot.Explore(ruins, "East court")
            )
        );
    }

    /// <summary>Both of the last boss's shapes, from the first blow that she can be given until the second falls.</summary>
    private void LastBoss()
    {
        using var game = TestGame.Resume(Arrivals.Of("last-fight")!, paintingLag: null);
        var bot = new Bot(game);
        bot.Rejoin();
        bot.EquipBestWeapon();
        bot.LevelUp();
        using var meter = new FrameMeter(game);
        ReportFight(
            "last boss",
            Measure(
                game,
                meter,
                () => Scenes.Find<ZivuRevirBoss1>() is { BattleStarted: true },
                () => Scenes.Find<Astronochthys>() is { Dead: true },
                () =>
                {
                    bot.DefeatZivuRevir();
                    bot.DefeatAstronochthys();
                }
            )
        );
    }

    /// <summary>The figures of the frames from the one in which a fight has begun to the one in which it is over.</summary>
    private static FrameFigures Measure(TestGame game, FrameMeter meter, Func<bool> begun, Func<bool> over, Action play)
    {
        var measuring = false;
        FrameFigures? figures = null;
        void Watch()
        {
            if (figures is not null)
                return;
            if (!measuring && begun())
            {
                meter.Reset();
                measuring = true;
            }
            else if (measuring && over())
                figures = meter.Figures();
        }
        game.Stepped += Watch;
        try
        {
            play();
        }
        finally
        {
            game.Stepped -= Watch;
        }
        return figures ?? throw new InvalidOperationException("The fight never began, or never ended");
    }

    private void ReportFight(string fight, FrameFigures figures)
    {
        Report($"{fight}: rules, times real time", figures.Frames * Budget / figures.Rules, 30, "x", atLeast: true);
        ReportFrames(fight, figures);
        Report($"{fight}: allocated a frame", (double)figures.Bytes / figures.Frames, 1024, "B");
    }
}
