/*
 * Paints the ground of small text areas and compares pixels, allocations and draw commands. The
 * painting tests call ChunkPainter directly on a Landscape, whereas the last two run a TestEngine
 * and look at what a screenshot or a draw list ends up with. The sampler puts many kinds of
 * terrain side by side, so that their edges and transitions come under test too.
 */
namespace Tithe.Tests;

public sealed class GroundPaintingTests
{
    private const string Sampler = """
          ##t#||##  ^^^--^^
         .....~~~...^^^--^^^
        .T.;;;.~~~~....___..
        ,,,;;;,,@===,,,===,,
         .::.b~~~~~~..!!__.
         .::..~~~~~~..!!!.
        """;

    [Theory]
    [InlineData("DeathCastle")]
    [InlineData("HumanVillage")]
    [InlineData("VolcanoBase")]
    [InlineData("SkyRuins")]
    [InlineData("Archipelago")]
    public void AChunkLooksTheSameWhereverItsBordersFall(string lookOf)
    {
        Legend legend = new()
        {
            ['t'] = Scenery.Torch,
            ['T'] = Tree.Oak,
            ['b'] = Scenery.Brazier,
        };
        var land = new Landscape([Area.FromText("Sampler", Sampler, legend, World.Named(lookOf).Look)]);
        // The '@' lies on (0, 0), so the sampler covers x -8 to 11 and y -2 to 3. The painted
        // rectangle reaches at least three cells further on each side and takes in the ground
        // outside as well.
        var whole = ChunkPainter.Paint(land, new RectInt(-12, -6, 27, 15))[0];

        for (var left = 0; left < 27; left += 9)
        for (var bottom = 0; bottom < 15; bottom += 5)
        {
            var part = ChunkPainter.Paint(land, new RectInt(left - 12, bottom - 6, 9, 5))[0];
            // A cell is 16 pixels wide, and picture rows count down from the top while cells count
            // upwards. So bottom = 0 starts at pixel row 160 of 240, and bottom = 10 at row 0.
            Assert.Equal(whole.Cropped(left * 16, (10 - bottom) * 16, part.Width, part.Height).Pixels, part.Pixels);
        }
        Assert.DoesNotContain(Palette.Clear, whole.Pixels);
    }

    [Fact]
    public void AChunkIsPaintedInBuffersKeptFromTheChunkBefore()
    {
        Legend legend = new() { ['T'] = Tree.Oak, ['b'] = Scenery.Brazier };
        var land = new Landscape([Area.FromText("Sampler", Sampler, legend, World.Named("DeathCastle").Look)]);
        var cells = ChunkCache.CellsOf((0, -1));
        // The pixels are taken as textures at once, because the next painting goes into the same
        // buffers.
        var fresh = Array.ConvertAll(ChunkPainter.Paint(land, cells), frame => frame.ToTexture().Pixels);
        // Another chunk in between fills the buffers with foreign content, so anything left over
        // from it would show up in the comparison.
        ChunkPainter.PaintTextures(land, ChunkCache.CellsOf((-1, -1)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var painted = ChunkPainter.PaintTextures(land, cells);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(fresh, painted.Select(frame => frame.Pixels));
        // Its shape, with the margins that its neighbours share, is a few times its pictures, which alone are new.
        var pictures = fresh.Sum(frame => frame.Length * sizeof(uint));
        // The new pictures themselves set the lower bound; the upper one leaves half as much again
        // for everything else, too little for a fresh set of working buffers.
        Assert.InRange(made, pictures, 3 * pictures / 2);
    }

    [Fact]
    public void AScreenshotWaitsForTheGroundAndOnlyTheWaterMoves()
    {
        using var test = new TestEngine(GameSetup.Options);
        Area.FromText("Pool", "...@~~~~\n....~~~~\n....~~~~").BuildScenery(Scenes.Main);
        var (shore, pool) = (new Rect(-3, -2, 3, 3), new Rect(1, -2, 4, 3));

        var before = (Shore: Screenshot.Of(shore).Pixels, Pool: Screenshot.Of(pool).Pixels);
        test.Run(0.5f);

        // Finding this colour in the first shot shows that the ground was painted before the shot
        // was taken.
        Assert.Contains(Palette.Argb((byte)'2'), before.Shore);
        Assert.Equal(before.Shore, Screenshot.Of(shore).Pixels);
        Assert.NotEqual(before.Pool, Screenshot.Of(pool).Pixels);
    }

    [Fact]
    public void TwoLoadedAreasDrawTheGroundOnceAndEitherMayLeave()
    {
        using var test = new TestEngine(GameSetup.Options);
        TerrainObjects.AddGround(Scenes.Main, World.Named("DeathCastle"));
        TerrainObjects.AddGround(Scenes.Main, World.Named("DeathTown"));

        // The view spans y -50 to -40, across the border between the two areas. Were each area to
        // draw the ground for itself, the chunks would be counted twice.
        Assert.Equal(2, ChunksOverTheBorder());
        // With the first area's root switched off, the other must still draw both chunks.
        Scenes.Main.Roots[0].Active = false;
        Assert.Equal(2, ChunksOverTheBorder());

        static int ChunksOverTheBorder()
        {
            var list = new DrawList { IsStill = true };
            new WorldView(new Rect(1, -50, 8, 10), Sprite.PixelsPerUnit).Draw(list);
            return list.Commands.Count(command => command.Texture is not null);
        }
    }
}
