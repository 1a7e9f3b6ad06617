namespace Tithe.Content;

/// <summary>Packs pictures on shelves of shared textures, so that the host can draw many of them in one batch.</summary>
internal sealed class Atlas
{
    // A page is uploaded again whenever a sprite joins it, so pages are small.
    private const int PageSize = 512;
    private const int Gutter = 1;

    private Texture? _page;
    private int _x;
    private int _shelfTop;
    private int _shelfBottom;

    public Sprite Add(string name, PixelCanvas picture, int border = 0)
    {
        var (texture, x, y) =
            Math.Max(picture.Width, picture.Height) > PageSize / 3 ? (picture.ToTexture(), 0, 0) : Pack(picture);
        return new Sprite(
            name,
            texture,
            new(x, y, picture.Width, picture.Height),
            new(picture.Pivot.X, picture.Pivot.Y)
        )
        {
            Border = border,
        };
    }

    private (Texture, int X, int Y) Pack(PixelCanvas picture)
    {
        if (_x + picture.Width > PageSize)
            (_x, _shelfTop) = (0, _shelfBottom);
        if (_page is null || _shelfTop + picture.Height > PageSize)
            (_page, _x, _shelfTop, _shelfBottom) = (new Texture(PageSize, PageSize), 0, 0, 0);

        var x = _x;
        picture.CopyTo(_page, x, _shelfTop);
        _x += picture.Width + Gutter;
        _shelfBottom = Math.Max(_shelfBottom, _shelfTop + picture.Height + Gutter);
        return (_page, x, _shelfTop);
    }
}
