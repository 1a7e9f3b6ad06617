namespace Tithe.Content;

/// <summary>Paints the doors of one style, three cells wide, from the front and from the side.</summary>
internal sealed class DoorPainter(DoorStyle style)
{
    private const int Width = 60;
    private const int Height = 50;
    private const int LeafWidth = 22;
    private const int PostWidth = 10;
    private const int PostHeight = 34;

    /// <summary>Half the passage, and how high a leaf is drawn over the ground when it is seen from the side.</summary>
    private const int HalfWay = 24;
    private const int Rise = 16;

    public static IEnumerable<Painting> Paintings => DoorStyle.All.SelectMany(style => new DoorPainter(style).Looks());

    private Ramp Stone => style.Frame;

    private IEnumerable<Painting> Looks()
    {
        yield return Look("front.open", () => Front(open: true));
        yield return Look("front.shut", () => Front(open: false));
        yield return Look("far.open", () => Side(near: false, open: true));
        yield return Look("far.shut", () => Side(near: false, open: false));
        yield return Look("near.open", () => Side(near: true, open: true));
        yield return Look("near.shut", () => Side(near: true, open: false));
        foreach (var mark in (string[])["padlock", "seal", "barred"])
        {
            yield return Look(
                $"front.{mark}",
                () => Front(open: false).With(Sprites.Canvas($"door.{mark}").Moved(0, -8))
            );
            yield return Look(
                $"far.{mark}",
                () => Side(near: false, open: false).With(Sprites.Canvas($"door.{mark}.side").Moved(0, -Rise + 2))
            );
        }
    }

    private Painting Look(string name, Func<PixelCanvas> paint) => new($"door.{style.Name}.{name}", () => [paint()]);

    /// <summary>Stands on the bottom edge of its cells.</summary>
    private PixelCanvas Front(bool open)
    {
        var door = PixelCanvas.Generate(Width, Height, (x, y) => FrontAt(x, Height - 1 - y, open));
        if (style.Shape == DoorFrame.Posts)
        {
            door.Put(Post(), PostWidth / 2, Height);
            door.Put(Post(), Width - PostWidth / 2, Height);
        }
        door = door.WithPivot(Width / 2, Height - 8);
        if (style.Shape != DoorFrame.Posts)
            door = door.With(
                Sprites.Canvas(style.Shape == DoorFrame.Arch ? "door.keystone" : "door.lamp").Moved(0, 12 - Height)
            );
        return door.Outlined();
    }

    private char FrontAt(int x, int y, bool open)
    {
        var fromSeam = x < Width / 2 ? Width / 2 - 1 - x : x - Width / 2;
        var (depth, along) = FrameAt(fromSeam, y);
        if (depth > 8)
            return '.';
        if (depth > 0)
            return FrameColor(depth, along, lit: x < Width / 2);
        if (!open)
            return depth > -1 ? '0' : Shaded(style.Leaf(fromSeam, y), depth > -3.5f && y > 20);
        // An open leaf is seen nearly edge-on, and its far end stands higher on the screen.
        var swung = (LeafWidth - 1 - fromSeam) * 4;
        return swung < LeafWidth && y >= swung / 4
            ? Shaded(style.Leaf(LeafWidth - 1 - swung, y - swung / 4), true)
            : '.';
    }

    /// <summary>How deep in the frame a point lies, negative in the opening, and how far round it.</summary>
    private (float Depth, float Along) FrameAt(int x, int y)
    {
        const int spring = 22;
        return style.Shape switch
        {
            DoorFrame.Arch when y > spring => (
                float.Hypot(x + 0.5f, (y - spring) * 1.1f) - LeafWidth,
                spring + MathF.Atan2(y - spring, x) * 26
            ),
            DoorFrame.Arch => (x + 0.5f - LeafWidth, y),
            DoorFrame.Lintel => (Math.Max(x - LeafWidth, y - 37) + 0.5f, y > 37 ? x * 0.6f + 1 : y * 0.6f + 1),
            _ => (x < LeafWidth ? -9 : 9, 0),
        };
    }

    private char FrameColor(float depth, float along, bool lit) =>
        Stone[
            along % 9 < 1 ? 2
            : depth < 1.5f ? 3
            : depth > 6.8f || along % 9 > 7.8f ? (lit ? 7 : 6)
            : PixelNoise.Hash((int)(along / 9), lit ? 0 : 1) > (lit ? 0.2f : 0.6f) ? 5
            : 4
        ];

    private static char Shaded(char color, bool inShade) =>
        inShade && color != '.' ? (char)ColorTable.Darker[(byte)color] : color;

    private PixelCanvas Post() =>
        Sprites
            .Canvas(style.Sound == "wood" && style.Shape == DoorFrame.Posts ? "door.log" : "door.post")
            .Mapped(ColorTable.FromPairs($"01234567>{Stone.Tones}"));

    /// <summary>One post and its leaf, with the pivot in the middle of the passage. The far picture has both shut leaves.</summary>
    private PixelCanvas Side(bool near, bool open)
    {
        const int middle = HalfWay + PostHeight + 2;
        var side = new PixelCanvas(Width, 2 * middle).WithPivot(Width / 2, middle);
        var foot = near ? middle + HalfWay + 16 : middle - HalfWay + 2;
        if (open && style.Shape != DoorFrame.Lintel)
            side.Blit(SwungLeaf(), Width / 2 + 4, foot - 28);
        side.Put(Post(), Width / 2, foot);
        if (!open && !near)
            side.Blit(ShutLeaves(), Width / 2 - 5, middle - HalfWay - Rise);
        return side.Outlined().Trimmed();
    }

    private PixelCanvas SwungLeaf() =>
        PixelCanvas.Generate(LeafWidth, 27, (x, y) => style.Leaf(LeafWidth - 1 - x, 26 - y));

    /// <summary>Seen from above: boards or bars, held together by a rail along each side.</summary>
    private PixelCanvas ShutLeaves() =>
        PixelCanvas.Generate(
            10,
            2 * HalfWay + Rise,
            (x, y) =>
            {
                var fromSeam = Math.Abs(y - HalfWay);
                return fromSeam == 0 ? '0'
                    : x is 0 or 8 ? (y % 6 == 3 ? '7' : '5')
                    : x is 1 or 9 ? '3'
                    : y % 6 == 0 ? style.Edge[0]
                    : x == 2 || y % 6 == 5 ? style.Edge[1]
                    : style.Edge[y % 6 == 1 ? 3 : 2];
            }
        );
}
