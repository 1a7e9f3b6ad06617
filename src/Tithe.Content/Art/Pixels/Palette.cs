namespace Tithe.Content;

/// <summary>The game's 48 colours. A pixel is its colour's letter as a byte; every ramp runs from dark to light.</summary>
public static class Palette
{
    public const byte Clear = (byte)'.';
    public const byte Ink = (byte)'0';

    private static readonly (string Letters, uint[] Colors)[] Ramps =
    [
        ("01234567", [0x0d0a18, 0x1a1730, 0x272542, 0x353556, 0x494d70, 0x667092, 0x8d9ab5, 0xbcc8d8]), // slate
        ("abcdefw", [0x382a40, 0x503c4c, 0x72565a, 0x9c7c70, 0xc9ab8e, 0xecdab4, 0xfffff2]), // bone
        ("qrRSs", [0x662435, 0x882a36, 0xac3232, 0xb23535, 0xdc5a50]), // blood
        ("oOyY", [0xe57239, 0xf59e45, 0xffc759, 0xffeea3]), // fire
        ("hijk", [0x3d2029, 0x5f352e, 0x8a5234, 0xb87d40]), // wood
        ("ABCDEF", [0x122a33, 0x19483f, 0x256b45, 0x398e46, 0x50b247, 0xb2d660]), // leaf
        ("tuvV", [0x23506a, 0x2f8896, 0x55bab3, 0x91e0cc]), // soul
        ("GHIJKL", [0x1f2a5c, 0x2c4488, 0x3e6ab2, 0x629bd6, 0xa0cdee, 0xdceef5]), // sky
        ("pmnN", [0x3d063d, 0x592673, 0x8646a6, 0xbb7ad4]), // violet
    ];

    private static readonly uint[] ArgbByLetter = IndexColors();

    public static string Letters { get; } = string.Concat(Ramps.Select(ramp => ramp.Letters));

    /// <summary>Whether a letter is a colour or the clear pixel.</summary>
    public static bool IsPixel(char letter) => letter == Clear || Letters.Contains(letter);

    /// <summary>The pixel as a texture holds it.</summary>
    public static uint Argb(byte pixel) => ArgbByLetter[pixel];

    public static Color ColorOf(char letter) => Color.FromArgb(Argb((byte)letter));

    private static uint[] IndexColors()
    {
        var table = new uint[256];
        foreach (var (letters, colors) in Ramps)
            for (var i = 0; i < letters.Length; i++)
                table[letters[i]] = 0xFF000000 | colors[i];
        return table;
    }
}
