/*
 * Sends tiny pictures through the PNG encoder and decoder and compares the letters that come back.
 * Damaged files are made from good ones, and for those TryDecode must answer null.
 */
namespace Tithe.Tests;

public sealed class PngTests
{
    private const string FilteredFile =
        "iVBORw0KGgoAAAANSUhEUgAAAAMAAAAFCAIAAAAPE8H1AAAAJ0lEQVR4nCXKsREAIADCwKAO"
        + "7uYRteC+IAi85RKV8SGZuktklVZ9DpieDofdK7LdAAAAAElFTkSuQmCC";

    private static readonly Texture Picture = Pictures.Sprite("RG /.BW").Texture;

    [Theory]
    [InlineData(true, "RG /.BW")]
    [InlineData(false, "RG./.BW")]
    public void APictureComesBack(bool withAlpha, string expected) =>
        Assert.Equal(expected, Pictures.Read(Png.Decode(Png.Encode(Picture, withAlpha))));

    [Fact]
    public void EveryRowFilterOfAnotherWriterIsRead() =>
        Assert.Equal("RGB/GBW/BWR/WRG/RRB", Pictures.Read(Png.Decode(Convert.FromBase64String(FilteredFile))));

    [Fact]
    public void EveryCutAndEveryChangedByteIsRefused()
    {
        var file = Png.Encode(Picture);
        for (var i = 0; i < file.Length; i++)
        {
            Assert.Null(Png.TryDecode(file.AsSpan(0, i)));
            Assert.Null(Png.TryDecode([.. file[..i], (byte)(file[i] ^ 0x40), .. file[(i + 1)..]]));
        }
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2000, 2000)]
    public void AHeaderThatPromisesMorePixelsThanFollowIsRefused(int width, int height)
    {
        // The signature takes 8 bytes and the IHDR chunk 25. The header is cut whole from a real
        // file, so its checksum holds and the missing pixels are what must be noticed: 3 by 3
        // promises one row more than the picture has.
        const int HeaderEnd = 33;
        Assert.Null(
            Png.TryDecode([.. Png.Encode(new Texture(width, height))[..HeaderEnd], .. Png.Encode(Picture)[HeaderEnd..]])
        );
    }
}
