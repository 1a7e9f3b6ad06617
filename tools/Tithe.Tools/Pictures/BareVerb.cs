namespace Tithe.Tools;

/// <summary>
/// Searches the frames of a film of the real window for ground drawn unpainted. A chunk that is not painted yet is
/// drawn as the plain fill, so it shows as a broad flat patch of that colour, or of that colour dimmed where the area is
/// dark, or as much of the frame in that colour, finely broken up by what is drawn over it. The ink of painted walls
/// lies in smaller patches, and a panel of a menu or a talk, which is of the fill too, is framed by a line of one
/// colour. A frame that is the fill nearly all over is the black screen, which is that colour.
/// </summary>
public static class BareVerb
{
    /// <summary>
    /// The smallest flat patch of the fill, in pixels of the art, that counts as bare ground: a chunk is 256 of them
    /// square. The ink of painted walls and cliffs lies in rectangles of up to 1140 of them, as 57 by 20.
    /// </summary>
    private const int Largest = 1600;

    /// <summary>The narrowest side of such a patch, in pixels of the art: a strip of a chunk coming into the view.</summary>
    private const int Thinnest = 8;

    /// <summary>The share of a side that one colour must hold for the side to be a panel's frame.</summary>
    private const double Framed = 0.9;

    /// <summary>The share of a frame that may stand out of the plain fill while it still counts as the black screen.</summary>
    private const double Covered = 0.005;

    /// <summary>How far from the plain fill a pixel must be, in any channel, to be seen through the black screen.</summary>
    private const int Seen = 16;

    /// <summary>
    /// A talk's box, its name and its answers, at the foot of the screen, may show on the black screen: a frame that is
    /// the fill everywhere but there, below this share of its height and within the box's width, is that screen.
    /// </summary>
    private const double TalkBelow = 2.0 / 3;

    /// <summary>
    /// The share of a frame's world that is the fill, or of it dimmed, in which it shows bare ground however small the
    /// patches are: sparks, dust and motes drawn over unpainted ground break it up into them.
    /// </summary>
    private const float Mostly = 0.5f;

    /// <summary>How many framed patches a frame is searched past.</summary>
    private const int MostPanels = 8;

    private static readonly uint Fill = Palette.Argb(Palette.Ink) & 0xFFFFFF;

    /// <summary>
    /// Says that the film ends on the title, after the game has left the world: the frames after its last black screen
    /// are the title's, and are not searched.
    /// </summary>
    public const string ToTheTitle = "to-the-title";

    public static Outcome Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var rest] || rest is not ([] or [ToTheTitle]) || !Directory.Exists(folder))
            return Outcome.Failure($"give a folder of PNG frames, and perhaps {ToTheTitle}");
        var frames = Directory.GetFiles(folder, "*.png").Order(StringComparer.Ordinal).ToArray();
        if (frames.Length == 0)
            return Outcome.Failure($"no frames in {folder}");

        var looks = new Look[frames.Length];
        Parallel.For(0, frames.Length, i => looks[i] = Examine(Png.Decode(File.ReadAllBytes(frames[i]))));
        // A film starts on the menu that loads the game: the world is what follows the first black screen.
        var start = Array.FindIndex(looks, look => look.Black);
        if (start < 0)
            return Outcome.Failure($"no black screen in the {frames.Length} frames, so no start of a game");
        var end = arguments.Contains(ToTheTitle) ? Array.FindLastIndex(looks, look => look.Black) + 1 : looks.Length;
        if (end == frames.Length && arguments.Contains(ToTheTitle))
            return Outcome.Failure("the film ends on a black screen, not on the title");
        looks = looks[..end];
        var bare = 0;
        for (var i = start; i < end; i++)
            if (looks[i].IsBare)
            {
                bare++;
                Console.WriteLine(
                    $"{Path.GetFileName(frames[i])}: {Describe(looks[i])}, {looks[i].Filled:P0} of it the fill"
                );
            }

        var world = looks.Skip(start).Where(look => !look.Black).ToArray();
        var most = world.Where(look => !look.IsBare).DefaultIfEmpty().MaxBy(look => look.Area);
        var screens = Enumerable
            .Range(start, looks.Length - start)
            .Count(i => looks[i].Black && (i == start || !looks[i - 1].Black));
        var summary =
            $"{looks.Length - start} frames from the first black screen"
            + (end < frames.Length ? $" to the last, and {frames.Length - end} of the title after it" : "")
            + ": "
            + $"{looks.Length - start - world.Length} black "
            + $"in {screens} black screens, {bare} with bare ground; the largest flat patch of the "
            + "others is "
            + (most.Scale > 0 ? Describe(most) : "none")
            + $", and the most of one that is the fill {world.Where(look => !look.IsBare).Select(look => look.Filled).DefaultIfEmpty().Max():P0}";
        return bare == 0 ? Outcome.Success(summary) : Outcome.Failure(summary);
    }

    /// <summary>
    /// Whether the frame is the black screen, with perhaps a talk's box on it, and its largest flat patch of the fill, or
    /// of it dimmed, that is not a framed panel. A cutscene's bars, rows of the fill as deep at the top as at the bottom,
    /// as deep as a bar at the top, or no deeper than a bar at the top and at the bottom only as deep as the gap under a
    /// talk's box, which covers the rest, are left out.
    /// </summary>
    public static Look Examine(Texture frame)
    {
        var (width, height) = (frame.Width, frame.Height);
        var scale = Math.Max(1, (int)MathF.Round((float)height / Screen.ArtHeight));
        // Where a talk's box stands, its frame and a pixel of rounding on either side.
        var talkWidth = (StoryParts.PanelWidth + 2) * scale;
        var (talkLeft, talkRight, talkTop) = ((width - talkWidth) / 2, (width + talkWidth) / 2, height * TalkBelow);
        var (counted, outsideTheTalk, at) = (0, 0, 0);
        foreach (var argb in frame.Pixels)
        {
            var pixel = argb & 0xFFFFFF;
            var (x, y) = (at % width, at++ / width);
            // What lies outside the window, when it does not fill the screen.
            if (pixel == 0)
                continue;
            counted++;
            if (Distance(pixel, Fill) > Seen && (x < talkLeft || x >= talkRight || y < talkTop))
                outsideTheTalk++;
        }
        // The bars slide in together, and a talk's box may cover the bottom one, once it is in or while both slide: then
        // only the rows under the box are of the fill.
        var (top, bottom) = (RowsOfFill(frame, 0, 1), RowsOfFill(frame, height - 1, -1));
        var bar = CutsceneScreen.BarHeight * scale;
        var underTheTalk =
            bottom >= StoryParts.PanelAbove * scale
            && bottom <= (StoryParts.PanelAbove + 1) * scale + 2
            && IsTalksFoot(frame, height - bottom - 1, talkLeft, talkRight);
        var sliding = top > 0 && Math.Abs(top - bottom) <= 2;
        var talking = Math.Abs(top - bar) <= 2 || top <= bar + 2 && top > bottom && underTheTalk;
        if (!(sliding || talking) || top + bottom >= height)
            (top, bottom) = (0, 0);

        var panels = new bool[width * height];
        var none = new RectInt(0, 0, 0, 0);
        var flat = none;
        for (var tries = 0; tries < MostPanels; tries++)
        {
            flat = LargestFlat(frame, panels, top, height - bottom);
            if (flat.Width * flat.Height < Largest * scale * scale || !IsPanel(frame, flat, panels))
                break;
            flat = none;
        }
        var (filled, searched) = (0, 0);
        for (var y = top; y < height - bottom; y++)
        for (var x = 0; x < width; x++)
        {
            var pixel = frame[x, y] & 0xFFFFFF;
            if (pixel == 0 || panels[y * width + x])
                continue;
            searched++;
            if (IsFillDimmed(pixel))
                filled++;
        }
        return new(outsideTheTalk <= counted * Covered, flat, scale, searched == 0 ? 0 : (float)filled / searched);
    }

    /// <summary>The largest rectangle of one colour, the fill's or the fill's dimmed, between two rows, outside the panels.</summary>
    private static RectInt LargestFlat(Texture frame, bool[] panels, int from, int to)
    {
        var width = frame.Width;
        var runs = new int[width];
        var stack = new Stack<(int X, int Run)>();
        var best = new RectInt(0, 0, 0, 0);
        for (var y = from; y < to; y++)
        {
            // How far up from here each column stays this pixel's colour.
            for (var x = 0; x < width; x++)
            {
                var pixel = frame[x, y] & 0xFFFFFF;
                runs[x] =
                    !IsFillDimmed(pixel) || panels[y * width + x] ? 0
                    : y > from && (frame[x, y - 1] & 0xFFFFFF) == pixel ? runs[x] + 1
                    : 1;
            }
            // The largest rectangle whose bottom row is this one; a change of colour along the row ends every one.
            stack.Clear();
            for (var x = 0; x <= width; x++)
            {
                var run = x < width ? runs[x] : 0;
                var sameAsLeft = x > 0 && x < width && (frame[x, y] & 0xFFFFFF) == (frame[x - 1, y] & 0xFFFFFF);
                var left = x;
                while (stack.Count > 0 && (!sameAsLeft || stack.Peek().Run >= run))
                {
                    var (start, tall) = stack.Pop();
                    if ((long)tall * (x - start) > (long)best.Width * best.Height)
                        best = new RectInt(start, y - tall + 1, x - start, tall);
                    left = start;
                }
                if (run > 0)
                    stack.Push((sameAsLeft ? left : x, run));
            }
        }
        return best;
    }

    /// <summary>
    /// Whether a flat rectangle is framed on two sides or more by a line of one colour, as a panel is; if so it is
    /// marked, so that the search goes on past it. Unpainted ground meets painted ground of many colours.
    /// </summary>
    private static bool IsPanel(Texture frame, RectInt flat, bool[] panels)
    {
        var (left, right, top, bottom) = (flat.X - 1, flat.X + flat.Width, flat.Y - 1, flat.Y + flat.Height);
        var framed =
            (IsLine(frame, left, flat.Y, 0, 1, flat.Height) ? 1 : 0)
            + (IsLine(frame, right, flat.Y, 0, 1, flat.Height) ? 1 : 0)
            + (IsLine(frame, flat.X, top, 1, 0, flat.Width) ? 1 : 0)
            + (IsLine(frame, flat.X, bottom, 1, 0, flat.Width) ? 1 : 0);
        if (framed < 2)
            return false;
        for (var y = flat.Y; y < bottom; y++)
            Array.Fill(panels, true, y * frame.Width + flat.X, flat.Width);
        return true;
    }

    /// <summary>Whether a line of pixels inside the frame is nearly all of one colour.</summary>
    private static bool IsLine(Texture frame, int x, int y, int dx, int dy, int length)
    {
        if (x < 0 || y < 0 || x + dx * (length - 1) >= frame.Width || y + dy * (length - 1) >= frame.Height)
            return false;
        var counts = new Dictionary<uint, int>();
        for (var i = 0; i < length; i++)
        {
            var pixel = frame[x + dx * i, y + dy * i] & 0xFFFFFF;
            counts[pixel] = counts.GetValueOrDefault(pixel) + 1;
        }
        return counts.Values.Max() >= length * Framed;
    }

    private static string Describe(Look look) =>
        $"a flat patch of {look.Flat.Width}x{look.Flat.Height} px at ({look.Flat.X}, {look.Flat.Y})";

    /// <summary>Whether a row is the foot of a talk's box over a bar: not the fill within the box, and the fill beside it.</summary>
    private static bool IsTalksFoot(Texture frame, int y, int left, int right)
    {
        var (inside, beside) = (0, 0);
        for (var x = 0; x < frame.Width; x++)
        {
            var fill = (frame[x, y] & 0xFFFFFF) == Fill;
            if (x >= left && x < right)
                inside += fill ? 0 : 1;
            else
                beside += fill ? 1 : 0;
        }
        return inside >= (right - left) * Framed && beside >= (frame.Width - right + left) * Framed;
    }

    /// <summary>How many rows from one edge are mostly the fill: a bar may hold a prompt, such as the one to skip.</summary>
    private static int RowsOfFill(Texture frame, int from, int step)
    {
        var rows = 0;
        for (var y = from; y >= 0 && y < frame.Height; y += step, rows++)
        {
            var filled = 0;
            for (var x = 0; x < frame.Width; x++)
                if ((frame[x, y] & 0xFFFFFF) == Fill)
                    filled++;
            if (filled < frame.Width * 3 / 4)
                return rows;
        }
        return rows;
    }

    /// <summary>The fill, or the fill multiplied by a darkness: each channel in the fill's proportions, within rounding.</summary>
    private static bool IsFillDimmed(uint pixel)
    {
        var (r, g, b) = ((int)(pixel >> 16) & 0xFF, (int)(pixel >> 8) & 0xFF, (int)pixel & 0xFF);
        var (fr, fg, fb) = ((int)(Fill >> 16) & 0xFF, (int)(Fill >> 8) & 0xFF, (int)Fill & 0xFF);
        if (b > fb || b == 0)
            return false;
        // Rounding may move each channel by one from the exact share of the fill's.
        return Math.Abs(r * fb - fr * b) <= fb && Math.Abs(g * fb - fg * b) <= fb;
    }

    private static int Distance(uint a, uint b) =>
        Math.Max(
            Math.Abs((int)(a >> 16 & 0xFF) - (int)(b >> 16 & 0xFF)),
            Math.Max(Math.Abs((int)(a >> 8 & 0xFF) - (int)(b >> 8 & 0xFF)), Math.Abs((int)(a & 0xFF) - (int)(b & 0xFF)))
        );

    /// <param name="Flat">The largest patch of the fill, or of the fill dimmed, in pixels of the frame.</param>
    /// <param name="Scale">Pixels of the frame to one of the art.</param>
    /// <param name="Filled">The share of the frame, between the bars and outside the panels, of the fill or it dimmed.</param>
    public readonly record struct Look(bool Black, RectInt Flat, int Scale, float Filled = 0)
    {
        /// <summary>The flat patch's area in pixels of the art.</summary>
        public int Area => Scale == 0 ? 0 : Flat.Width * Flat.Height / (Scale * Scale);

        public bool IsBare =>
            !Black
            && (
                Flat.Width >= Thinnest * Scale && Flat.Height >= Thinnest * Scale && Area >= Largest || Filled >= Mostly
            );
    }
}
