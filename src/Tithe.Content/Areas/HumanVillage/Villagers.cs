/*
 * Defines the villagers as placeables for the area's legends. Eran and Perpetua go through
 * QuestPeople with a component of their own, most others are only a sprite and their lines, and
 * the mercer also takes charge of wares placed elsewhere on the map.
 */
namespace Tithe.Content;

/// <summary>The living, who take the reaper's visit better than might be feared.</summary>
internal static class Villagers
{
    /// <summary>
    /// The function makes a new component each time it is called, so no state is shared between
    /// objects.
    /// </summary>
    public static Placeable Eran =>
        QuestPeople.Person("Eran", "eran.idle", (_, _) => new Eran(), QuestPeople.Lines("Eran", "Hello"));

    public static Placeable Perpetua =>
        QuestPeople.Person(
            "Perpetua",
            "perpetua.idle",
            (_, _) => new Perpetua(),
            QuestPeople.Lines("Perpetua", "Hello")
        );

    public static Placeable Child => Talkers.Person("pip.idle", QuestPeople.Lines("Pip", "Bones", "Den"));
    public static Placeable Fiddler => Talkers.Person("fiddler.idle", QuestPeople.Lines("Fiddler", "Dance", "Ballad"));
    public static Placeable Baker => Talkers.Person("baker.idle", QuestPeople.Lines("Baker", "Thin", "Wind"));
    public static Placeable Shepherd => Talkers.Person("shepherd.idle", QuestPeople.Lines("Shepherd", "Count", "Gate"));
    public static Placeable Watchman => Talkers.Person("watchman.idle", QuestPeople.Lines("Watchman", "Halt", "Drums"));

    /// <param name="laterWares">Two that he brings out after the guardian, and one after the cyborg.</param>
    public static Placeable Mercer(Placeable[] laterWares) =>
        Talkers
            .Person("mercer.idle", QuestPeople.Lines("Mercer", "Welcome", "Stock"))
            .With(
                (root, site) =>
                {
                    // Finds the placed object for each ware, so the wares must also be in the
                    // map's legend. ConvertAll keeps the order, on which the mercer's two stages
                    // of stock depend. They are switched off here, before he is added, so they
                    // start out hidden.
                    var wares = Array.ConvertAll(laterWares, site.Nearest);
                    foreach (var ware in wares)
                        ware.Active = false;
                    root.Add(new Mercer { HiddenItens = wares });
                }
            );
}
