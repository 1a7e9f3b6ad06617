namespace Tithe.Content;

/// <summary>Paints the town's stone houses, which turn a gable to the street and carry deep snow.</summary>
internal static class TownHousePainter
{
    private const int Eave = 4;
    private const int RoofDepth = 27;

    public static IEnumerable<Painting> Paintings =>
        [
            new("town.house.wide", () => [House(columns: 5, "12345>23445", "GHI")]),
            new("town.house.narrow", () => [House(columns: 4, "123456>0abcde", "pmn")]),
            new("town.house.tower", () => [Tower()]),
            new(
                "town.house.crypt",
                () => [Finished(Shell(3, wall: 26, pitch: 0.5f, RoofDepth, "12345>23456", "Atu"), "town.crypt_door")]
            ),
        ];

    private static PixelCanvas House(int columns, string stone, string slates)
    {
        var house = Shell(columns, wall: 34, pitch: 0.7f, RoofDepth, stone, slates);
        var (middle, foot) = (house.Width / 2, house.Height);
        house.Put(Sprites.Canvas("town.window.round"), middle, foot - 36);
        house.Put(Sprites.Canvas("town.window.lit"), middle - columns * 5, foot - 10);
        house.Put(Sprites.Canvas("town.window.lit"), middle + columns * 5, foot - 10);
        house.Put(Sprites.Canvas("town.chimney"), middle + 17, 26);
        return Finished(house);
    }

    private static PixelCanvas Tower()
    {
        var tower = Shell(columns: 3, wall: 66, pitch: 1.2f, depth: 16, "12345>23456", "qrR");
        var (middle, foot) = (tower.Width / 2, tower.Height);
        tower.Rect(Eave, foot - 46, tower.Width - 2 * Eave, 4, '2');
        tower.Rect(Eave, foot - 47, tower.Width - 2 * Eave, 3, '6');
        tower.Rect(Eave, foot - 48, tower.Width - 2 * Eave, 2, 'L');
        tower.Put(Sprites.Canvas("town.clock"), middle, foot - 52);
        tower.Put(Sprites.Canvas("town.window.round"), middle, foot - 30);
        return Finished(tower);
    }

    /// <summary>Walls and roof; <paramref name="depth"/> is how far the ridge is seen to run back from the gable.</summary>
    private static PixelCanvas Shell(int columns, int wall, float pitch, int depth, string stone, string slates)
    {
        var half = columns * 8 + Eave;
        var courses = Sprites.Canvas("ground.stone.courses").Mapped(ColorTable.FromPairs(stone));
        var height = depth + (int)(half * pitch) + wall;
        return PixelCanvas.Generate(2 * half, height, ColorAt);

        char ColorAt(int x, int y)
        {
            var fromRidge = MathF.Abs(x + 0.5f - half);
            var below = y - depth - (int)(fromRidge * pitch);
            if (below < -depth)
                return '.';
            if (below < 0)
                return RoofAt(x, below, fromRidge / half);
            if (below < 2 + (int)(PixelNoise.Value(x / 4f, 0, 3) * 2))
                return x < half ? 'w' : 'L';
            if (x % 3 == 0 && below < 3 + PixelNoise.Hash(x, columns) * 7)
                return 'K';
            if (below < 6)
                return below == 5 ? 'h' : 'i';
            if (fromRidge > half - Eave)
                return '.';
            var color = courses[x % courses.Width, y % courses.Height];
            var isQuoin = fromRidge > half - Eave - (y / 6 % 2 == 0 ? 7 : 4) && y % 6 != 0;
            return (char)(
                below < 10 ? ColorTable.Darker[color]
                : isQuoin ? (byte)(x < half ? '6' : '5')
                : color
            );
        }

        char RoofAt(int x, int back, float down)
        {
            var (lit, drift) = (x < half, PixelNoise.Value(x / 9f, back / 6f, columns));
            var bare = down + drift * 0.55f - (back > -4 ? 2 : 1.02f);
            if (bare > 0)
                return x % 4 == 0 || (back + depth + x / 4 % 2 * 3) % 6 == 0 ? slates[0] : slates[lit ? 2 : 1];
            if (bare > -0.07f)
                return lit ? '7' : '5';
            return (lit ? "wL" : "76")[drift + down * 0.5f > (lit ? 0.45f : 0.85f) ? 1 : 0];
        }
    }

    private static PixelCanvas Finished(PixelCanvas house, string door = "town.door")
    {
        house.Put(Sprites.Canvas(door), house.Width / 2, house.Height - 1);
        for (var x = Eave; x < house.Width - Eave; x++)
        {
            var drift = (int)(
                Math.Min(1, Math.Max(0, Math.Abs(x - house.Width / 2) - 10) / 8f)
                * (2 + PixelNoise.Value(x / 9f, 0, 5) * 5)
            );
            house.Rect(x, house.Height - drift, 1, drift, '7');
            house.Rect(x, house.Height - drift, 1, Math.Min(drift, 2), 'L');
        }
        return house.Outlined('1').WithPivot(house.Width / 2 + 1, house.Height + 1);
    }
}
