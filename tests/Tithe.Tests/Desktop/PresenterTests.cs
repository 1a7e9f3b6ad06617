/*
 * Checks drawing by comparing pixels. Three tests fill a DrawList and have Screenshot.Rasterise
 * turn it into a picture. The last one draws through a SoftwareScreen instead, since it is about
 * the textures kept from one frame to the next. Pictures turns letters into sprites and pixels
 * back into letters.
 */
using System.Numerics;

namespace Tithe.Tests;

public sealed class PresenterTests
{
    [Fact]
    public void APictureThatCrossesTheEdgesKeepsItsScale()
    {
        var texture = Pictures.Sprite("RGBW/WBGR").Texture;
        var list = new DrawList();
        // The 4x2 picture becomes 12x6, three times its size, with its corner outside the image.
        // Pixel x shows column (x + 4) / 3 rounded down, so x = 0 to 5 give columns 1, 1, 2, 2, 2,
        // 3, which is GGBBBW in the top row.
        list.Image(texture, texture.Bounds, new Rect(-4, -2, 12, 6), Color.White);
        Assert.Equal("GGBBBW/BBGGGR/BBGGGR", Pictures.Read(Screenshot.Rasterise(list, 6, 3)));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(-3, 3, 0)]
    [InlineData(3, 3, 30)]
    [InlineData(4, 2, 30)]
    public void TintAndAlphaCountOnceHoweverAPictureIsPlaced(float scaleX, float scaleY, float degrees)
    {
        var texture = Pictures.Sprite("WWWW/WWWW/WWWW/WWWW").Texture;
        // Applied from first to last: centre the 4x4 picture on the origin, turn, scale, move to
        // the middle. As the scaling follows the turn, 4 by 2 at 30 degrees gives a slanted shape,
        // not a turned rectangle.
        var placement =
            Matrix3x2.CreateTranslation(-2, -2)
            * Matrix3x2.CreateRotation(degrees * Maths.DegToRad)
            * Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateTranslation(16, 16);
        var list = new DrawList();
        list.Fill(new Rect(0, 0, 32, 32), new Color(0, 0, 1));
        list.Image(texture, texture.Bounds, placement, new Color(1, 0.4f, 0, 0.5f));

        var picture = Screenshot.Rasterise(list, 32, 32);
        var mixed = Color.FromArgb(picture[17, 16]);
        // Half of (1, 0.4, 0) over half of blue is (0.5, 0.2, 0.5). Alpha counted twice would
        // leave red at 0.25.
        Assert.Equal((0.5, 0.2, 0.5), (Math.Round(mixed.R, 1), Math.Round(mixed.G, 1), Math.Round(mixed.B, 1)));
        Assert.Equal(0xFF0000FF, picture[9, 24]);
    }

    [Fact]
    public void AClipHoldsUntilItIsLiftedAndAnEmptyOneHidesAll()
    {
        var list = new DrawList { Clip = new RectInt(1, 0, 2, 1) };
        list.Fill(new Rect(0, 0, 4, 1), new Color(1, 0, 0));
        // A clip of no width must hide the white fill; it is not the same as null, which lifts the
        // clip.
        list.Clip = new RectInt(0, 0, 0, 1);
        list.Fill(new Rect(0, 0, 4, 1), Color.White);
        list.Clip = null;
        list.Fill(new Rect(3, 0, 1, 1), new Color(0, 0, 1));
        Assert.Equal(".RRB", Pictures.Read(Screenshot.Rasterise(list, 4, 1)));
    }

    [Fact]
    public void ATextureFollowsItsChangesAndIsFreedWhenLongUnused()
    {
        using var screen = new SoftwareScreen(2, 1);
        var texture = Pictures.Sprite("RG").Texture;
        var list = new DrawList();
        list.Image(texture, texture.Bounds, texture.Bounds, Color.White);
        screen.Draw(list);
        // The texture has already been drawn once, so the new pixel shows only if the kept copy is
        // renewed after MarkChanged.
        texture[0, 0] = 0xFF0000FF;
        texture.MarkChanged();
        screen.Draw(list);
        Assert.Equal("BG", Pictures.Read(screen.ReadPixels()));

        for (var frame = 0; frame < 600; frame++)
            screen.Draw(new DrawList());
        Assert.Equal(0, screen.Presenter.TextureCount);
        screen.Draw(list);
        Assert.Equal("BG", Pictures.Read(screen.ReadPixels()));
    }
}
