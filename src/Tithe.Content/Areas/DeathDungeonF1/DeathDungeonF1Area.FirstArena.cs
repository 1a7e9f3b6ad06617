/*
 * Builds the arena of the first boss fight: a room from a map, then the boss, the floor sigil and
 * the orb's surroundings placed by coordinates. Everything around the orb is measured from the
 * boss's own OrbPlace, so it follows if that offset or the middle changes.
 */
namespace Tithe.Content;

// The island among the stars where Zivu Revir waits.
public static partial class DeathDungeonF1Area
{
    private static void FirstArena(AreaPlan area)
    {
        Vec2 middle = (-232, 9);
        var orb = middle + ZivuRevirBoss.OrbPlace;
        // One Placeable serves both the map's 'N' cells and the extra nail above the orb.
        var nail = Scenery.Standing("convergence.nail", 0.6).Lit(LightPool.Moon(1.8));
        // The legend starts empty instead of from the shared dungeon one, so letters differ: 'B'
        // is a cutscene barrier here and a banner elsewhere.
        area.Room(
            "Convergence",
            at: (-232, 9),
            map: "convergence.map",
            legend: new()
            {
                ['E'] = FinaleCutscenes.Introduction.On(Terrain.Floor),
                ['B'] = FinaleCutscenes.Barriers.On(Terrain.Carpet),
                ['C'] = FinaleCutscenes.PhaseChange,
                ['N'] = nail,
                ['U'] = Scenery.Standing("convergence.stump", 0.9),
                ['o'] = Scenery.Standing("convergence.shard", 0).On(Terrain.Outside) with { Shadow = null },
                ['s'] = Scenery.SoulBrazier,
                ['i'] = Scenery.Candles,
                ['x'] = Scenery.Bones,
            },
            look: Looks.Halls(Ramp.Slate) with
            {
                Floor = new Slabs(Ramp.Slate) { Details = [Scatter.Bones, Scatter.Cracks, Scatter.Rubble] },
                Outside = Chasm.Void,
            }
        );
        area.Place(ZivuRevirBoss.Placed, middle);
        area.Place(
            Scenery.Lying("convergence.sigil") with
            {
                Decal = _ => Sprites.Canvas("convergence.sigil"),
            },
            middle
        );
        // The offset is cleared so that the ring sits exactly one unit above the orb.
        area.Place(Scenery.Standing("convergence.ring", 0) with { Shadow = null, Offset = Vec2.Zero }, orb + (0, 1));
        area.Place(Scenery.Glow(LightPool.Moon(3)), orb + (0, -1));
        area.Place(nail, orb + (0, 3.75));
        area.Arrival((-232, -2));
    }
}
