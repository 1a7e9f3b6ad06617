namespace Tithe.Tests;

/// <summary>Tiny pictures written as rows of letters, to draw with and to compare with what was drawn.</summary>
internal static class Pictures
{
    private static readonly Dictionary<char, uint> Inks = new()
    {
        [' '] = 0,
        ['.'] = 0xFF000000,
        ['R'] = 0xFFFF0000,
        ['G'] = 0xFF00FF00,
        ['B'] = 0xFF0000FF,
        ['W'] = 0xFFFFFFFF,
    };

    /// <summary>A sprite with its pivot in the middle, from rows parted by slashes.</summary>
    public static Sprite Sprite(string rows)
    {
        var lines = rows.Split('/');
        var texture = new Texture(lines[0].Length, lines.Length);
        string.Concat(lines).Select(letter => Inks[letter]).ToArray().CopyTo(texture.Pixels, 0);
        return new Sprite(rows, texture, texture.Bounds, new Vec2(texture.Width, texture.Height) / 2);
    }

    /// <summary>This many pixels of art round the world's origin.</summary>
    public static Texture Shoot(int width, int height) =>
        Screenshot.Of(Rect.Around(Vec2.Zero, new Vec2(width, height) / Platform.Sprite.PixelsPerUnit));

    /// <summary>The picture as rows of letters; any other colour is a question mark.</summary>
    public static string Read(Texture picture) =>
        string.Join('/', picture.Pixels.Select(LetterOf).Chunk(picture.Width).Select(row => new string(row)));

    public static Camera AddMainCamera(this TestEngine game) =>
        game.Add("Camera", build: root => (root.Tag, _) = ("MainCamera", root.Add(new Camera()))).Get<Camera>();

    private static char LetterOf(uint pixel) =>
        Inks.Where(ink => ink.Value == pixel).Select(ink => ink.Key).FirstOrDefault('?');
}
