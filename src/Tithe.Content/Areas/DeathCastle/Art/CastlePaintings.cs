/*
 * Paints the castle's gates, rose window and dark ball in code, by asking a function for the
 * palette character of each pixel, with '.' where nothing is drawn. Paintings pairs each name with
 * a lambda that makes its frames, so the drawing waits until a lambda is called. CastleGates and
 * CastleProps refer to the pictures by these names, so a renamed painting must be renamed there
 * too.
 */
namespace Tithe.Content;

/// <summary>The castle's gates, its rose window and the dark ball of the opening.</summary>
internal static class CastlePaintings
{
    /// <summary>
    /// Serves as both the number of frames and the divisor in DarkBall, so the ball reaches full
    /// size on the last frame whatever the count.
    /// </summary>
    public const int DarkBallFrames = 40;

    private const int GateWidth = 62;
    private const int GateHeight = 50;

    public static IEnumerable<Painting> Paintings =>
        [
            new("castle.portcullis.shut", () => [Portcullis(lifted: 0)]),
            new("castle.portcullis.open", () => [Portcullis(lifted: 30)]),
            new("castle.sideGate", () => [SideGate()]),
            new("castle.roseWindow", () => [PixelCanvas.Generate(36, 36, RoseWindow)]),
            new("darkBall", () => [.. Enumerable.Range(0, DarkBallFrames).Select(DarkBall)]),
        ];

    private static PixelCanvas Portcullis(int lifted)
    {
        // Stonework wins over bars, which show only where Gateway returns null. Adding lifted to y
        // samples the bars further down and so raises them: at 30, the teeth that end on row 49
        // end on row 19.
        var gate = PixelCanvas
            .Generate(GateWidth, GateHeight, (x, y) => Gateway(x, y) ?? Bars(x, y + lifted))
            .Outlined();
        gate.Put(Sprites.Canvas("castle.keystone"), gate.Width / 2, 11);
        return OnThreshold(gate);
    }

    private static PixelCanvas SideGate()
    {
        var gate = PixelCanvas.Generate(GateWidth - 10, GateHeight, Timbers);
        // Two chains cross the gate. At x = 24 of 52 the first is at 8 + 15 = 23 and the second at
        // 42 - 15 = 27. The step of 3 is odd, so x % 2 alternates the two link pictures; an even
        // step would repeat one.
        foreach (var (from, to) in new[] { (8, 42), (42, 8) })
            for (var x = 0; x < gate.Width; x += 3)
                gate.Put(Sprites.Canvas("castle.link", x % 2), x + 1, from + (to - from) * x / gate.Width);
        gate.Put(Sprites.Canvas("castle.seal"), gate.Width / 2, 32);
        return OnThreshold(gate.Outlined());
    }

    /// <summary>A gate's object is in the middle of its row of cells.</summary>
    private static PixelCanvas OnThreshold(PixelCanvas gate) => gate.WithPivot(gate.Width / 2, gate.Height - 9);

    /// <summary>Two piers and a battlemented lintel; null in the opening.</summary>
    private static char? Gateway(int x, int y)
    {
        // Distance from the nearer side, 0 at both edges, which lets one set of tests shape both
        // halves.
        var inset = Math.Min(x, GateWidth - 1 - x);
        if (y < 3)
            return inset % 12 < 8 ? "765"[y] : '.';
        // Staggers the joints of the masonry: y / 8 is 0 on rows 5 to 7 and 1 on rows 8 and 9, so
        // they fall at x = 0, 10, 20 and then at 5, 15, 25.
        if (y < 12)
            return y is > 4 and < 10 && (x + y / 8 * 5) % 10 == 0 ? '3' : "654435432"[y - 3];
        if (inset < 8)
            return y % 7 == 4 ? '2' : (x < 8 ? "56555443"[x] : "34444532"[inset]);
        // Cuts the opening's upper corners: 4 pixels on each side at row 12, 1 at row 15 and none
        // from row 16 on.
        return inset - 8 < 16 - y ? '3' : null;
    }

    /// <summary>
    /// The tests run in order, so the lower end comes first: columns with x % 6 == 3 reach row 49
    /// and the rest stop at row 47, which leaves pointed teeth.
    /// </summary>
    private static char Bars(int x, int y) =>
        y >= GateHeight - (x % 6 == 3 ? 0 : 2) ? '.'
        : y % 10 == 2 && y < GateHeight - 5 ? (x % 6 == 3 ? 'y' : '5')
        : y % 10 == 3 && y < GateHeight - 5 ? '3'
        : x % 6 == 3 ? '6'
        : x % 6 == 4 ? '4'
        : '.';

    /// <summary>Daylight leaks through the seam and under the planks.</summary>
    private static char Timbers(int x, int y) =>
        y < 3 ? "654"[y]
        : y % 17 is >= 12 and <= 15 && y < 45 ? (y % 17 == 13 && x % 6 == 2 ? '7' : "5432"[y % 17 - 12])
        : x is 25 or 26 ? (x == 25 ? 'Y' : 'y')
        : y >= GateHeight - 1 - (x * 7 % 5 == 0 ? 1 : 0) ? 'y'
        : x % 6 == 0 ? 'h'
        : x is 24 or 27 ? 'k'
        : x % 6 == 1 || PixelNoise.Hash(x, y / 6) > 0.75f ? 'j'
        : 'i';

    private static char RoseWindow(int x, int y)
    {
        var from = new Vec2(x - 17.5f, y - 17.5f);
        // Each 45 degrees is one petal, and the added half puts a petal's axis in the middle of
        // its unit: angle 0 gives 0.5 and angle 45 gives 1.5. The whole part then alternates the
        // petal colours.
        var (radius, turn) = (from.Length, from.Angle / 45 + 0.5f);
        var offAxis = MathF.Abs(turn % 1 - 0.5f) * radius * MathF.PI / 4;
        // An ellipse around radius 9.6: 1 at its centre, 0 on its edge and negative outside.
        var inPetal = 1 - float.Hypot((radius - 9.6f) / 4.6f, offAxis / 2.9f);
        return radius switch
        {
            > 18 => '.',
            > 17 => '1',
            > 15 => from.X + from.Y < 0 ? '6' : '4',
            > 14.2f => '1',
            < 2.2f => 'Y',
            < 3.8f => 'O',
            < 5 => '1',
            _ when inPetal > 0.5f => (int)turn % 2 == 0 ? 'N' : 's',
            _ when inPetal > 0 => (int)turn % 2 == 0 ? 'n' : 'R',
            _ => inPetal > -0.35f ? '1' : 'J',
        };
    }

    private static PixelCanvas DarkBall(int frame)
    {
        const int size = 44;
        // The square root makes growth quick at first: about 4.5 on frame 0, 10.6 on frame 9 and
        // 18.6 on frame 39. Odd frames are 0.6 wider, so the rim trembles. With the 2.5 fringe the
        // largest ball needs 21.1, inside the canvas's half width of 22.
        var rim = 2 + 16 * MathF.Sqrt((frame + 1f) / DarkBallFrames) + frame % 2 * 0.6f;
        return PixelCanvas.Generate(size, size, ColorAt).Centred();

        char ColorAt(int x, int y)
        {
            var from = new Vec2(x + 0.5f - size / 2, y + 0.5f - size / 2);
            // Dividing the angle by 120 gives three arms, the length term bends them into spirals
            // and the frame term turns them.
            var arm = Maths.Repeat(from.Angle / 120 + from.Length / 7 + frame * 0.17f, 1);
            return (rim - from.Length) switch
            {
                < -2.5f => '.',
                < 0 => arm < 0.25f ? 'n' : '.',
                < 1.2f => arm < 0.5f ? 'N' : 'n',
                < 3 => arm < 0.4f ? 'n' : 'm',
                < 8 => arm < 0.3f ? 'm' : 'p',
                _ => arm < 0.2f ? 'p' : '0',
            };
        }
    }
}
