/*
 * Sets up the four stops of the owl's legend as placeables. Avia is an ordinary speaking person,
 * while the other three are built by hand from a talkable spot, a picture and a script. The shrine
 * and the hero owl also look up a neighbour on the site, the stairs or the wind, hide it, and hand
 * it to their script.
 */
namespace Tithe.Content;

// The legend of the owl: its keeper, its flower, its shrine and the owl at the end of the path.
public static partial class QuestPeople
{
    public static Placeable Avia { get; } =
        Person("Avia", "avia.idle", (_, _) => new Avia(), Lines("Avia", "Legend", "Stairs", "Hero"));

    public static Placeable PrincessFlower { get; } =
        new(
            "PrincessFlower",
            (root, _) =>
            {
                // It has a prompt but no lines to speak. Talkable comes before the script because
                // Get<CircleCollider> below needs a collider already on the root.
                root.Talkable([], "Take", height: 1.6f, reach: 1.1f);
                var picture = root.AddPicture("princessFlower.growing");
                picture.Material = new() { Flash = 0.12f };
                root.Add(
                    new PickFlower
                    {
                        sr = picture,
                        c2d = root.Get<CircleCollider>(),
                        Dirt = Sprites.Get("princessFlower.picked"),
                        SD = Material.Plain,
                    }
                );
            }
        )
        {
            Offset = Feet,
        };

    /// <summary>The offering pot. The stone owl stands on the nearest <paramref name="stairs"/>, and slides two cells north.</summary>
    public static Placeable OwlShrine(Placeable stairs) =>
        new("OwlShrine", (root, site) => AddShrine(root, site.Nearest(stairs))) { Offset = Feet };

    /// <summary>The owl that gives the sword; the nearest <paramref name="wind"/> is hidden until it has spoken.</summary>
    public static Placeable HeroOwl(Placeable wind) =>
        new("HeroOwl", (root, site) => AddHeroOwl(root, site.Nearest(wind))) { Offset = Feet };

    /// <summary>
    /// Builds the pot at the root and the statue as its child, though the statue's place is set by
    /// the stairs.
    /// </summary>
    private static void AddShrine(SceneObject root, SceneObject stairs)
    {
        root.Talkable([Dialogues.Of("OwlShrine.Empty"), Dialogues.Of("OwlShrine.Offer", asks: true)], "Examine");
        root.AddObstacle(size: (0.7, 0.5), at: (0, 0.25));
        // The stairs' position is made relative to the root, then lowered by one. With the pot at
        // (10, 4) and the stairs at (14, 9), the offset is (4, 4), so the statue stands at (14, 8)
        // and its EndPosition is (14, 10). Its obstacle is added to the statue itself, so it
        // belongs to what slides.
        var statue = root.AddChild("Coruja", stairs.Position - root.Position + (0, -1));
        statue.AddPicture("owl.stone");
        statue.AddObstacle(size: (2.1, 1.6), at: (0, 0.8));
        // The script gets the hidden stairs as SecretStairs, so it needs no search for them.
        stairs.Active = false;
        root.Add(
            new Owl
            {
                OfferPot = root.AddPicture("owl.pot_empty"),
                PotWithFlower = Sprites.Get("owl.pot_full"),
                InteractCollider = root.Get<CircleCollider>(),
                Coruja = statue,
                EndPosition = statue.Position + (0, 2),
                Vcam = root.AddShot(),
                SecretStairs = stairs,
                PushStatue = Sounds.Get("owl.slide"),
                Equip = Sounds.Get("equip"),
                VilageBGM = Music.Get("HumanVillage"),
            }
        );
    }

    private static void AddHeroOwl(SceneObject root, SceneObject wind)
    {
        root.Talkable([new Speaker("Owl").Says("Hero").Sounding(1, "owl.hoot")], height: 3.5f, reach: 2);
        root.AddObstacle(size: (2.1, 1.2), at: (0, 0.6));
        var picture = root.AddPicture("owl.awake");
        // The blink is switched on by hand and also given to the script, together with the spent
        // picture and the hidden wind.
        var glow = picture.AddBlink("owl.awake", 0.45f);
        (glow.Enabled, wind.Active) = (true, false);
        root.Add(
            new OwlHeroPath
            {
                spriteRenderer = picture,
                OwlUnlit = Sprites.Get("owl.spent"),
                twoSpritesChange = glow,
                circleCollider = root.Get<CircleCollider>(),
                WindTravel = wind,
            }
        );
    }
}
