namespace Tithe.Tools;

/// <summary>A stretch of the playthrough. It begins by travelling or walking to where it needs to be.</summary>
public sealed record Leg(string Name, Action<Bot> Play)
{
    public bool IsSideRoute => Name.StartsWith("side-", StringComparison.Ordinal);

    /// <summary>The save from which this leg can be tried alone, as the full run holds it on arriving; null for the opening.</summary>
    public SaveDataStructure? Arrival => Arrivals.Of(Name);

    /// <summary>A reaper of some level with the dash, at a lit statue, for a test; change the rest of the record to suit.</summary>
    public static SaveDataStructure ReaperAt(int statue, int level, int weapon, params string[] progress)
    {
        var statues = World.Areas.SelectMany(area => area.Layout.All<StatueSpot>()).ToList();
        var save = TestGame.SaveAt(Vec2.Zero, weapon, skills: [0]);
        var points = level - save.Level;
        save.Statues = statues.ConvertAll(found => new Statue(
            found.What.Id,
            (found.Position + StatueSpot.SpawnOffset).X,
            (found.Position + StatueSpot.SpawnOffset).Y,
            0,
            true
        ));
        (save.StatueToSpawn, save.Level) = (statue, level);
        save.VidaMaxima += points * 2 / 5;
        save.Forca += points * 2 / 5;
        save.Inteligencia += points - 2 * (points * 2 / 5);
        save.StoryProgression.AddRange(progress.Select(key => new Progress { ID = key }));
        return save;
    }
}
