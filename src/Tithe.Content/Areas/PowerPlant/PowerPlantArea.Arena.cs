/*
 * Lays out the reactor room and the fight in it. The boss, rematch post and door are made first,
 * since the entry's callback captures them while the legend and Place put the same objects in the
 * world. That callback runs when the entry is built, and hands the finished arena to the cutscene.
 */
namespace Tithe.Content;

public static partial class PowerPlantArea
{
    private static void Arena(AreaPlan area)
    {
        var (victor, post) = (CyborgBoss.Victor(corner: (-131.5, -30.5)), BossArenas.RematchPost("Director.Rematch"));
        var door = Doors.Plain(1490, DoorStyle.Steel);
        var entry = new Placeable(
            nameof(Cutscene6),
            (root, site) =>
            {
                var arena = root.AddArena(site, victor, post, CyborgBoss.Introduction, music: "cyborg", door);
                // Keeps the title off his face.
                arena.Vcam.FollowOffset = (0, 2);
                root.Add(new Cutscene6 { Arena = arena, BarsDoors = true });
            }
        );
        // 'E' is a desk in Machines; here the room's own entry replaces it.
        area.Room(
            "Reactor",
            at: (-124, -26),
            map: "arena.map",
            legend: new(Machines)
            {
                ['D'] = door,
                ['E'] = entry.Spanning(),
                ['R'] = post,
                ['H'] = CyborgBoss.Gate,
            }
        );
        area.Place(Scenery.Glow(LightPool.Soul(4)), at: (-124, -25.5));
        area.Place(victor, at: (-124, -26.5));
        area.Road([(-124, -8), (-124, -13)]);
    }
}
