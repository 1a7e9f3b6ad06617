namespace Tithe.Content;

/// <summary>Repeatable variety for painters: the same place and salt always give the same value in [0, 1).</summary>
public static class PixelNoise
{
    public static float Hash(int x, int y = 0, int salt = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65536f;
    }

    /// <summary>Smooth hills and hollows, about one to a unit.</summary>
    public static float Value(float x, float y, int salt = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - column), Ease(y - row));
        var top = float.Lerp(Hash(column, row, salt), Hash(column + 1, row, salt), across);
        var bottom = float.Lerp(Hash(column, row + 1, salt), Hash(column + 1, row + 1, salt), across);
        return float.Lerp(top, bottom, down);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
