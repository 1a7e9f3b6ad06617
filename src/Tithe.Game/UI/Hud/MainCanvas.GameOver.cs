namespace Tithe.Game;

// From the reaper's death to its return at the last statue.
public sealed partial class MainCanvas
{
    /// <summary>The areas without a map, and the entrance at which the map marks souls that were lost in them.</summary>
    private static readonly Dictionary<string, Vec2> MaplessZones = new()
    {
        ["ShamanHideout"] = new(-102, 130),
        ["Clotilde'sBasement"] = new(76.5f, -145.5f),
        ["TheLegendaryForge"] = new(82, -56.5f),
        ["SecretDeathPrision"] = new(-7.5f, -130.5f),
        ["HeroPath"] = new(12.5f, 61.5f),
    };

    /// <summary>Its audio source plays when it is shown.</summary>
    public required SceneObject GameOverScreen { get; init; }

    /// <summary>The fade before the scene is loaded again.</summary>
    public required SceneObject Transition { get; init; }

    public bool IsGameOver { get; private set; }

    public static void CheckForMaplessZones()
    {
        GlobalVar.DeathIconPosition = Vec2.Zero;
        foreach (var part in GameManager.gm.LevelsLoaded)
            if (MaplessZones.TryGetValue(part.Object.Name, out var spot))
                GlobalVar.DeathIconPosition = spot;
    }

    public void GameOver()
    {
        if (IsGameOver)
            return;
        IsGameOver = true;
        // A fight bars every menu, from which a dead reaper could otherwise rest or quit with its souls.
        GameManager.gm.InCombat.Add(Object);
        StartRoutine(FimDeJogo());
    }

    private IEnumerable<Wait> FimDeJogo()
    {
        yield return Wait.Seconds(1);
        GameOverScreen.Active = true;
        // It says that the souls wait where the reaper fell; with none carried, none do.
        foreach (var text in GameOverScreen.FindAllInChildren<LocalizedText>(includeInactive: true))
            if (text.String?.Key == "GameOverHint")
                text.Object.Active = GlobalVar.Souls > 0;
        var dirge = GameOverScreen.Get<AudioSource>();
        dirge.Volume = GlobalVar.SFX * 0.4f;
        StartRoutine(FadeAudioSource.StartFadeOut(dirge, 5));
        SoundManager.sm.StopSong(0);

        yield return Wait.Seconds(0.5f);
        Time.Scale = 0;
        yield return Wait.RealSeconds(3);
        Transition.Active = true;
        yield return Wait.RealSeconds(1);

        GlobalVar.DeathPosition = GameManager.gm.Reaper.Position;
        (GlobalVar.LostSouls, GlobalVar.Souls) = (GlobalVar.Souls, 0);
        CheckForMaplessZones();
        SaveSlots.SaveCurrent();
        yield return Wait.For(SaveSlots.UntilSaved());
        yield return Wait.For(SaveSlots.UntilReloadable(Wait.RealSeconds(1)));
        Time.Scale = 1;
        Scenes.Load("Core");
    }
}
