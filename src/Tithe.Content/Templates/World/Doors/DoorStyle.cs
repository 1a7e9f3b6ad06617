namespace Tithe.Content;

/// <summary>What a door is made of. Its sprites are "door.NAME.*", and its sounds "door.SOUND.*".</summary>
/// <param name="Frame">The tones of its arch or posts.</param>
/// <param name="Edge">The tones of a leaf's top, dark to light, as it is seen from the side.</param>
/// <param name="Leaf">The colour of a leaf, so many pixels from the seam and from the ground.</param>
public sealed record DoorStyle(
    string Name,
    DoorFrame Shape,
    Ramp Frame,
    string Edge,
    string Sound,
    Func<int, int, char> Leaf
)
{
    /// <summary>Iron-bound planks in a slate arch: the castle, cellars.</summary>
    public static DoorStyle Oak { get; } = new("oak", DoorFrame.Arch, Ramp.Slate, "hijk", "wood", BoundPlanks);

    /// <summary>Blue and gold panels in marble: the cathedral, the ruins.</summary>
    public static DoorStyle Gilded { get; } = new("gilded", DoorFrame.Arch, Ramp.Granite, "GHIy", "wood", Panels);

    /// <summary>Rusty bars in mossy stone: sewers and cells.</summary>
    public static DoorStyle Grate { get; } = new("grate", DoorFrame.Arch, "0AABCtuv", "abcd", "iron", RustyBars);

    /// <summary>Ribs on black stone: the dungeon, the volcano.</summary>
    public static DoorStyle Bone { get; } = new("bone", DoorFrame.Arch, Ramp.Obsidian, "acde", "iron", Ribs);

    /// <summary>Sliding plates: the power plant.</summary>
    public static DoorStyle Steel { get; } = new("steel", DoorFrame.Lintel, Ramp.Slate, "2456", "steel", Plates);

    /// <summary>Spiked railings between stone posts: the town, graveyards.</summary>
    public static DoorStyle Iron { get; } = new("iron", DoorFrame.Posts, Ramp.Granite, "1356", "iron", Railings);

    /// <summary>Sharpened stakes: forests, mines, the village.</summary>
    public static DoorStyle Palisade { get; } = new("palisade", DoorFrame.Posts, "0hhiijke", "hjke", "wood", Stakes);

    public static IReadOnlyList<DoorStyle> All { get; } = [Oak, Gilded, Grate, Bone, Steel, Iron, Palisade];

    private static char BoundPlanks(int x, int y) =>
        x == 0 ? 'h'
        : float.Hypot(x - 4, y - 14) is > 1.2f and < 2.6f ? (y > 14 ? 'y' : 'O')
        : y % 16 is >= 5 and <= 7 ? (y % 16 == 6 && x % 5 == 3 ? '7' : "234"[y % 16 - 5])
        : x % 5 == 0 ? 'h'
        : x % 5 == 4 && PixelNoise.Hash(x, y / 4) > 0.3f ? 'k'
        : PixelNoise.Hash(x, y / 5, 1) > 0.75f ? 'i'
        : 'j';

    private static char Panels(int x, int y)
    {
        var (across, up) = (Math.Abs(x - 11), Math.Abs(y % 16 - 8));
        return x == 0 ? 'G'
            : x == 1 ? 'y'
            : (across == 0 && up <= 3) || (y % 16 == 9 && across <= 2) ? 'Y'
            : Math.Max(across - 1, up) switch
            {
                6 => y % 16 > 8 ? 'y' : 'O',
                5 => 'G',
                < 5 => 'I',
                _ => 'H',
            };
    }

    private static char RustyBars(int x, int y) =>
        y % 13 is 4 or 5
            ? (
                y % 13 == 4 ? 'b'
                : x % 5 == 1 ? 'e'
                : 'c'
            )
        : x % 5 == 0 ? (PixelNoise.Hash(x, y / 3) > 0.7f ? 'j' : 'd')
        : x % 5 == 1 ? (y < 3 + x % 4 ? 'C' : 'b')
        : x % 5 == 2 ? '0'
        : '.';

    private static char Ribs(int x, int y) =>
        x < 2 ? (y % 3 == 0 ? 'c' : "fe"[x])
        : x < 18 && (y + x * x / 36) % 7 is var rib and < 3 && y > 3 ? "ade"[rib]
        : x % 9 == 1 ? '1'
        : '2';

    private static char Plates(int x, int y) =>
        x == 0 ? '1'
        : x < 6 ? ((x + y) / 3 % 2 == 0 ? 'y' : '1')
        : x == 6 || y % 17 == 0 ? '3'
        : y % 17 == 16 ? '7'
        : x % 11 == 8 && y % 17 is 3 or 13 ? 'L'
        : x is > 10 and < 18 && y % 17 is > 5 and < 12 ? (y % 2 == 0 ? '2' : '6')
        : '5';

    private static char Railings(int x, int y)
    {
        var below = 31 - x / 5 * 2 - y;
        return below < 0 ? '.'
            : below < 4 ? (Math.Abs(x % 5 - 2) <= (below == 2 ? 1 : 0) ? (below < 3 ? 'y' : 'O') : '.')
            : y is 4 or 17 ? '5'
            : y is 3 or 16 ? '1'
            : x % 5 == 2 ? (y % 13 > 7 ? '6' : '4')
            : x % 5 is 1 or 3 ? '0'
            : '.';
    }

    private static char Stakes(int x, int y)
    {
        var below = 27 + (int)(PixelNoise.Hash(x / 5) * 4) - Math.Abs(x % 5 - 2) * 2 - y;
        return below < 0 ? '.'
            : y % 12 is >= 5 and <= 7 && y < 20 ? (x % 5 == 2 ? 'e' : "hjk"[y % 12 - 5])
            : x % 5 == 0 ? 'h'
            : below < 3 ? 'e'
            : "hijjk"[x % 5];
    }
}
