/*
 * Builds the arena of the second boss fight and the ending, which both wait inactive at its
 * centre. SecondPhase and Ending are created on first use and then kept, because the boss's
 * builder finds the ending through site.Nearest and needs the same Placeable that SecondArena puts
 * down.
 */
namespace Tithe.Content;

// The last floor of all, adrift between the world of the dead and the world of the living.
public static partial class DeathDungeonF1Area
{
    /// <summary>Astronochthys, inactive, with all that belongs to its fight.</summary>
    public static Placeable SecondPhase =>
        field ??= new("SecondPhase", (root, site) => AstronochthysBoss.Build(root, site.Nearest(Ending)));

    /// <summary>Inactive until Astronochthys has died.</summary>
    public static Placeable Ending => field ??= new("Ending", EndingStage.Build);

    private static void SecondArena(AreaPlan area)
    {
        area.Room(
            "Between the worlds",
            at: (-233, 35),
            map: "between-the-worlds.map",
            legend: new()
            {
                ['g'] = Scenery.Grave,
                ['P'] = Scenery.Pillar,
                ['B'] = Scenery.SoulBrazier,
                ['F'] = Scenery.Brazier,
                ['b'] = Scenery.Bones,
                ['d'] = Tree.Bare,
                ['T'] = Tree.Oak,
                ['u'] = Tree.Bush,
                ['f'] = Scenery.Flowers,
                ['L'] = Scenery.Lantern,
                ['W'] = Scenery.Well,
            },
            look: new Look
            {
                Floor = new Slabs(Ramp.Slate) { Details = [Scatter.Rubble] },
                Path = new Slabs(Ramp.Obsidian) { Details = [Scatter.Bones] },
                Patch = Floors.NightGrass,
                Outside = Chasm.Void,
            }
        );
        // The centre comes from the boss's own floor rectangle, so inlays, boss and ending stay
        // aligned with the ground it fights on.
        var middle = AstronochthysBoss.Floor.Centre;
        // Each pass has its own loop variable, so the lambda still draws the right inlay when it
        // is called later.
        foreach (var inlay in (string[])["astro.orrery", "astro.kerb"])
            area.Place(new Placeable(inlay) { IsScenery = true, Decal = _ => Sprites.Canvas(inlay) }, middle);
        // Both have to be placed, as the builder of the first looks up the second.
        area.Place(SecondPhase, middle);
        area.Place(Ending, middle);
        area.Arrival((-232, 35));
    }
}
