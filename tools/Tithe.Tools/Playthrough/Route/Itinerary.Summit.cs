namespace Tithe.Tools;

// Up to the crater and the serpent, and back to the castle, whose side gate its soul opens.
public static partial class Itinerary
{
    private static Leg Summit => new("summit", OverTheSummit);

    private static void OverTheSummit(Bot bot)
    {
        const string summit = "VolcanoSummit";
        bot.Travel(statue: 10);
        bot.Explore(summit, "Cloud gate", "Sulphur springs", "Bell ridge", "Refectory");
        bot.Explore(summit, "Ash drifts", "Offering terrace", "Broken spur", "Last camp");
        bot.Use<Leaver>(near: (155.5, -10.5));
        bot.Expect(Scenes.FindAll<Obol>().TrueForAll(obol => !obol.Enabled || obol.Object.Scene!.Name != summit));
        bot.Defeat("Serpent", arena: (154.5, 6), killed: ProgressKeys.SnakeKilled);
        bot.Expect(Database.HasKey(37) && Database.HasKey(9) && Database.HasSkill(9));
        bot.HandInSoul();
        bot.ExpectProgress(ProgressKeys.CutsceneMid);
    }
}
