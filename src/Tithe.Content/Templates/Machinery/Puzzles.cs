/*
 * Builds puzzle pieces that are wired together while the room is built: a legend passes one
 * Placeable to another's factory, and the building step asks the site for the nearest placed
 * object of that kind. What a puzzle reveals goes through Hidden, which switches it off and hands
 * it to the script that holds it from then on. Torches and beacons share AddTorch, which reads the
 * counter's TikiHolder and the twin's FireTiki during building, so those components must be there
 * by then.
 */
namespace Tithe.Content;

/// <summary>The puzzles, each for a line or two of a room's legend.</summary>
public static partial class Puzzles
{
    /// <summary>
    /// Carries its own AudioSource that plays on waking, so whoever clones the burst need not start
    /// the sound.
    /// </summary>
    private static readonly Template MagmaBurst = new(
        "MagmaBurst",
        root =>
        {
            Impacts.Play(root, "fx.blast.large", Impacts.Sparks("YOoRb", 24));
            root.Add(
                new AudioSource
                {
                    Clip = Sounds.Get("magma.burst"),
                    PlayOnWaking = true,
                    Volume = GlobalVar.SFX,
                }
            );
        }
    );

    /// <summary>Bars its cell until the ice shard hits it.</summary>
    public static Placeable MagmaRock { get; } =
        new Placeable(
            "MagmaRock",
            (root, site) =>
            {
                (root.Tag, root.Layer) = (Tags.Wall, Layers.Wall);
                root.Add(new BoxCollider { Size = Vec2.One });
                // Dividing by 4f keeps the fraction, so a variant of 3 passes 0.75 to the
                // flip-book and rocks of different variants get different values.
                root.AddPicture("magma.rock", (0, -0.5))
                    .Object.Add(Animator.FlipBook(Sprites.Frames("magma.rock"), 0.5f, site.Placement.Variant(4) / 4f));
                root.Add(new MagmaRock { Explosion = MagmaBurst });
            }
        ).Lit(LightPool.Warm(1.6));

    /// <summary>Counts the torches, and hides the nearest <paramref name="whirlpool"/> until all four burn.</summary>
    public static Placeable TorchCounter(Placeable whirlpool) =>
        new("TikiHolder", (root, site) => root.Add(new TikiHolder { Whirlpool = Hidden(site.Nearest(whirlpool)) }));

    /// <param name="twin">A <see cref="Beacon"/> that catches fire with this torch.</param>
    public static Placeable Torch(int number, Placeable counter, Placeable? twin = null) =>
        new(
            "Tiki",
            (root, site) => AddTorch(root, number, site.Nearest(counter), twin is null ? null : site.Nearest(twin))
        );

    /// <summary>A torch that only shows, by the whirlpool, that its twin has been lit.</summary>
    public static Placeable Beacon(Placeable counter) =>
        new(
            "TikiBeacon",
            (root, site) => AddTorch(root, 0, site.Nearest(counter), null).Get<DialogueNPC>().Enabled = false
        );

    /// <summary>A gravestone that can be broken, over the nearest <paramref name="stairs"/>.</summary>
    public static Placeable HollowGrave(Placeable stairs) =>
        new(
            "SecretPrision",
            (root, site) =>
            {
                // AddBreakable sets the layer and adds a collider and a BreakPot to whatever it is
                // given. A child takes these, which leaves the root to SecretPrision.
                var stone = root.AddChild("Lapide");
                Pots.AddBreakable(stone, "hollowGrave.whole", "hollowGrave.break", "crumble");
                root.Add(new SecretPrision { Lapide = stone, Stairs = Hidden(site.Nearest(stairs)) });
            }
        );

    /// <summary>Takes a key item, and then shows every placement of <paramref name="reveals"/>, hidden until then.</summary>
    public static Placeable Socket(int key, string progress, params Placeable[] reveals) =>
        new(
            "Socket",
            (root, site) =>
            {
                root.Talkable([Dialogues.Of("Socket.Empty")], "Examine");
                root.AddObstacle((0.8, 0.6));
                // At least one reveal is required, since reveals[0] is read for the camera. LookAt
                // is the nearest object of that first kind, while ActivationList gathers all
                // placements of all kinds; the spread runs the query at once, so they are hidden
                // as the socket is built.
                root.Add(
                    new PutKeyItemAndActivateChildren
                    {
                        KeyID = key,
                        ProgressName = progress,
                        Vcam = root.AddShot(),
                        LookAt = site.Nearest(reveals[0]),
                        ActivationList = [.. reveals.SelectMany(site.All).Select(Hidden)],
                        Put = Sounds.Get("socket.put"),
                        tsc = root.AddPicture("socket.empty", (0, -0.3)).AddBlink("socket.lit"),
                    }
                );
            }
        );

    /// <summary>
    /// Returns the same object, so that hiding fits inside an initializer or a Select.
    /// </summary>
    private static SceneObject Hidden(SceneObject secret)
    {
        secret.Active = false;
        return secret;
    }

    /// <summary>
    /// Beacon calls this with number 0 and no twin, then disables the DialogueNPC on the result, so
    /// that component must be on the root when this returns.
    /// </summary>
    private static FireTiki AddTorch(SceneObject root, int number, SceneObject counter, SceneObject? twin)
    {
        Vec2 foot = (0, -0.3);
        var unlit = root.AddPicture("tiki.unlit", foot).Object;
        var lit = Hidden(root.AddPicture("tiki.lit", foot).Object);
        var flame = root.AddPicture("tiki.flame", foot + (0, 1.1), DrawOrder.Standing + 1);
        // AddPicture has already set a first frame. Clearing it keeps the flame unseen until the
        // blink, which AddBlink leaves disabled, is enabled and supplies frames.
        flame.Sprite = null;
        root.Talkable([Dialogues.Of("Tiki.Last")], "Light");
        root.AddObstacle((0.5, 0.5));
        root.Add(
            new AudioSource
            {
                Clip = Sounds.Get("tiki.burn"),
                Loop = true,
                MaxDistance = 8,
                Volume = GlobalVar.SFX,
            }
        );
        // Without a twin, TwinTiki is null. With one, its FireTiki is looked up now and not when
        // the torch is lit.
        return root.Add(
            new FireTiki
            {
                Tiki = number,
                Holder = counter.Get<TikiHolder>(),
                FlameOn = Sounds.Get("tiki.light"),
                Unlit = unlit,
                Lit = lit,
                TSC = flame.AddBlink("tiki.flame", 0.12f),
                TwinTiki = twin?.Get<FireTiki>(),
            }
        );
    }
}
