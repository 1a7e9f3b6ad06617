/*
 * Draws the monster's body, arms and water as short loops of frames. Paintings ties each name to a
 * function; Cycle feeds most of them a phase that goes once round the circle, while Jet and Foam
 * take the frame number itself. Mantle stacks shaded ellipses through Lobe, and Arms joins limbs
 * made by Arm. Shapes are painted from back to front, so the order of the calls decides what stays
 * visible.
 */
namespace Tithe.Content;

/// <summary>The soft parts of the sea monster, and the water that it stirs. Its face is typed.</summary>
internal static class SeaMonsterPainter
{
    /// <summary>
    /// Jet depends on this count: it scrolls 8 pixels a frame, and four frames make up its 32 pixel
    /// tile.
    /// </summary>
    private const int Frames = 4;

    public static IEnumerable<Painting> Paintings =>
        [
            new("yoz.mantle", () => [Mantle()]),
            new("yoz.arms", () => Cycle(phase => Arms(phase, lift: 0))),
            new("yoz.arms.raised", () => Cycle(phase => Arms(phase, lift: 0.55f))),
            new("yoz.arms.limp", () => Cycle(phase => Arms(phase, lift: -0.5f))),
            new("yoz.wake", () => Cycle(phase => Wake(38, 6, phase))),
            new("yoz.jet", () => Enumerable.Range(0, Frames).Select(Jet)),
            new("yoz.foam", () => Enumerable.Range(0, Frames).Select(Foam)),
            new("tentacle.arm", () => Cycle(phase => Arm(54, 6, heading: 1.75f, curl: -5.2f, phase))),
            new("tentacle.limp", () => [Arm(46, 6, 1.5f, -3.2f, 4), Arm(36, 6, 1, -2.6f, 4)]),
            new("tentacle.wake", () => Cycle(phase => Wake(11, 3.5f, phase))),
        ];

    /// <summary>
    /// Four frames get phases of 0, a quarter, a half and three quarters of a turn. The next step
    /// would equal the first, so anything that uses the phase only inside a sine loops without a
    /// jump.
    /// </summary>
    private static IEnumerable<PixelCanvas> Cycle(Func<float, PixelCanvas> paint) =>
        Enumerable.Range(0, Frames).Select(frame => paint(frame * MathF.Tau / Frames));

    /// <summary>A swollen dome behind a broad face, with a heavy brow between them.</summary>
    private static PixelCanvas Mantle()
    {
        // Dome first, then face, cheeks and brow, each over the last.
        var body = new PixelCanvas(60, 62);
        Lobe(body, (30, 24), (23, 23));
        Lobe(body, (30, 48), (28, 21));
        foreach (var side in (int[])[-1, 1])
            Lobe(body, (30 + side * 17, 37), (8, 7));
        Lobe(body, (30, 31), (13.5, 11));
        return body;
    }

    private static void Lobe(PixelCanvas body, Vec2 centre, Vec2 radii)
    {
        for (var y = 0; y < body.Height; y++)
        for (var x = 0; x < body.Width; x++)
        {
            // Position within the ellipse, scaled so that its edge lies at length 1 whatever the
            // radii.
            var away = new Vec2((x + 0.5f - centre.X) / radii.X, (y + 0.5f - centre.Y) / radii.Y);
            if (away.LengthSquared > 1)
                continue;
            // Measures from a lit point up and to the left, with noise of up to 0.08 either way to
            // roughen the bands. The centre of a lobe lies about 0.54 away, which gives 'n'.
            var fromLight = (away + (0.3, 0.45)).Length + (PixelNoise.Value(x / 3f, y / 2f, 71) - 0.5f) * 0.16f;
            var tone = fromLight switch
            {
                < 0.36f => 'N',
                < 0.92f => 'n',
                < 1.3f => 'm',
                _ => 'p',
            };
            // Darkens the rim only where an earlier lobe lies beneath, so that overlapping lobes
            // stay apart to the eye. IsPainted has to be asked before Set fills the pixel.
            body.Set(x, y, body.IsPainted(x, y) && away.Length > 0.93f && tone == 'n' ? 'm' : tone);
        }
    }

    private static PixelCanvas Arms(float phase, float lift)
    {
        // One side is a long arm joined by a short one that curls the other way. A negative lift
        // lowers the heading and loosens the long arm's curl from -5.4 to -2.
        PixelCanvas Side(float offbeat) =>
            Arm(42, 4.5f, heading: 0.85f + lift * 0.6f, curl: lift < 0 ? -2 : -5.4f, phase + offbeat)
                .Outlined('p')
                .Moved(26, -1)
                .With(Arm(22, 3.8f, 0.45f + lift * 0.4f, curl: 4.6f, phase + offbeat + 2).Outlined('p').Moved(18, 1));
        // The mirrored side runs a quarter of a cycle ahead, so the two sides don't move as exact
        // reflections.
        return Side(0).With(Side(MathF.PI / 2).FlippedX());
    }

    /// <summary>A tapering limb that leaves the water at a heading in radians and curls up at its tip.</summary>
    private static PixelCanvas Arm(int length, float girth, float heading, float curl, float phase)
    {
        var arm = new PixelCanvas(2 * length, length + 8);
        var spine = new List<(Vec2 At, Vec2 Inward, float Radius)>();
        Vec2 at = (length, arm.Height);
        for (var step = 0; step < length; step++)
        {
            var t = (float)step / length;
            // The cube keeps the curl near the tip: halfway along, only an eighth of it applies.
            // The sway grows from 0.114 radians at the base to nearly 0.5 at the tip, and the wave
            // travels outwards as phase rises.
            var (sin, cos) = MathF.SinCos(heading + curl * t * t * t + 0.38f * MathF.Sin(phase - t * 6) * (0.3f + t));
            // Rows count downwards, hence the minus sign for going up.
            at += (cos, -sin);
            // Inward is the normal on the side towards which the limb bends. A limb going straight
            // up with a negative curl gets (1, 0), its right.
            spine.Add((at, new Vec2(-sin, -cos) * MathF.Sign(curl), float.Lerp(girth, 1.1f, t)));
        }

        // The full width goes first, then narrower and lighter strokes moved up and left, and last
        // the underside on the inner edge.
        Stroke('m', 1, _ => Vec2.Zero);
        Stroke('n', 0.72f, _ => (-0.2, -0.2));
        Stroke('N', 0.26f, _ => (-0.42, -0.42));
        Stroke('s', 0.4f, inward => inward * 0.66f);
        // Suckers sit on every fifth step and stop at four fifths of the length: a limb of 54 gets
        // eight, at steps 4 to 39.
        for (var step = 4; step < length * 0.8f; step += 5)
        {
            var (middle, inward, radius) = spine[step];
            var sucker = middle + inward * (radius * 0.8f);
            arm.Ellipse(sucker.X, sucker.Y, 0.6f + radius / 4, 0.6f + radius / 4, 'f');
            // Only thick parts get a dot in the sucker; an arm of girth 3.8 is already too thin at
            // step 4.
            if (radius > 3.5f)
                arm.Set((int)sucker.X, (int)sucker.Y, 'r');
        }
        return arm.Trimmed();

        void Stroke(char tone, float share, Func<Vec2, Vec2> shift)
        {
            foreach (var (middle, inward, radius) in spine)
            {
                var centre = middle + shift(inward) * radius;
                arm.Ellipse(centre.X, centre.Y, radius * share, radius * share, tone);
            }
        }
    }

    /// <summary>Broken rings of foam, whose middle is the waterline.</summary>
    private static PixelCanvas Wake(float radiusX, float radiusY, float phase) =>
        PixelCanvas
            .Generate(
                2 * (int)radiusX + 8,
                2 * (int)radiusY + 6,
                (x, y) =>
                {
                    // The offsets put the centre in the middle of the canvas: a radius of 38 gives
                    // 84 columns and a centre at 41.5.
                    var away = new Vec2((x - 3.5f - (int)radiusX) / radiusX, (y - 2.5f - (int)radiusY) / radiusY);
                    var lap = MathF.Sin(x * 0.55f + phase);
                    // From 0.95 to 1.1 nothing is painted, which parts the outer ring from the
                    // pool; lap then breaks that ring into pieces.
                    return (away.Length + lap * 0.07f) switch
                    {
                        < 0.55f => 'V',
                        < 0.8f => lap > 0 ? 'L' : 'V',
                        < 0.95f => 'v',
                        > 1.1f and < 1.3f when lap > -0.2f => 'u',
                        _ => '.',
                    };
                }
            )
            .Centred();

    /// <summary>One tile of the stream, which runs to the right.</summary>
    private static PixelCanvas Jet(int frame) =>
        PixelCanvas
            .Generate(
                32,
                20,
                (x, y) =>
                {
                    // Adding 32 keeps the value positive: column 0 of frame 3 gives 8, so the
                    // remainder below never turns negative.
                    var along = x - frame * 8 + 32;
                    // The wave repeats every 16 pixels, twice in a tile, so tiles join. The lower
                    // ten rows run 2 radians ahead of the upper ten.
                    var depth = 9.2f - MathF.Abs(y - 9.5f) + MathF.Sin(along * MathF.Tau / 16 + y / 10 * 2);
                    var streak = (along + (int)(PixelNoise.Hash(y / 2, 0, 72) * 32)) % 32 < 11 ? 2.5f : 0;
                    // Depth stays below 9.8 and a streak adds 2.5, so the index is at most 12 in a
                    // string of 14 characters. A stronger wave or streak needs a longer string.
                    return depth < 0.6f ? '.' : "IIJJKKKLLwwwww"[(int)(depth + (depth > 2 ? streak : 0))];
                }
            )
            .WithPivot(0, 10);

    private static PixelCanvas Foam(int frame)
    {
        var foam = new PixelCanvas(26, 34);
        // Each pass paints all the bubbles again, smaller and in the next tone. The noise depends
        // on bubble and frame alone, so the tones nest, and even the smallest radius remains 0.8.
        foreach (var (tone, shrink) in ((char, float)[])[('J', 0), ('L', 1), ('w', 2.4f)])
            for (var bubble = 0; bubble < 9; bubble++)
            {
                // Nine bubbles stand 40 degrees apart on a tall ellipse, with every third pulled
                // in to fill the middle.
                var at = Vec2.FromAngle(bubble * 40 + frame * 10) * (bubble % 3 == 0 ? 0.3f : 1) * new Vec2(4, 9);
                var radius = 3.2f + PixelNoise.Hash(bubble, frame, 73) * 2.6f - shrink;
                foam.Ellipse(13 + at.X, 17 + at.Y, radius, radius, tone);
            }
        return foam.Centred();
    }
}
