namespace Tithe.Game;

/// <summary>How the last boss picks places by chance.</summary>
internal static class ArenaDraws
{
    private const int MostDraws = 50;

    /// <summary>Every whole offset from (1, 1) up.</summary>
    public static List<Vec2> Cells(int columns, int rows) =>
        [.. from i in Enumerable.Range(1, columns) from j in Enumerable.Range(1, rows) select new Vec2(i, j)];

    /// <summary>The first point drawn that will do or, when none does in many draws, the last.</summary>
    public static Vec2 Accepted(Func<Vec2> draw, Func<Vec2, bool> willDo)
    {
        var point = draw();
        for (var draws = 1; draws < MostDraws && !willDo(point); draws++)
            point = draw();
        return point;
    }

    public static Vec2 Between(Vec2 a, Vec2 b) =>
        (Maths.Lerp(a.X, b.X, Dice.Value()), Maths.Lerp(a.Y, b.Y, Dice.Value()));

    public static void Shuffle<T>(this List<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var j = Dice.Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }
}
