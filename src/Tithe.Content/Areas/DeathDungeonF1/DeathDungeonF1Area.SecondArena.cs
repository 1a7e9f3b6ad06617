namespace Tithe.Content;

// The last floor of all, adrift between the world of the dead and the world of the living.
public static partial class DeathDungeonF1Area
{
    /// <summary>Astronochthys, inactive, with all that belongs to its fight.</summary>
    public static Placeable SecondPhase =>
        field ??= new("SecondPhase", (root, site) => AstronochthysBoss.Build(root, site.Nearest(Ending)));

    /// <summary>Inactive until Astronochthys has died.</summary>
    public static Placeable Ending => field ??= new("Ending", (root, _) => root.Active = false);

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
        var middle = AstronochthysBoss.Floor.Centre;
        area.Place(new Placeable("Orrery") { IsScenery = true, Decal = _ => Sprites.Canvas("astro.orrery") }, middle);
        area.Place(Scenery.Glow(LightPool.Soul(3.4)), middle + (-6, 1));
        area.Place(Scenery.Glow(LightPool.Warm(3.4)), middle + (6, 1));
        area.Place(SecondPhase, middle);
        area.Place(Ending, middle);
        area.Arrival((-232, 35));
    }
}
