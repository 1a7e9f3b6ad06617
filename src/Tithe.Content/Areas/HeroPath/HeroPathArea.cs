namespace Tithe.Content;

/// <summary>The mossy shrine under the village, where the hero tried his heirs with arrows, spikes and pits.</summary>
public static class HeroPathArea
{
    public static Area Area { get; } =
        new("HeroPath", x: (0, 60), y: (140, 200))
        {
            Look = Looks.Halls(Mossy) with
            {
                Floor = new Slabs(MossyFloor)
                {
                    Rough = true,
                    Details = [Scatter.Moss.In("BC CD") with { Chance = 0.3f }, Scatter.Cracks, Scatter.Rubble],
                },
                Path = new Turf("ABC") { Details = [Scatter.Flowers.In("wv fu yV"), Scatter.Tufts] },
                Carpet = new Cobbles(Ramp.Sandstone),
                Bridge = Ramp.Granite,
            },
            Music = "HeroPath",
            IsSecluded = true,
            LayOut = LayOut,
        };

    public static Vec2 Entrance => (10.5, 155.5);

    private static Ramp Mossy => "01At567L";

    /// <summary>Grey stone with moss in its joints, so that the moss and the turf carry the green.</summary>
    private static Ramp MossyFloor => "01A34567";

    private static Legend Shrine =>
        new()
        {
            ['b'] = Scenery.Hanging("heroPath.banner", height: 0.7),
            ['v'] = Scenery.Hanging("heroPath.ivy", height: 0.6),
            ['n'] = Scenery.Standing("heroPath.lamp", width: 0.7, secondsEach: 0.2f).Lit(LightPool.Warm(2.4)),
            ['h'] = Scenery.Standing("heroPath.hero", width: 1),
            ['k'] = Scenery.Standing("heroPath.stump", width: 0.9),
            ['g'] = Scenery.Standing("heroPath.fern", width: 0, secondsEach: 0.7f).With(AddFireflies),
            ['l'] = Scenery.Lily,
            ['p'] = Pots.Clay,
            ['T'] = Traps.Turret,
        };

    private static void LayOut(AreaPlan area)
    {
        var grate = Doors.Sealed(2200, DoorStyle.Grate);
        var wind = Passages.VeryLongHop(to: HumanVillageArea.BeforeTheOwl);
        area.Room(
            "Mossy stair",
            at: (2, 160),
            "stair.map",
            new(Shrine)
            {
                ['<'] = Passages.Stairs(StairKind.MossyUp, to: HumanVillageArea.BeforeTheOwl),
                ['D'] = grate,
                ['1'] = Talkers.Readable(Scenery.Standing("heroPath.tablet"), "Sign.HeroPath"),
            }
        );
        area.Room(
            "Hall of spikes",
            at: (29, 164),
            "spikes.map",
            new(Shrine)
            {
                ['S'] = Traps.Spike(sideways: false),
                ['X'] = Traps.Spike(upAndDown: false),
                ['c'] = Chests.Of(Loot.Potion(2)),
            }
        );
        area.Room(
            "The leaps",
            at: (30, 187),
            "leaps.map",
            new(Shrine) { ['c'] = Chests.Of(Loot.Potion(11), Loot.Souls(1500)) }
        );
        area.Room(
            "Owl's roost",
            at: (2, 190),
            "roost.map",
            new(Shrine)
            {
                ['O'] = QuestPeople.HeroOwl(wind).Lit(LightPool.Moon(4.5)),
                ['W'] = wind,
                ['E'] = Switches.Lever(grate),
                ['c'] = Chests.Of(Loot.Potion(4)),
            }
        );
        area.Road([(52, 162), (52, 170)], Terrain.Carpet);
        area.Road([(31, 183), (27, 183)], Terrain.Floor);
        area.Road([(7, 177), (7, 166), (16, 166), (16, 158)], Terrain.Floor);
        area.Arrival((10, 155));
    }

    private static void AddFireflies(SceneObject root, Site site) =>
        root.AddChild("Fireflies", (0, 1))
            .Add(
                new ParticleEmitter(
                    new()
                    {
                        Rate = 1.5f,
                        Shape = EmitterShape.Disc(2),
                        Life = (2, 4),
                        Speed = (0.1, 0.4),
                        Sway = 0.4f,
                        Size = (1, 2),
                        Prewarm = true,
                        Color = Gradient.Of(Palette.ColorOf('F'), Palette.ColorOf('Y')).FadingFrom(0.5f),
                    }
                )
                {
                    SortingOrder = DrawOrder.Overhead,
                }
            );
}
