/*
 * Draws the serpent's parts and its fire, each figure facing right. Paintings names the pictures
 * and passes beat, the frame number, to the painters that animate. Head, Segment, Tail and Bomb
 * shape a Sculpture from limbs, sheets and dots, with Spine and Lick as shared pieces. Warning and
 * Breath go through Disc instead, which asks for a colour by distance and angle, so their size
 * follows the radii in SerpentBoss.
 */
namespace Tithe.Content;

/// <summary>The fire serpent from above, heading right, and its fire.</summary>
internal static class SerpentPainter
{
    private const string Scales = "hqrRso";
    private const string Molten = "RoOyyY";
    private const string Spent = "1abbcd";
    private const string Horn = "cdefw";
    private const string Gold = "jkOyY";
    /// <summary>
    /// Runs from the hottest colour to the coolest. Code here indexes it directly, so its five
    /// characters set the limit for those sums.
    /// </summary>
    private const string Flame = "YyOoR";

    private static readonly int[] Sides = [1, -1];

    /// <summary>
    /// A mane of 0 marks the dead head. For the inhale, closing falls from 1 to 0.48 over five
    /// beats, which draws the sparks inwards.
    /// </summary>
    public static IEnumerable<Painting> Paintings =>
        [
            new("serpent.waiting", () => Frames(4, beat => Head(Scales, beat, mane: 24, tongue: beat * 3))),
            new("serpent.charging", () => Frames(4, beat => Head(Scales, beat, mane: 31, tongue: 8 + beat % 2 * 3))),
            new("serpent.exposed", () => Frames(4, beat => Head("hqRsoy", beat, mane: 19, tongue: 5 + beat % 2))),
            new("serpent.dead", () => [Head(Spent, 0, mane: 0, tongue: 7)]),
            new("serpent.segment", () => [Segment(Scales, Gold)]),
            new("serpent.hotSegment", () => [Segment(Molten, "OyYww")]),
            new("serpent.tail", () => [Tail(Scales, flame: 7)]),
            new("serpent.hotTail", () => [Tail(Molten, flame: 12)]),
            new("serpent.bomb", () => Frames(4, Bomb)),
            new("serpent.reach", () => Frames(4, beat => Warning(SerpentBoss.BombRadius, beat, closing: 0))),
            new("serpent.inhale", () => Frames(5, beat => Warning(SerpentBoss.BreathRadius, beat, 1 - beat * 0.13f))),
            new("serpent.breath", () => Frames(7, Breath)),
            new("serpent.blast", () => EffectPainter.Blast((int)(SerpentBoss.BombRadius * 16), EffectPainter.FireRamp)),
        ];

    private static IEnumerable<PixelCanvas> Frames(int count, Func<int, PixelCanvas> paint) =>
        Enumerable.Range(0, count).Select(paint);

    private static PixelCanvas Head(string skin, int beat, int mane, int tongue)
    {
        var head = new Sculpture(40, 34, 34);
        foreach (var side in Sides)
        {
            // Four licks a side, at 92, 113, 134 and 155 degrees. The remainder gives each lick of
            // a side a different length on any one beat, so the mane flickers. A mane of 0 skips
            // the loop.
            for (var lick = 0; mane > 0 && lick < 4; lick++)
            {
                var way = Vec2.FromAngle(side * (92 + lick * 21));
                Lick(head, way * 7, way, mane - 9 + lick + (beat + lick * 3) % 4 * 1.5f, width: 5.5f);
            }
            // Runs once per side: both share the stem and part at the end, which forks the tongue.
            // With tongue at 0 the tips meet and barely pass the snout.
            head.Limb("qRss", (1.2f, 0.7f), [(20, 0), (23 + tongue, 0), (25 + tongue, side * tongue / 3f)], rim: 'h');
            head.Limb("efww", (1.8f, 0.7f), [(17, side * 5), (21, side * 10), (26, side * 7)]);
            head.Limb(Horn, (2.6f, 0.7f), [(0, side * 10), (-3, side * 16), (-10, side * 20)]);
        }
        head.Limb(skin, (13, 6.5f), [(-2, 0), (18, 0)]);
        foreach (var side in Sides)
        {
            head.Limb(
                Horn,
                (3.6f, 0.8f),
                [(-4, side * 6), (-12, side * 16), (-20, side * 8), (-28, side * 14)],
                rings: 4
            );
            // Four corners of a slanted eye; the colour then changes with X, leaving a dark slit
            // between 7 and 9.
            Vec2[] eye = [(2, side * 10), (9, side * 9), (14, side * 4), (5, side * 4)];
            head.Sheet(
                eye,
                at =>
                    mane == 0 ? '1'
                    : at.X is > 7 and < 9 ? '0'
                    : at.X < 7 ? 'Y'
                    : 'y'
            );
            head.Limb(skin, (2.2f, 1), [(-1, side * 7), (4, side * 3), (13, side * 3)], rim: 'h');
            head.Dot((21, side * 2.5), '0');
            head.Dot((20, side * 2.5), mane == 0 ? '0' : 'y');
        }
        // Goes from the rear plate at x -7 to the front one at 5, while the size shrinks from 3.2
        // to 2.
        for (var plate = 2; plate >= 0; plate--)
            Spine(head, mane == 0 ? Spent : Gold, (5 - plate * 6, 0), 2 + plate * 0.6f);
        return head.Canvas;
    }

    private static PixelCanvas Segment(string skin, string spine)
    {
        var segment = new Sculpture(22, 20, 20);
        foreach (var side in Sides)
            segment.Limb(spine, (3.4f, 0.7f), [(1, side * 8), (-2, side * 14), (-10, side * 16)]);
        segment.Limb(skin, (9.5f, 10.5f), [(-3, 0), (4, 0)]);
        // The start staggers the scales: row 0 begins at -7, rows 1 and -1 at -3, and rows 2 and
        // -2 at -5, all 6 apart.
        for (var row = -2; row <= 2; row++)
        for (var x = -7 + Math.Abs(row) % 2 * 3 + Math.Abs(row); x < 9; x += 6)
        {
            // Three darker dots make an arrowhead pointing left, and a lighter one fills its open
            // side.
            segment.Dot((x, row * 3.5), ColorTable.Darker);
            segment.Dot((x + 1, row * 3.5 + 1), ColorTable.Darker);
            segment.Dot((x + 1, row * 3.5 - 1), ColorTable.Darker);
            segment.Dot((x + 2, row * 3.5), ColorTable.Lighter);
        }
        Spine(segment, spine, (-3, 0), 3);
        return segment.Canvas;
    }

    private static PixelCanvas Tail(string skin, float flame)
    {
        var tail = new Sculpture(42, 16, 16);
        // The straight lick comes last and is longest: a flame of 7 gives 9, 9 and 13.
        foreach (var degrees in (int[])[140, 220, 180])
            Lick(tail, (-22, 0), Vec2.FromAngle(degrees), flame + (degrees == 180 ? 6 : 2), width: 4.5f);
        tail.Limb(skin, (9, 2.5f), [(3, 0), (-10, 2), (-23, 0)], rings: 5);
        Spine(tail, Gold, (-10, 1), 1.8f);
        Spine(tail, Gold, (-3, 0.5), 2.4f);
        return tail.Canvas;
    }

    /// <summary>A shed segment, with the fire showing through its cracks.</summary>
    private static PixelCanvas Bomb(int beat)
    {
        var bomb = new Sculpture(14, 22, 12);
        Lick(bomb, (0, 5), Vec2.FromAngle(80 + beat * 7), 9 + beat % 2 * 4, width: 4);
        // Halfway through the four beats the shell changes colours and grows from 8 to 9.
        bomb.Knob(beat < 2 ? "01hqr" : Scales, 8 + beat / 2, Vec2.Zero);
        // Five cracks, 72 degrees apart, swing by 18 degrees every two steps to look jagged. The
        // colour index reaches 3 at most, so it stays within Flame.
        for (var crack = 0; crack < 5; crack++)
        for (var step = 0; step < 7; step++)
            bomb.Dot(Vec2.FromAngle(crack * 72 + step / 2 % 2 * 18) * step, Flame[step / 3 + (beat < 2 ? 1 : 0)]);
        return bomb.Canvas;
    }

    /// <summary>
    /// The plate tapers backwards from at, over 2.6 times its size: 7.8 pixels for a size of 3.
    /// </summary>
    private static void Spine(Sculpture figure, string ramp, Vec2 at, float size) =>
        figure.Limb(ramp, (size, 0.7f), [at, at - (size * 2.6, 0)], rim: 'h');

    private static void Lick(Sculpture figure, Vec2 root, Vec2 way, float length, float width)
    {
        // The widest point lies 45 percent of the way along. way must have length 1, or length and
        // width would no longer be pixels.
        var (belly, aside) = (root + way * (length * 0.45f), way.Perpendicular * width);
        figure.Sheet(
            [root + aside * 0.5f, belly + aside, root + way * length, belly - aside * 0.7f, root - aside * 0.5f],
            at =>
            {
                // Cools by 3 from root to tip, and by 1 for each 2.5 pixels off the middle line.
                // The cap at 3 leaves 'R' to the rim.
                var chill =
                    Vec2.Distance(at, root) / length * 3 + MathF.Abs(Vec2.Dot(at - root, way.Perpendicular)) / 2.5f;
                return Flame[Math.Min((int)chill, 3)];
            },
            rim: 'R'
        );
    }

    /// <summary>The dashed edge of what is about to burn, with sparks drawing in from a share of its radius.</summary>
    private static PixelCanvas Warning(float radius, int beat, float closing) =>
        Disc(
            radius * 16,
            (away, degrees) =>
                away is > 0.93f and <= 1 ? ((int)(degrees / 15 + beat / 2f) % 2 == 0 ? 'y' : 'R')
                : MathF.Abs(away - closing) < 0.12f && away < 1 && degrees % 30 < 6 ? 'Y'
                : '.'
        );

    private static PixelCanvas Breath(int beat) =>
        Disc(
            SerpentBoss.BreathRadius * 16,
            (away, degrees) =>
            {
                // Twelve points of flame, one every 30 degrees, turn 9 degrees a beat. Their reach
                // grows from 0.9 of the radius and is capped at 1.12 from beat 3.
                var tips = Math.Min(1.12f, 0.9f + beat * 0.1f) - MathF.Abs((degrees + beat * 9) % 30 - 15) / 55;
                // The empty middle widens from 0.25 to 0.97 by beat 6, so the fire burns away from
                // the inside.
                var roots = 0.25f + beat * 0.12f;
                var chill = (away - roots) / (tips - roots) * 3.5f + beat * 0.3f;
                // Only pixels between roots and tips read the colour, so chill can't be negative
                // there. It can reach 5.3 on the last beat, hence the cap.
                return away < roots || away > tips ? '.' : Flame[Math.Min((int)chill, Flame.Length - 1)];
            }
        );

    private static PixelCanvas Disc(float radius, Func<float, float, char> colorAt)
    {
        // The margin of 5 pixels leaves room for flames past the radius: a breath of 28 reaches
        // 31.4, within a half width of 33.
        var half = (int)radius + 5;
        return PixelCanvas.Generate(2 * half, 2 * half, (x, y) => At((x + 0.5 - half, y + 0.5 - half))).Centred();

        // Distance is passed as a share of the radius, so 1 is the edge at any size.
        char At(Vec2 pixel) => colorAt(pixel.Length / radius, pixel.Angle);
    }
}
