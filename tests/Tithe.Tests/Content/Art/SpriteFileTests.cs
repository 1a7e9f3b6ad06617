namespace Tithe.Tests;

public sealed class SpriteFileTests
{
    /// <summary>
    /// The hat has no rows and so draws nothing on the knight, but it holds a place that a copy of
    /// the family can fill.
    /// </summary>
    private const string Family = """
        defaults outline=none
        @knight.head part
        R
        @knight.hat part
        @knight.walk = legs + knight.head 0,-1 + knight.hat 0,-2
        @knight.hurt = knight.walk:0 patch=0,0:R
        @legs part
        R | r
        """;

    /// <summary>
    /// In the expected text a space parts rows, " / " parts frames and '.' is a clear pixel. For
    /// patch=1,-1:R/_ on "ww", R lands one row above the top, which makes the canvas grow, and '_'
    /// clears the pixel under it: ".R w.". For rows=0-1:0,-2 the first two rows move up by two, and
    /// the gap is filled with the last moved row, so R w r becomes R w w w r.
    /// </summary>
    [Theory]
    [InlineData("@a\nww*2 w", "ww ww w.")]
    [InlineData("@a outline=A\nw", ".A. AwA .A.")]
    [InlineData("@a mirror\nww w", "wwwf .ww.")]
    [InlineData("@a mirror=odd,flat\nRw", "RwR")]
    [InlineData("@a\nw | RR\nw | r", "w. w. / RR r.")]
    [InlineData("@a order=1,0,1\nw w / R", ". R / w w / . R")]
    [InlineData("@a turn=90\nRww r..", "rR .w .w")]
    [InlineData("@a swap=Rr>IH,wf flipx\nRrw", "fHI")]
    [InlineData("@a patch=1,-1:R/_\nww", ".R w.")]
    [InlineData("@a rows=0-1:0,-2\nR w r", "R w w w r")]
    [InlineData("@a rows=0-0:0,1\nR w r", ". R r")]
    [InlineData("@a lean=-2\nR w r", "R.. .w. ..r")]
    [InlineData("@a stretch=1,-2\nR R r r", "RR rr")]
    [InlineData("@a double\nw. .w", "ww.. www. .www ..ww")]
    [InlineData("@a = b + b fill=R {1|2},0\n@b part\nw", "wR. / w.R")]
    [InlineData("@a = b + {-|b} 0,-1 > fill=R\n@b part\nw", ". R / R R")]
    [InlineData("@a outline=0 = b + b 1,0\n@b outline=0\nw", ".00. 0ww0 .00.")]
    [InlineData("@a\n= b:1\n= b\n@b part\nw|R", "R / w / R")]
    public void BlocksGiveTheirFrames(string file, string frames) =>
        Assert.Equal(frames, Drawn(Library("defaults outline=none\n" + file), "a"));

    [Fact]
    public void CopiesOfAFamilyRecolourWhatTheyInheritAndKeepTheirOwnParts()
    {
        // Lord stands before the elite it copies, so the order of the blocks must not matter.
        var library = Library(Family + "\n@lord like=elite swap=Iw\n@elite like=knight swap=Rr>IH\n@elite.hat part\nR");

        Assert.Equal(". R R / . R r", Drawn(library, "knight.walk"));
        Assert.Equal("R I I / R I H", Drawn(library, "elite.walk"));
        Assert.Equal("I I I", Drawn(library, "elite.hurt"));
        Assert.Equal("R w w / R w H", Drawn(library, "lord.walk"));
    }

    [Fact]
    public void FramesAreNumberedSpritesThatKeepTheirPixelsAndPivotsAcrossAtlasPages()
    {
        const string Colors = "wRIEy";
        var slabs = new Painting(
            "slab",
            () => Enumerable.Range(0, 60).Select(n => new PixelCanvas(90, 70, Colors[n % 5]))
        );
        var library = new SpriteLibrary([DataFile.FromText("a.sprites", "@box border=2\nwwww*3")], [slabs]);

        var frames = library.Frames("slab");
        var box = library.Frames("box").Single();

        Assert.Same(frames, library.Frames("slab"));
        // Sixty slabs of 90 by 70 must spill over onto more than one page, or the test would not
        // cover what its name says.
        Assert.NotSame(frames[0].Texture, frames[^1].Texture);
        Assert.Equal(("box", new Vec2(3, 4), 2), (box.Name, box.Pivot, box.Border));
        foreach (var (number, frame) in frames.Index())
        {
            var color = Palette.ColorOf(Colors[number % 5]).Argb;
            Assert.Equal($"slab_{number}", frame.Name);
            Assert.Equal(color, frame.Texture[frame.Region.X, frame.Region.Y]);
            // Together with the line above, this checks two opposite corners of the region, 89 and
            // 69 being the last offsets inside a slab.
            Assert.Equal(color, frame.Texture[frame.Region.X + 89, frame.Region.Y + 69]);
        }
    }

    [Theory]
    [InlineData("ww", 1, "begins with")]
    [InlineData("@a\nww\nwz", 3, "'z'")]
    [InlineData("@a", 1, "no rows")]
    [InlineData("@a2\nw", 1, "digits")]
    [InlineData("@a\nw\n@a\nw", 3, "already defined at a.sprites:1")]
    [InlineData("@a wobble\nw", 1, "'wobble'")]
    [InlineData("@a swap=wz\nw", 1, "'wz'")]
    [InlineData("@a pivot=3\nw", 1, "2 whole numbers")]
    [InlineData("@b\nw\n@a\n= b\n= c", 5, "no sprite 'c'")]
    [InlineData("@b\nw\n@a = b:1", 3, "no frame 1")]
    [InlineData("@a = a", 1, "made from itself")]
    [InlineData("@a like=b", 1, "no family 'b'")]
    public void AMistakeNamesItsLineAndSparesOtherSprites(string file, int line, string problem)
    {
        // The sound sprite goes at the end so that the line numbers of the case stay as they are.
        // It must still load, and Assert.Single makes sure that one mistake does not drag others
        // behind it.
        var library = Library(file + "\n@sound\nw");

        var mistake = Assert.Single(library.FindMistakes());

        Assert.StartsWith($"a.sprites:{line}: ", mistake);
        Assert.Contains(problem, mistake);
        Assert.Single(library.Frames("sound"));
    }

    [Fact]
    public void ANameThatIsNotThereIsBlamedOnTheLineThatAskedAndAStandInLetsTheCheckGoOn()
    {
        // Here() and the failing call must stay on one line, since the blame is compared with the
        // line number the compiler passes to Here.
        var (line, thrown) = (Here(), Assert.Throws<ContentException>(() => Sprites.Frames("no.such")));
        Assert.Equal(
            ("SpriteFileTests.cs", line, "there is no sprite 'no.such'"),
            (thrown.File, thrown.Line, thrown.Problem)
        );

        // A list here makes a missing name yield the blank sprite and be noted down; with null, as
        // above, it throws.
        Sprites.StandIns = [];
        try
        {
            var (standIn, asked) = (Sprites.Get("no.such"), Here());
            Assert.Equal(
                [Sprites.Library.Blank, Sprites.Library.Frames("fx.hit")[0]],
                [standIn, Sprites.Get("fx.hit")]
            );
            Assert.Equal(
                $"SpriteFileTests.cs:{asked}: there is no sprite 'no.such'",
                Assert.Single(Sprites.StandIns).Message
            );
        }
        finally
        {
            // The setting is static, so leaving it on would keep later lookups of missing names
            // from throwing.
            Sprites.StandIns = null;
        }
    }

    private static int Here([System.Runtime.CompilerServices.CallerLineNumber] int line = 0) => line;

    private static SpriteLibrary Library(string text) => new([DataFile.FromText("a.sprites", text)], []);

    private static string Drawn(SpriteLibrary library, string name) =>
        string.Join(" / ", library.Canvases(name).AsEnumerable());
}
