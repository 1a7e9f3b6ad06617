/*
 * Lays out the boss room of the Cathedral and wires its fight. Arena first makes the pope, the
 * rematch post and the two doors, because the entry placeable must hold the same ones that the map
 * and the last line place. Nothing is wired while the layout is described: the entry's callback
 * runs when its object is built for a scene, and there it sets up the arena, the light, the
 * darkness and the cutscene that uses them.
 */
namespace Tithe.Content;

// The pope's sanctuary, entered from the south at (-131, -162), and his treasury behind it.
public static partial class CathedralArea
{
    private const int SewerKey = 4;

    // The floor is dark, for his golden spells to stand out on it.
    private static Look SanctuaryLook =>
        Looks.Halls(Ramp.Granite) with
        {
            Floor = new Checker(Ramp.Slate, Ramp.Sapphire),
            Carpet = Floors.RedCarpet,
            Patch = new Checker(Ramp.Limestone, Ramp.Granite) { Raised = true },
        };

    /// <summary>
    /// The legend below starts empty and not from Furnishings, so letters differ from the other
    /// rooms: 'T' is the treasury door here and a turret there.
    /// </summary>
    private static void Arena(AreaPlan area)
    {
        var (pope, post) = (new Placeable(PopeBoss.Julius), BossArenas.RematchPost("Pope.Rematch"));
        var (door, treasury) = (Doors.Plain(490, DoorStyle.Gilded), Doors.Plain(491, DoorStyle.Gilded));
        var entry = new Placeable(
            nameof(Cutscene2),
            (root, site) =>
            {
                var arena = root.AddArena(site, pope, post, PopeBoss.Introduction, music: "pope", door, treasury);
                // Keeps the title off his mitre.
                arena.Vcam.FollowOffset = (0, 2);
                // Taking away the root's position turns a place in the world into an offset from
                // the root. A boss at y -152 has the light at y -151, wherever the entry stands.
                var light = root.AddChild("Light", arena.Boss.Position + Vec2.Up - root.Position);
                light.Add(new SpriteMask { Sprite = SanctuaryArt.Light });
                var gloom = new Darkness
                {
                    Area = Rect.Between((-15, -3), (15, 24)),
                    Color = Palette.ColorOf('G').WithAlpha(0.75f),
                    SoftEdge = 2,
                    SortingOrder = DrawOrder.Darkness,
                };
                // The darkness is added while the initializer is evaluated, so it is on the root
                // before the cutscene that refers to it.
                root.Add(
                    new Cutscene2
                    {
                        Arena = arena,
                        Light = light,
                        Gloom = root.Add(gloom),
                    }
                );
            }
        );

        area.Room(
            "Sanctuary",
            at: (-131, -152),
            map: "arena.map",
            look: SanctuaryLook,
            legend: new()
            {
                ['D'] = door,
                ['T'] = treasury,
                ['E'] = entry.Spanning(),
                ['R'] = post,
                ['K'] = Chests.Of(Loot.Key(SewerKey)),
                ['g'] = Chests.Of(Loot.Souls(120)),
                ['$'] = Scenery.Standing("sanctuary.hoard", width: 0.9),
                ['A'] = Scenery.Standing("sanctuary.angel", width: 1),
                ['O'] = Scenery.Hanging("sanctuary.organ", height: 0),
                ['B'] = Scenery.Hanging("sanctuary.banner", height: 0.7),
                ['W'] = Scenery.Window,
                ['P'] = Scenery.Pillar,
                ['b'] = Scenery.Brazier,
                ['t'] = Scenery.Torch,
                ['i'] = Scenery.Candles,
            }
        );
        Vec2 middle = (-130.5, -152);
        // Marked as scenery because BuildScenery keeps only such placements, and the rose should
        // show on a cutscene's stage too. It lies at (-130.5, -152.75), a little below the pope.
        area.Place(
            new Placeable("Rose") { IsScenery = true, Decal = _ => Sprites.Canvas("sanctuary.rose") },
            middle + (0, -0.75)
        );
        // He has no letter on the map, so this line alone places him.
        area.Place(pope, middle);
    }
}
