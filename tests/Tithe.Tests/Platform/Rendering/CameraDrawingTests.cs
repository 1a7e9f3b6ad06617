/*
 * Takes screenshots of whole camera views and compares them, as letters or as raw pixels, with
 * what should be seen. The tests set the window size before the picture is taken, since the
 * expected text has one letter for each pixel of it. They cover drawing into a target, the block
 * effect and the joins between adjoining images.
 */
namespace Tithe.Tests;

public sealed class CameraDrawingTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASecondCameraFillsItsTargetWithItsOwnLayers()
    {
        _game.Engine.WindowSize = (6, 2);
        _game.AddMainCamera().Sees = LayerMask.Of(0);
        var target = new RenderTarget(4, 2);
        _game.Add(
            new Camera
            {
                Target = target,
                HalfHeight = 1f / 16,
                Sees = LayerMask.Of(5),
                Background = new(0, 0, 1),
            }
        );
        _game.Add(new SpriteRenderer { Sprite = Pictures.Sprite("RG/GR") }).Object.Layer = 5;
        Assert.Equal("....../......", Pictures.Read(Screenshot.Take(_game.Engine)));

        _game.Add(new SpriteRenderer { Sprite = new Sprite("map", target, target.Bounds, (2, 1)) });
        Assert.Equal(".BRGB./.BGRB.", Pictures.Read(Screenshot.Take(_game.Engine)));
    }

    [Fact]
    public void TheScreenPassShowsThePictureInBlocks()
    {
        _game.Engine.WindowSize = (12, 2);
        // A third of the 12 pixels gives blocks 4 wide. Each takes the colour at its middle, so
        // WRRW turns into RRRR; a mean would have come out pink.
        var pass = new ScreenPass { PixelSize = 1f / 3 };
        _game.AddMainCamera().Object.Add(new CameraEffect { material = pass });
        _game.Add(new SpriteRenderer { Sprite = Pictures.Sprite("WRRWWGGWWBBW/WRRWWGGWWBBW") });
        Assert.Equal("RRRRGGGGBBBB/RRRRGGGGBBBB", Pictures.Read(Screenshot.Take(_game.Engine)));

        pass.PixelSize = 0.001f;
        Assert.Equal("WRRWWGGWWBBW/WRRWWGGWWBBW", Pictures.Read(Screenshot.Take(_game.Engine)));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.137f)]
    [InlineData(1.5f)]
    public void NeighbouringPicturesLeaveNoSeamWhereverTheCameraStands(float viewScale)
    {
        _game.Engine.WindowSize = (301, 811);
        var camera = _game.AddMainCamera();
        camera.ViewScale = viewScale;
        _game.Add(new Tiles());
        for (var i = 0; i < 12; i++)
        {
            camera.Position = new Vec2(-231.5f, 197) + new Vec2(0.173f, 0.311f) * i;
            // IndexOfAnyExcept gives -1 when no pixel differs from opaque white, so a single pixel
            // of background showing between two images fails the test.
            Assert.Equal(-1, Screenshot.Take(_game.Engine).Pixels.AsSpan().IndexOfAnyExcept(0xFFFFFFFF));
        }
    }

    private sealed class Tiles : Renderer
    {
        private readonly Texture _white = Pictures.Sprite(string.Join('/', Enumerable.Repeat("WWWWWWW", 7))).Texture;

        public override Rect Bounds => new(-260, 170, 60, 60);

        protected override void Draw(WorldPainter painter)
        {
            for (var y = 0; y < 60; y += 2)
            for (var x = 0; x < 60; x += 2)
                painter.Image(_white, _white.Bounds, new Rect(Bounds.X + x, Bounds.Y + y, 2, 2), Color.White);
        }
    }
}
