/*
 * Fills the scenes of the epilogue and adds the cutscene that tours them. Scenes pairs a scene
 * name with its builder, and a builder first lays the area's scenery through Stage, then sets
 * figures, and in the castle doors, on top of it. Figures stand at coordinates of the area itself,
 * so a change to an area's layout can leave them in the wrong spot. Town and Forge also hand some
 * of their figures to a small cutscene component. AddTour works apart from these, on the core
 * stage, and supplies the camera and the carts.
 */
namespace Tithe.Content;

/// <summary>The world after the ending: the areas' own rooms, at peace, and the tour that visits them.</summary>
public static class Epilogue
{
    /// <summary>
    /// This table ties a name to its builder, so a new epilogue scene needs a row here. Reading it
    /// makes a new array but builds nothing: a scene is filled when its delegate is called.
    /// </summary>
    internal static (string Name, Action<Scene> Build)[] Scenes =>
        [
            (EpilogueScenes.Castle, Castle),
            (EpilogueScenes.Town, Town),
            (EpilogueScenes.Cathedral, Cathedral),
            (EpilogueScenes.Sewer, Sewer),
            (EpilogueScenes.Forge, Forge),
            (EpilogueScenes.Village, Village),
            (EpilogueScenes.SkyRuins, SkyRuins),
            (EpilogueScenes.PowerPlant, PowerPlant),
        ];

    internal static void AddTour(CoreStage stage)
    {
        var tour = stage.LastCut;
        // The tracks are in the same numbers as the figures below. The town cart goes 15.5 units
        // straight down, from above the old lady at -74 to the crowd near -88. The village cart
        // goes from left to right, from near the mercer at -15.5 to the owl at 12.5.
        tour.Add(
            new FinalCutscene
            {
                Vcam = tour.AddHidden("TourCamera").Add(new VirtualCamera()),
                Cart = tour.AddChild("TownCart").Add(new DollyCart { Track = [(0.5, -72), (0.5, -87.5)] }),
                Cart2 = tour.AddChild("VillageCart").Add(new DollyCart { Track = [(-12, 66), (12.5, 62.5)] }),
                Curve = Curve.EaseInOut,
            }
        );
        // The tour joins the scene last, with its camera, carts and cutscene already in place.
        stage.Scene.Add(tour);
    }

    /// <summary>
    /// The ten ghosts take turns at x 0.2 and 0.8 and stand 2.4 apart, from y = 8 down to 8 - 2.4 *
    /// 9 = -13.6. That ends the queue short of the open door at -16.5, so a longer queue or wider
    /// gaps would run into it.
    /// </summary>
    private static void Castle(Scene scene)
    {
        scene.Stage(DeathCastleArea.Area);
        scene.Figure("ending.enthroned", 0.5, 12.05);
        scene.Figures("castleCrow.idle", (-1.6, 11.2), (2.9, 10.8), (-2, -12), (3, -12));
        scene.Door(DoorStyle.Bone, "shut", (3.5, 14.5));
        scene.Door(DoorStyle.Oak, "open", (0.5, -16.5));
        // The dead are let in one by one now, and they wait their turn all down the hall.
        for (var place = 0; place < 10; place++)
            scene.Figure("ghost.drift", place % 2 == 0 ? 0.2 : 0.8, 8 - 2.4 * place);
    }

    private static void Town(Scene scene)
    {
        scene.Stage(DeathTownArea.Area);
        scene.Figure("oldLady.idle", -1.5, -74);
        scene.Figure("caronte.idle", 1, -78);
        scene.Figure("chronos.idle", -4.5, -84);
        scene.Figure("fikri.idle", -6, -87.5);
        scene.Figure("shopkeeper.idle", 6.5, -88);
        scene.Figure("sisters.idle", 3.5, -87.5);
        scene.Figure("reed.idle", -3.5, -91.5);
        scene.Figure("digg.idle", -2, -91.8);
        // Figure both places a guest and returns it, so these three are in the scene before the
        // component that refers to them is added.
        var guests = new DeathTownCutscene
        {
            Eden = scene.Figure("eden.idle", -3, -87),
            Clotilde = scene.Figure("clotilde.idle", 5.5, -90.5),
            Liana = scene.Figure("lianna.idle", 2.8, -90.6),
        };
        scene.Add("Guests").Add(guests);
    }

    private static void Cathedral(Scene scene)
    {
        scene.Stage(CathedralArea.Area);
        scene.Figure("veteran.idle", -130.5, -149);
        // The knights form two files at 4 to the left and right of the veteran's x of -130.5,
        // which leaves the aisle between them for the ghosts.
        scene.Figures("ending.knight", (-134.5, -152), (-126.5, -152), (-134.5, -155), (-126.5, -155));
        scene.Figures("ghost.drift", (-130.5, -152.5), (-129.5, -154.5), (-131.5, -155.5));
    }

    private static void Sewer(Scene scene)
    {
        scene.Stage(SewerArea.Area);
        scene.Figure("fisk.idle", 193.5, -179);
        scene.Figures("ending.slime", (190.5, -181), (196.5, -180), (198, -182.5), (192, -183));
    }

    private static void Forge(Scene scene)
    {
        scene.Stage(TheLegendaryForgeArea.Area);
        scene.Figure("hangrot.forging", 241, -197.4);
        // Sawyer is kept by reference for the cutscene, while the smith above is scenery that
        // nothing here holds on to.
        var hands = new ForgeCutscene { Sawyer = scene.Figure("sawyer.idle", 244, -198) };
        scene.Add("Hands").Add(hands);
    }

    private static void Village(Scene scene)
    {
        scene.Stage(HumanVillageArea.Area);
        // The first four stand near the start of the village cart's track and the others round its
        // end, so moving a figure far from that line may take it out of the tour's view.
        scene.Figure("mercer.idle", -15.5, 66.1);
        scene.Figure("baker.idle", -5.5, 66.1);
        scene.Figure("watchman.idle", -8, 64.5);
        scene.Figure("shepherd.idle", -17, 63);
        scene.Figure("owl.awake", 12.5, 61.1);
        scene.Figure("fiddler.idle", 9.5, 62.5);
        scene.Figure("pip.idle", 11, 59.5);
        scene.Figure("eran.idle", 14.5, 59.5);
        scene.Figure("perpetua.idle", 15.7, 59.7);
        scene.Figure("avia.idle", 15.5, 63);
        scene.Petals();
    }

    /// <summary>Blossom that drifts down over all of the view, for as long as the village is on show.</summary>
    private static void Petals(this Scene scene)
    {
        // At 45 a second and 3 to 4.5 seconds of life, some 170 petals are in the air at a time.
        // Prewarm has them falling from the first frame, and the angles of 240 to 265 lead down
        // and a little to the left.
        var petals = new ParticleStyle
        {
            Rate = 45,
            Prewarm = true,
            Life = (3, 4.5),
            Speed = (0.7, 1.3),
            Direction = (240, 265),
            Sway = 0.45f,
            Size = (2, 3),
            Color = Gradient.Of(Palette.ColorOf('N'), Palette.ColorOf('w')).FadingFrom(0.85f),
        };
        var curtain = scene.Add("Petals");
        curtain.Add(new ParticleEmitter(petals) { SortingOrder = DrawOrder.Weather });
        curtain.Add(new ParticlesOnCamera());
    }

    private static void SkyRuins(Scene scene)
    {
        scene.Stage(SkyRuinsArea.Area);
        scene.Figure("aristachos.idle", 212, 197.5);
        scene.Figures("ending.eagle", (207, 199), (216.5, 200), (218, 196.5));
    }

    private static void PowerPlant(Scene scene)
    {
        scene.Stage(PowerPlantArea.Area);
        scene.Figure("raiden.idle", -123.5, 26);
        // These use the living bot's idle art but not its template, so they bring no pursuit, fuse
        // or blast with them.
        scene.Figures("bombBot.idle", (-127, 25), (-120, 25.5), (-121.5, 23.8));
    }

    /// <summary>An area's scenery, with all its statues alight.</summary>
    private static void Stage(this Scene scene, Area area)
    {
        // The scenery comes first, then a lit statue at each placement that is a StatueSpot. An
        // area without statues simply gets none.
        area.BuildScenery(scene);
        foreach (var statue in area.Layout.Placements.Where(placed => placed.What is StatueSpot))
            scene.Figures("statue.lit", statue.Position);
    }

    private static SceneObject Figure(this Scene scene, string sprite, double x, double y)
    {
        // The sprite's name doubles as the object's name, so figures of one kind share it. The
        // object is dressed before it joins the scene, and having no parent, its local position is
        // its place in the scene.
        var figure = new SceneObject(sprite) { LocalPosition = (x, y) };
        figure.AsFigure(sprite);
        scene.Add(figure);
        return figure;
    }

    /// <summary>
    /// The look is the last part of the sprite's name, as in ".front.shut", so it must be one that
    /// is painted for that style.
    /// </summary>
    private static void Door(this Scene scene, DoorStyle style, string look, Vec2 at) =>
        scene.Add("Door", at).Add(new SpriteRenderer { Sprite = Sprites.Get($"door.{style.Name}.front.{look}") });

    private static void Figures(this Scene scene, string sprite, params Vec2[] places)
    {
        foreach (var place in places)
            scene.Figure(sprite, place.X, place.Y);
    }
}
