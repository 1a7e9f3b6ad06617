/*
 * Lays out the sea monster's arena and the ice house beyond it. The monster, post and doors are
 * made first, so that the legend, the placements and the entry's callback all refer to the same
 * objects. When the entry is built, it assembles the arena and passes it to AddCutscene, which
 * adds the camera and its target group.
 */
namespace Tithe.Content;

// The sea monster's arena, entered from the west, and the ice house behind it.
public static partial class SewerArea
{
    private static void Cistern(AreaPlan area)
    {
        var (monster, post) = (new Placeable(SeaMonsterBoss.Yozarros), BossArenas.RematchPost("SeaMonster.Rematch"));
        // Both doors go to the arena as well as to the legend, so the fight has hold of the way in
        // and the way on.
        var (wayIn, wayOn) = (Doors.Plain(690, DoorStyle.Iron), Doors.Plain(691, DoorStyle.Iron));
        var entry = new Placeable(
            nameof(Cutscene3),
            (root, site) =>
                AddCutscene(
                    root,
                    root.AddArena(site, monster, post, SeaMonsterBoss.Introduction, "seaMonster", wayIn, wayOn)
                )
        );

        area.Room(
            "Great cistern",
            at: (194, -181),
            map: "cistern.map",
            look: SewerLooks.Cistern,
            legend: new(Common)
            {
                ['D'] = wayIn.On(Terrain.Patch),
                ['Z'] = wayOn.On(Terrain.Patch),
                ['E'] = entry.Spanning().On(Terrain.Patch),
                ['R'] = post,
                ['F'] = SewerScenery.Pouring("cistern.spout").Moved(-0.5, 0),
                ['O'] = SewerScenery.Pouring("cistern.outfall"),
                ['t'] = Scenery.SoulTorch,
                ['Y'] = SewerScenery.DrownedColumn,
                ['L'] = SewerScenery.Daylight.Moved(-0.5, 0.5),
            }
        );
        // Placed by coordinates and not by a character, since a map cannot name a height such as
        // -176.8.
        area.Place(monster, at: (194, -176.8));

        area.Room(
            "Ice house",
            at: (198, -201),
            map: "ice-house.map",
            look: SewerLooks.IceHouse,
            legend: new(Common)
            {
                ['K'] = Chests.Of(Loot.Skill(MagmaRock.IceShardID)),
                ['c'] = Chests.Of(Loot.Potion(3), Loot.Souls(150)),
                ['m'] = Puzzles.MagmaRock,
                ['s'] = Talkers.Sign("Sign.IceHouse"),
                ['T'] = Scenery.SoulTorch,
                ['e'] = Scenery.Hanging("sewer.icicles", height: 2),
                ['v'] = SewerScenery.Frost,
                ['i'] = Scenery.Standing("sewer.ice", width: 0.9),
                ['z'] = Scenery.Standing("sewer.frozen", width: 1.2),
            }
        );
    }

    private static void AddCutscene(SceneObject root, ArenaParts arena)
    {
        // The title is shown above its crown.
        arena.Vcam.FollowOffset = (0, 2.6);
        // Taking off the root's position turns a point in the world into an offset from the root.
        // With the monster at (194, -176.8) the target lies at (194, -179.5).
        var middle = root.AddChild("Targets", arena.Boss.Position + (0, -2.7) - root.Position);
        middle.Add(new TargetGroup()).AddMember(middle, radius: 0);
        // The camera and AdjustRadius are created while the initializer is evaluated, so both are
        // already in place when the cutscene itself is added to the root.
        root.Add(
            new Cutscene3
            {
                Arena = arena,
                VcamBattle = root.AddCamera(follow: middle),
                Targets = middle.Add(new AdjustRadius { players = [arena.Boss.Object] }),
                Submerge = Sounds.Get("yoz.rise"),
            }
        );
    }
}
