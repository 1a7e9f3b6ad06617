/*
 * Checks the search of film frames for bare ground, which is a broad flat patch of the fill colour
 * where painted ground should be. Frame paints a named picture, and the tests either examine it
 * directly or have Film write several as numbered images for BareVerb.Run to read. A frame has two
 * separate results, black screen and bare ground. A run looks for bare ground only from the first
 * black screen on, and with ToTheTitle only up to the last one.
 */
namespace Tithe.Tests;

public class BareVerbTests
{
    private const int Width = 960;
    private const int Height = 540;
    private static readonly uint Fill = Palette.Argb(Palette.Ink);

    public static TheoryData<string, bool, bool> Frames =>
        new()
        {
            // What is drawn on painted ground, whether it is the black screen, and whether it shows bare ground.
            { "nothing", false, false },
            { "a chunk unpainted", false, true },
            { "a chunk unpainted under a darkness", false, true },
            { "a strip of a chunk at the edge", false, true },
            { "a strip of a chunk at the top", false, true },
            { "a patch of ink", false, false },
            { "ground dark with ink in small patches", false, false },
            { "unpainted ground under specks", false, true },
            { "a framed panel", false, false },
            { "a framed panel and a chunk unpainted", false, true },
            { "a cutscene's bars", false, false },
            { "a talk over the bottom bar", false, false },
            { "the bars sliding in behind a talk", false, false },
            { "a strip of a chunk at the top and a thinner one at the foot", false, true },
            { "a strip of a chunk at the top and one at the foot as deep as under a talk", false, true },
            { "the black screen", true, false },
            { "a talk on the black screen", true, false },
            { "a talk under unpainted ground", false, true },
        };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AFrameShowsBareGroundOnlyWhereABroadFlatPatchOfTheFillIsNotFramed(string drawn, bool black, bool bare)
    {
        var look = BareVerb.Examine(Frame(drawn));

        Assert.Equal((black, bare), (look.Black, look.IsBare));
    }

    [Fact]
    public void AFilmFailsOnBareGroundAfterItsFirstBlackScreenAndNotOnTheMenuBefore()
    {
        // The first frame has bare ground too, but comes before the black screen and so is not
        // counted. Only 03.png makes the run fail, which is why deleting it is enough to pass.
        using var folder = Film(
            "a framed panel and a chunk unpainted",
            "the black screen",
            "nothing",
            "a chunk unpainted"
        );

        var outcome = BareVerb.Run([folder.Root]);
        Assert.False(outcome.Succeeded);
        Assert.StartsWith(
            "3 frames from the first black screen: 1 black in 1 black screens, 1 with bare ground",
            outcome.Summary
        );

        File.Delete(folder["03.png"]);
        Assert.True(BareVerb.Run([folder.Root]).Succeeded);
    }

    /// <summary>
    /// The first two cases differ in where the bare frame stands: after the last black screen it
    /// belongs to the title and is ignored, between the two it fails the run. The third has no
    /// title frame left after its last black screen, and that alone is a failure.
    /// </summary>
    public static TheoryData<string[], bool, string> EndingOnTheTitle =>
        new()
        {
            // The frames of a film searched with to-the-title, whether it passes, and how its report begins.
            {
                ["the black screen", "nothing", "the black screen", "a chunk unpainted"],
                true,
                "3 frames from the first black screen to the last, and 1 of the title after it: 2 black in 2 black "
                    + "screens, 0 with bare ground"
            },
            {
                ["the black screen", "a chunk unpainted", "the black screen", "nothing"],
                false,
                "3 frames from the first black screen to the last, and 1 of the title after it: 2 black in 2 black "
                    + "screens, 1 with bare ground"
            },
            {
                ["the black screen", "nothing", "the black screen"],
                false,
                "the film ends on a black screen, not on the title"
            },
        };

    [Theory]
    [MemberData(nameof(EndingOnTheTitle))]
    public void AFilmThatEndsOnTheTitleIsSearchedUpToItsLastBlackScreenOnly(
        string[] frames,
        bool succeeds,
        string report
    )
    {
        using var folder = Film(frames);

        var outcome = BareVerb.Run([folder.Root, BareVerb.ToTheTitle]);
        Assert.Equal(succeeds, outcome.Succeeded);
        Assert.StartsWith(report, outcome.Summary);
    }

    private static ScratchDirectory Film(params string[] frames)
    {
        var folder = new ScratchDirectory();
        // Two digits keep the order of the names the same as the order of the frames, up to a
        // hundred of them.
        for (var i = 0; i < frames.Length; i++)
            File.WriteAllBytes(folder[$"{i:00}.png"], Png.Encode(Frame(frames[i]), withAlpha: false));
        return folder;
    }

    /// <summary>
    /// Paints the picture of that name over random ground. The fixed seed makes a name give the
    /// same pixels each time, and the cases that use the dice go on from where the ground left
    /// them, so another draw before the switch would change their pictures.
    /// </summary>
    private static Texture Frame(string drawn)
    {
        var frame = new Texture(Width, Height);
        var dice = new Random(7);
        var ground = new[] { "1", "2", "3", "4", "a", "b", "h", "i" }
            .Select(letter => Palette.Argb((byte)letter[0]))
            .ToArray();
        // Painted ground, in art pixels of two by two.
        for (var y = 0; y < Height; y += 2)
        for (var x = 0; x < Width; x += 2)
            Paint(frame, new(x, y, 2, 2), ground[dice.Next(ground.Length)]);
        // A name without a case, such as "nothing", leaves the painted ground as it is.
        switch (drawn)
        {
            case "a chunk unpainted":
                Paint(frame, new(300, 200, 180, 140), Fill);
                break;
            case "a chunk unpainted under a darkness":
                // Uses a colour of its own in place of Fill, and must count as bare all the same.
                Paint(frame, new(300, 200, 180, 140), 0xFF040307);
                break;
            case "a strip of a chunk at the edge":
                // Only 24 pixels across but the full height, 12960 pixels in all, and bare; the
                // patch of ink below is thicker, at 40, but has only 4560 and is not.
                Paint(frame, new(Width - 24, 0, 24, Height), Fill);
                break;
            case "a strip of a chunk at the top":
                Paint(frame, new(0, 0, Width, 24), Fill);
                break;
            case "a patch of ink":
                Paint(frame, new(300, 200, 114, 40), Fill);
                break;
            case "ground dark with ink in small patches":
                // About four cells in ten take the fill, a large share of the frame, but scattered
                // too finely to make a broad patch.
                for (var y = 0; y < Height; y += 2)
                for (var x = 0; x < Width; x += 2)
                    if (dice.Next(10) < 4)
                        Paint(frame, new(x, y, 2, 2), Fill);
                break;
            case "unpainted ground under specks":
                // Dust or sparks over a view of the fill, one in each few pixels of the art: no broad patch is left.
                Paint(frame, new(0, 0, Width, Height), Fill);
                // Each square of 20 gets one speck, moved by 0 to 16 pixels so that it stays
                // inside its square.
                for (var y = 0; y < Height; y += 20)
                for (var x = 0; x < Width; x += 20)
                    Paint(frame, new(x + dice.Next(9) * 2, y + dice.Next(9) * 2, 2, 2), Palette.Argb((byte)'7'));
                break;
            case "a framed panel":
                Panel(frame);
                break;
            case "a framed panel and a chunk unpainted":
                Panel(frame);
                // The chunk ends at x = 240, well clear of the panel at 408, so the frame around
                // one patch must not excuse another.
                Paint(frame, new(40, 300, 200, 200), Fill);
                break;
            case "a cutscene's bars":
                // Bars are told from unpainted strips by coming as a pair of equal depth, at the
                // top and at the foot.
                Paint(frame, new(0, 0, Width, 68), Fill);
                Paint(frame, new(0, Height - 68, Width, 68), Fill);
                break;
            case "a talk over the bottom bar":
                Paint(frame, new(0, 0, Width, 68), Fill);
                Paint(frame, new(0, Height - 68, Width, 68), Fill);
                // The box covers 458 to 532 and the bar starts at 472, so the box stands partly
                // above the bar and only its line, two pixels thick, parts the two areas of fill.
                Paint(frame, new(38, 458, 884, 74), Palette.Argb((byte)'2'));
                Paint(frame, new(40, 460, 880, 70), Fill);
                break;
            case "the bars sliding in behind a talk":
                Paint(frame, new(0, 0, Width, 50), Fill);
                Paint(frame, new(0, Height - 50, Width, 50), Fill);
                // The talk ends at 522, so below it only 18 of the bar's 50 pixels show, while at
                // its sides the full depth does.
                Talk(frame);
                break;
            case "a strip of a chunk at the top and a thinner one at the foot":
                Paint(frame, new(0, 0, Width, 24), Fill);
                Paint(frame, new(0, Height - 6, Width, 6), Fill);
                break;
            case "a strip of a chunk at the top and one at the foot as deep as under a talk":
                Paint(frame, new(0, 0, Width, 24), Fill);
                // 18 is the depth that stays visible below a talk, but with no talk here the
                // strips are an unequal pair and count as bare.
                Paint(frame, new(0, Height - 18, Width, 18), Fill);
                break;
            case "the black screen":
                Paint(frame, new(0, 0, Width, Height), Fill);
                // A small mark in another colour must not stop the screen from counting as black.
                Paint(frame, new(500, 300, 10, 10), Palette.Argb((byte)'7'));
                break;
            case "a talk on the black screen":
                Paint(frame, new(0, 0, Width, Height), Fill);
                Talk(frame);
                break;
            case "a talk under unpainted ground":
                // Fill covers 380 of 540 rows, about 70 percent, and that is bare ground rather
                // than a black screen.
                Paint(frame, new(0, 0, Width, 380), Fill);
                Talk(frame);
                break;
        }
        return frame;
    }

    /// <summary>A text box of the fill in a line of one colour, with a line of text across it.</summary>
    private static void Panel(Texture frame)
    {
        // The line is a larger rectangle painted first; the fill goes over it and leaves two
        // pixels showing on each side. In the other order the fill would vanish.
        Paint(frame, new(408, 198, 468, 240), Palette.Argb((byte)'2'));
        Paint(frame, new(410, 200, 464, 236), Fill);
        for (var x = 420; x < 700; x += 6)
            Paint(frame, new(x, 212, 4, 12), Palette.Argb((byte)'Y'));
    }

    /// <summary>A talk's box at the foot of the screen, as deep as a bar and more, with its prompt above it.</summary>
    private static void Talk(Texture frame)
    {
        Paint(frame, new(142, 418, 676, 104), Palette.Argb((byte)'2'));
        Paint(frame, new(144, 420, 672, 100), Palette.Argb((byte)'1'));
        Paint(frame, new(720, 392, 90, 18), Palette.Argb((byte)'Y'));
    }

    /// <summary>
    /// Sets each pixel from the area's corner up to, but not including, its far edges. Nothing here
    /// cuts the area to the frame, so callers must keep it inside.
    /// </summary>
    private static void Paint(Texture frame, RectInt area, uint colour)
    {
        for (var y = area.Y; y < area.Y + area.Height; y++)
        for (var x = area.X; x < area.X + area.Width; x++)
            frame[x, y] = colour;
    }
}
