namespace Tithe.Game;

// Story progress, and the difficulty that follows from it.
public sealed partial class GameManager
{
    /// <summary>The levels that the player is expected to be between, by the number of bosses defeated.</summary>
    private static readonly int[] Thresholds = [0, 20, 40, 60, 80, 100, 120, 999];

    private static readonly string[] BossKeys =
    [
        ProgressKeys.PopeKilled,
        ProgressKeys.YozKilled,
        ProgressKeys.SnakeKilled,
        ProgressKeys.BoreasKilled,
        ProgressKeys.VictorKilled,
        ProgressKeys.ZivuRevirKilled,
    ];

    private static readonly string[] MiniBossKeys =
    [
        ProgressKeys.ClotildeQuest,
        ProgressKeys.BlueFireGolem,
        ProgressKeys.Gale,
        ProgressKeys.ShamanKing,
        ProgressKeys.TheShadow,
    ];

    /// <summary>As of the last count, from 0 to 6.</summary>
    public int BossesDefeated { get; private set; }

    /// <summary>What enemies are scaled by: a whole number from 1 up.</summary>
    public float Difficulty { get; private set; } = 1;

    /// <summary>The first record with this key, if there is one.</summary>
    public Progress? GetProgression(string id)
    {
        foreach (var progress in GlobalVar.StoryProgression)
            if (progress.ID == id)
                return progress;
        return null;
    }

    public bool HasProgression(string id) => GetProgression(id) is not null;

    /// <summary>Appends a record, even if one with this key exists.</summary>
    public Progress AddProgression(string id, int stage = 0)
    {
        var progress = new Progress { ID = id, Stage = stage };
        GlobalVar.StoryProgression.Add(progress);
        return progress;
    }

    /// <summary>Sets the stage of an existing record, or adds to it; a missing record stays missing.</summary>
    public Progress? UpdateProgression(string id, int stage, bool sumMode = false)
    {
        var progress = GetProgression(id);
        progress?.Stage = sumMode ? progress.Stage + stage : stage;
        return progress;
    }

    public void UpdateBossesDefeated() => BossesDefeated = BossKeys.Count(HasProgression);

    public int GetMiniBossesDefeated() =>
        MiniBossKeys.Count(HasProgression) + (GetProgression(ProgressKeys.EdenQuest)?.Stage > 1 ? 1 : 0);

    /// <summary>One step for each boss defeated, and one more for a player who is well ahead in levels.</summary>
    public void CalculateDifficultyLevel()
    {
        UpdateBossesDefeated();
        var (level, min, max) = (GlobalVar.Level - 10, Thresholds[BossesDefeated], Thresholds[BossesDefeated + 1]);
        Difficulty = BossesDefeated + (level >= max ? 2 : 1);
        Log.Debug($"GlobalVar.Level: {level} MinThreshold: {min} MaxThreshold: {max}");
    }
}
