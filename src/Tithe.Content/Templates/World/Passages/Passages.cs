/*
 * Stairs and wind spots are built here as placeables whose callbacks fill the root with a floor
 * picture, a prompt with dialogues, and the component that gets the destination. Stairs does this
 * by itself. The three hops all go through WindSpot and differ only in their dialogue and two
 * flags; it calls Orbit and Gust for the child objects that its component is handed.
 */
namespace Tithe.Content;

/// <summary>Stairs and wind spots for a legend. Say <c>area.Arrival</c> where each one sets the reaper down.</summary>
public static class Passages
{
    /// <summary>
    /// Each wind spot gets this number as its KeyItem, so the charm's item must go by the same one.
    /// </summary>
    public const int WindCharm = 12;

    private static readonly ParticleStyle Updraught = new()
    {
        Rate = 9,
        Shape = EmitterShape.Box(1.5f, 0.7f),
        Life = (0.6, 1.1),
        Speed = (1.2, 2.2),
        Direction = 90,
        Sway = 0.3f,
        Size = (1, 2),
        Prewarm = true,
        Color = Gradient.Of(Palette.ColorOf('w'), Palette.ColorOf('K')).FadingFrom(0.6f),
    };

    /// <summary>
    /// This copies Updraught and changes some values, so it must stay below it: static fields are
    /// set in the order they are written, and above it the copy would start from an unset style.
    /// Sway, Size and Color carry over, so a change to those shows in both.
    /// </summary>
    private static readonly ParticleStyle Wake = Updraught with
    {
        Rate = 70,
        Shape = EmitterShape.Disc(0.5f),
        Life = (0.3, 0.6),
        Speed = (0.3, 1),
        Direction = null,
        Prewarm = false,
    };

    /// <summary>With <paramref name="needs"/>, it says <paramref name="blocked"/> until that story record exists.</summary>
    public static Placeable Stairs(
        StairKind kind,
        Vec2 to,
        TransitionType type = TransitionType.Global,
        string? needs = null,
        string blocked = "Stairs.Blocked"
    ) =>
        new(
            "Stairs",
            (root, _) =>
            {
                // The sprite needs at least one frame, since the first gives both the picture and
                // the width of the obstacle. A sprite with a single frame gets no animator.
                var frames = Sprites.Frames(kind.Sprite);
                root.Add(new SpriteRenderer { Sprite = frames[0], SortingOrder = DrawOrder.Floor });
                if (frames.Length > 1)
                    root.Add(Animator.FlipBook(frames, 0.09f));
                // The obstacle is 0.4 narrower than the picture: a picture 2 units wide blocks
                // 1.6.
                root.AddObstacle(size: (frames[0].Bounds.Width - 0.4f, 1.2f), at: (0, 0.25), Layers.LowWall);
                // The question goes in first and the refusal second, and the refusal is there even
                // when needs is null.
                root.Talkable(
                    [Dialogues.Of(kind.Question, asks: true), Dialogues.Of(blocked)],
                    kind.Prompt,
                    reach: kind.Reach
                );
                root.Add(
                    new Stairs
                    {
                        Teleport = to,
                        Type = type,
                        NeededProgress = needs,
                    }
                );
            }
        );

    /// <summary>Flies across the screen, but only with the wind charm.</summary>
    public static Placeable ShortHop(Vec2 to) =>
        WindSpot(to, Dialogues.Of("Wind.TooWeak"), isLong: false, leavesArea: false);

    /// <summary>Asks anyone without the charm, and crosses its area behind a black screen.</summary>
    public static Placeable LongHop(Vec2 to) =>
        WindSpot(to, Dialogues.Of("Wind.Ride", asks: true), isLong: true, leavesArea: false);

    /// <summary>A long hop into another area.</summary>
    public static Placeable VeryLongHop(Vec2 to) =>
        WindSpot(to, Dialogues.Of("Wind.RideFar", asks: true), isLong: true, leavesArea: true);

    /// <summary>
    /// The callers use three of the four pairs of flags: neither, long only, and both. A long hop
    /// has the gold picture and a Velocity of 11 instead of 13; leavesArea changes nothing here but
    /// UltraLongDistance.
    /// </summary>
    private static Placeable WindSpot(Vec2 to, Dialogue says, bool isLong, bool leavesArea) =>
        new(
            "WindSpot",
            (root, _) =>
            {
                var frames = Sprites.Frames(isLong ? "wind.spot.gold" : "wind.spot");
                // Unlike the stairs, this renderer gets no first frame; its pictures come from the
                // flip book added next.
                root.Add(new SpriteRenderer { SortingOrder = DrawOrder.Floor });
                root.Add(Animator.FlipBook(frames, 0.08f));
                root.AddChild("Updraught").Add(new ParticleEmitter(Updraught) { SortingOrder = DrawOrder.Effect });
                root.Talkable([says], "Ride", height: 1.8f, reach: 1.1f);
                // The values are worked out before the component is added, so the orbits and the
                // gust are already children of the root by then.
                root.Add(
                    new WindSpot
                    {
                        WarpPosition = to,
                        RotatePivot = Orbit(root, "fx.bit.leaf", radius: 1.05f, count: 3),
                        InverseRotation = Orbit(root, "fx.bit.cross", radius: 0.6f, count: 2),
                        RotationSpeed = 200,
                        Velocity = isLong ? 11 : 13,
                        AnimSpeed = 4,
                        KeyItem = WindCharm,
                        Transparent = Palette.ColorOf('K').WithAlpha(0),
                        Particles = Gust(root),
                        Warp = Sounds.Get("wind.leave"),
                        WarpBack = Sounds.Get("wind.arrive"),
                        LongDistance = isLong,
                        UltraLongDistance = leavesArea,
                    }
                );
            }
        );

    /// <summary>
    /// Spreads the motes evenly round a pivot: a count of 3 puts them at 0, 120 and 240 degrees.
    /// They are children of the pivot, so turning it carries them all round, and the caller needs
    /// only the pivot.
    /// </summary>
    private static SceneObject Orbit(SceneObject root, string sprite, float radius, int count)
    {
        var pivot = root.AddChild("Orbit", (0, 0.25));
        for (var i = 0; i < count; i++)
            pivot
                .AddChild("Mote", Vec2.FromAngle(360f * i / count) * radius)
                .Add(new SpriteRenderer { Sprite = Sprites.Get(sprite) });
        return pivot;
    }

    private static SceneObject Gust(SceneObject root)
    {
        // Active is false before the object joins the root, so neither its flip book nor its
        // particles run until something switches it on.
        var gust = root.AddChild(new SceneObject("Gust") { Active = false });
        gust.Add(new SpriteRenderer { SortingOrder = DrawOrder.Overhead });
        gust.Add(Animator.FlipBook(Sprites.Frames("wind.gust"), 0.05f));
        gust.Add(new ParticleEmitter(Wake) { SortingOrder = DrawOrder.Overhead });
        return gust;
    }
}
