/*
 * Draws sprites, masks, lines and trails round the world's origin and reads the result back as
 * letters. Show places a sprite with its pivot in the middle, and Pictures.Shoot takes the given
 * number of art pixels about the same point, so offsets in Pixel move a picture by whole letters.
 * Most tests change one property between two shots, so each shot depends on the settings made
 * before it.
 */
namespace Tithe.Tests;

public sealed class SpriteDrawingTests : IDisposable
{
    private const float Pixel = 1f / 16;

    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Flips of the sprite come before the turn about z, and the turn about x comes after it. With
    /// 90 about z the right end, G over W, goes to the top as GW; a further 180 about x turns that
    /// result upside down, so RB is on top.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, "..../RRGG/BBWW/....")]
    [InlineData(0, 0, true, false, "..../GGRR/WWBB/....")]
    [InlineData(0, 0, false, true, "..../BBWW/RRGG/....")]
    [InlineData(0, 90, false, false, ".GW./.GW./.RB./.RB.")]
    [InlineData(0, 90, true, false, ".RB./.RB./.GW./.GW.")]
    [InlineData(0, 180, false, false, "..../WWBB/GGRR/....")]
    [InlineData(180, 90, false, false, ".RB./.RB./.GW./.GW.")]
    public void SpritesTurnAndMirror(float aboutX, float aboutZ, bool flipX, bool flipY, string expected)
    {
        var sprite = Show("RRGG/BBWW");
        (sprite.FlipX, sprite.FlipY, sprite.Object.Rotation) = (flipX, flipY, new Euler(aboutX, 0, aboutZ));
        Assert.Equal(expected, Pictures.Read(Pictures.Shoot(4, 4)));
    }

    [Fact]
    public void OrderComesBeforeYAndAGroupIsNotParted()
    {
        var bearer = Show("RR/RR/RR/RR/RR/RR", y: 0);
        var weapon = Show("GG/GG/GG/GG/GG/GG", y: -2 * Pixel);
        var other = Show("BB/BB/BB/BB/BB/BB", y: -Pixel);
        weapon.Object.SetParent(bearer.Object);
        // A lower y is drawn later, so the weapon at -2 pixels covers the other two.
        Assert.Equal("GG/GG", Pictures.Read(Pictures.Shoot(2, 2)));

        // The group is sorted as one at the bearer's y of 0, so the other sprite at -1 pixel now
        // covers the weapon too. The offset of 1 then puts that sprite behind the group.
        bearer.Object.Add(new SortGroup());
        Assert.Equal("BB/BB", Pictures.Read(Pictures.Shoot(2, 2)));

        other.SortOffset = 1;
        Assert.Equal("GG/GG", Pictures.Read(Pictures.Shoot(2, 2)));

        bearer.SortingOrder = 1;
        Assert.Equal("RR/RR", Pictures.Read(Pictures.Shoot(2, 2)));
    }

    [Fact]
    public void AMaterialFlashesOneRendererAndLeavesItsTintAlone()
    {
        var flashed = Show("R /RB", y: Pixel);
        _game.Add(new SpriteRenderer { Sprite = flashed.Sprite }, (0, -Pixel));
        var usual = flashed.Material;

        flashed.Material = Material.Flat with { Color = new Color(0, 1, 0) };
        Assert.Equal("G./GG/R./RB", Pictures.Read(Pictures.Shoot(2, 4)));

        flashed.Material = usual;
        flashed.FlashAmount = 0.5f;
        // Half a flash takes red halfway to white: (1, 0, 0) becomes (1, 0.5, 0.5).
        var half = Color.FromArgb(Pictures.Shoot(2, 4)[0, 0]);
        Assert.Equal((1, 0.5, 0.5), (Math.Round(half.R, 1), Math.Round(half.G, 1), Math.Round(half.B, 1)));
        Assert.Equal(Color.White, flashed.Color);
    }

    [Fact]
    public void ATiledSpriteRepeatsAndIsCutAtItsSize()
    {
        Show("RGB/WWW").TiledSize = new Vec2(8, 4) * Pixel;
        Assert.Equal(".RGBRGBRG./.WWWWWWWW./.RGBRGBRG./.WWWWWWWW.", Pictures.Read(Pictures.Shoot(10, 4)));
    }

    [Fact]
    public void VisibleMeansInViewAtAnyAlpha()
    {
        var camera = _game.AddMainCamera();
        var sprite = Show("RR/RR");
        sprite.Alpha = 0;
        // The sprite reaches one pixel to each side of its position, so its left edge is half a
        // pixel inside the view here, and half a pixel outside after the next move.
        sprite.Position = (camera.View.Max.X + Pixel / 2, 0);
        Assert.True(sprite.IsVisible);
        sprite.Position += (Pixel, 0);
        Assert.False(sprite.IsVisible);
    }

    [Fact]
    public void MasksCutHolesInDarknessThatShrinkWithTheCutOff()
    {
        Show("W").TiledSize = (20, 20);
        _game.Add(
            new Darkness
            {
                Area = new Rect(-4, -4, 8, 8),
                Color = Color.Black,
                SortingOrder = 1,
            }
        );
        var torch = _game.Add(new SpriteMask { Sprite = SpriteMask.Pool(2) });
        // The shot is as wide as the darkness, 8 units of 16 pixels, so a white letter in it can
        // come from the hole alone. Halving the count gives the width of one row.
        int Lit() => Pictures.Read(Pictures.Shoot(128, 2)).Count(letter => letter == 'W') / 2;

        Assert.Matches(@"^W{16}\.+\?+W+\?+\.+W{16}/", Pictures.Read(Pictures.Shoot(160, 2)));
        var usual = Lit();
        Assert.InRange(usual, 62, 66);
        torch.AlphaCutOff = 0.09f;
        Assert.InRange(Lit() - usual, 2, 6);
        torch.AlphaCutOff = 1.1f;
        Assert.Equal(0, Lit());
    }

    [Fact]
    public void LinesCarryTheirGradientAndTrailsRunOut()
    {
        Gradient redToBlue = new() { ColorKeys = [(0.49f, new(1, 0, 0)), (0.51f, new(0, 0, 1))] };
        var line = _game.Add(new LineRenderer { Gradient = redToBlue, Width = 2 * Pixel });
        line.Points.AddRange([(0, -2 * Pixel), (0, 2 * Pixel)]);
        Assert.Equal(".BB./.BB./.RR./.RR.", Pictures.Read(Pictures.Shoot(4, 4)));
        line.Enabled = false;

        var trail = _game.Add(new TrailRenderer { Gradient = redToBlue, Width = 0 }, (-2 * Pixel, Pixel / 2));
        _game.Step();
        // The step before this move lays the trail's first point and the one after it lays the
        // second. The gradient starts at the newest end, so red is on the right, and a width of 0
        // still draws one pixel.
        trail.Position += (4 * Pixel, 0);
        _game.Step();
        Assert.Equal("BBRR/....", Pictures.Read(Pictures.Shoot(4, 2)));
        _game.Run(0.3f);
        Assert.Equal("..../....", Pictures.Read(Pictures.Shoot(4, 2)));
    }

    private SpriteRenderer Show(string rows, float y = 0) =>
        _game.Add(new SpriteRenderer { Sprite = Pictures.Sprite(rows) }, (0, y));
}
