/*
 * Builds the moving backdrop of the title from four layers, far to near: sky, mountains, woods and
 * crag. Layer makes each one and slides it up to rest, and what lives in it is added as its child,
 * so it moves along. Animate gives a child its flickering frames; Drift, Circle and Procession
 * then add a second, looping animator through Repeat for the motion. Scroll alone leaves the
 * movement to a ParalaxUI component.
 */
namespace Tithe.Content;

/// <summary>The reaper on its crag at dusk, watching souls drift to the castle. The view sinks into it from the stars.</summary>
internal static class TitleScenery
{
    /// <summary>
    /// Shared by the layers, so they come to rest together however far each has to travel.
    /// </summary>
    private const float DescentSeconds = 2.4f;
    /// <summary>
    /// Both the number of souls and the divisor of their phases, which spaces them evenly round the
    /// loop.
    /// </summary>
    private const int Souls = 34;

    public static void Build(UIRect canvas)
    {
        canvas.Wash("Night", '0');

        var sky = Layer(canvas, TitleArt.Sky, rise: 60);
        // Spread evenly from x -304.5 to 304.5 in steps of 29, with a hashed height and one of
        // four frame times from 0.16 to 0.25 seconds.
        for (var star = 0; star < 22; star++)
            Animate(sky, "title.star", 0.16f + star % 4 * 0.03f, star)
                .At(Anchor.Centre, (star - 10.5f) * 29, 62 + PixelNoise.Hash(star) * 80);
        Drift(sky, TitleArt.Clouds, y: 12, seconds: 340);

        var mountains = Layer(canvas, TitleArt.Mountains, rise: 100);
        // Each further bat flies 9 lower on a circle 9 wider: radius 34, 43 and 52.
        for (var bat = 0; bat < 3; bat++)
            Circle(Animate(mountains, "title.bat", 0.09f, bat), new(154, 42 - bat * 9), 34 + bat * 9, bat);
        Scroll(mountains, TitleArt.Mist, y: -72, seconds: 190);

        var woods = Layer(canvas, TitleArt.Woods, rise: 135);
        for (var soul = 0; soul < Souls; soul++)
            Procession(Animate(woods, soul % 3 == 0 ? "title.wisp" : "title.mote", 0.14f, soul), soul);

        Animate(Layer(canvas, TitleArt.Crag, rise: 190), "title.reaper", 0.11f, 0).At(Anchor.Centre, -142, -52);
    }

    /// <summary>The nearer a layer, the further it rises into view.</summary>
    private static UIRect Layer(UIRect canvas, Sprite picture, float rise)
    {
        var layer = canvas.Box(picture.Name);
        // The curve starts 0.8 seconds before the clip, so the view is already moving when it
        // appears. A rise of 60 counts from -72 and one of 190 from -228, which makes the near
        // layers faster.
        var descent = Curve.Smooth((-0.8f, -rise * 1.2f), (DescentSeconds, 0));
        layer.Object.Add(new Image { Sprite = picture, Fit = ImageFit.Pivot });
        layer.Object.Add(new Animator(Clip.Lasting(DescentSeconds).Track<UIRect>(descent, SetY)));
        return layer;
    }

    private static UIRect Animate(UIRect parent, string sprite, float secondsEach, int seed)
    {
        var rect = parent.Box(sprite);
        rect.Object.Add(new Image { Fit = ImageFit.Pivot });
        // The hash of the seed sets copies of one sprite apart, so they don't flicker in step.
        rect.Object.Add(Animator.FlipBook(Sprites.Frames(sprite), secondsEach, PixelNoise.Hash(seed, 1)));
        return rect;
    }

    private static void Drift(UIRect parent, Texture texture, float y, float seconds)
    {
        var bank = parent.Box("Clouds", texture.Width, texture.Height).At(Anchor.Centre, 0, y);
        bank.Object.Add(new TextureImage { Texture = texture });
        // UV.X runs from 0 to 1 and starts again, which shows no jump as long as the texture's
        // left and right ends join.
        var wind = Curve.Through((0, 0), (seconds, 1));
        Repeat(
            bank,
            Clip.Lasting(seconds).Track<TextureImage>(wind, (image, x) => image.UV = image.UV with { X = x }),
            0
        );
    }

    /// <summary>Strips laid side by side that scroll left, each going round to the back as it leaves.</summary>
    private static void Scroll(UIRect parent, Sprite[] strips, float y, float seconds)
    {
        for (var at = 0; at < strips.Length; at++)
        {
            // The 1.5 centres a row of four strips, at -1.5, -0.5, 0.5 and 1.5 widths; another
            // number of strips needs another offset.
            var strip = parent.Box(strips[at].Name).At(Anchor.Centre, (at - 1.5f) * strips[at].Width, y);
            strip.Object.Add(new Image { Sprite = strips[at], Fit = ImageFit.Pivot });
            // One stage width in the given seconds: 1024 / 190 is about 5.4 units a second.
            strip.Object.Add(new ParalaxUI { velocidade = TitleStage.Width / seconds });
        }
    }

    private static void Circle(UIRect bat, Vec2 centre, float radius, int seed)
    {
        // Rounds of 7, 9 and 11 seconds keep the bats from falling into step.
        var seconds = 7 + 2 * seed;
        // A full turn ends where it began, so the loop is seamless. The path is an ellipse, radius
        // wide but only 7 high to each side.
        var round = Clip.Lasting(seconds)
            .Track<UIRect>(
                Curve.Through((0, 0), (seconds, 360)),
                (rect, angle) => rect.AnchoredPosition = centre + Vec2.FromAngle(angle) * new Vec2(radius, 7)
            );
        Repeat(bat, round, PixelNoise.Hash(seed, 2));
    }

    /// <summary>Up from the graves in the valley, and along the bridge to the gate.</summary>
    private static void Procession(UIRect soul, int seed)
    {
        // Each soul has its own start and its own height midway; the wander is absent at both
        // ends, so all leave from one level and meet at the gate.
        var (from, wander) = (-70 + PixelNoise.Hash(seed, 3) * 70, PixelNoise.Hash(seed, 4) * 16);
        // The fade over the first and last second hides the jump from the gate back to the start.
        var journey = Clip.Lasting(22)
            .Track<UIRect>(Curve.Through((0, from), (7, from + 50), (22, 149)), SetX)
            .Track<UIRect>(Curve.Smooth((0, -122), (8, -62 + wander), (15, -42 + wander), (22, -29)), SetY)
            .Track<UIRect>(Curve.Through((0, 0), (1, 1), (21, 1), (22, 0)), (rect, alpha) => rect.Alpha = alpha);
        // Without the cast this would be integer division and give 0 for each soul. Soul 17 starts
        // at 0.5, 11 seconds into its journey.
        Repeat(soul, journey, (float)seed / Souls);
    }

    /// <summary>
    /// Loops a copy of the clip and starts it at a fraction of its length, so things that share a
    /// clip's shape are spread over it.
    /// </summary>
    private static void Repeat(UIRect rect, Clip clip, float phase)
    {
        var animator = rect.Object.Add(new Animator(clip with { Loops = true }));
        animator.Restart(animator.State, phase);
    }

    /// <summary>
    /// Keeps Y, as SetY keeps X, so two tracks can move one rect without undoing each other.
    /// </summary>
    private static void SetX(UIRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    internal static void SetY(UIRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
}
