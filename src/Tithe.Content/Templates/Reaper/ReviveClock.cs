/*
 * Paints 72 frames of the revive clock by drawing the hands over a copy of the dial. Each frame
 * turns the short hand back 5 degrees and the long one 20.
 */
namespace Tithe.Content;

/// <summary>Paints the hands on the revive clock's dial: one backward turn of both, at different paces.</summary>
internal static class ReviveClock
{
    private const int Frames = 72;
    /// <summary>
    /// Must be whole, or the long hand would jump where the loop restarts.
    /// </summary>
    private const int MinuteTurns = 4;

    public static Painting Painting => new("reaper.clock", () => Enumerable.Range(0, Frames).Select(Paint));

    private static PixelCanvas Paint(int frame)
    {
        var clock = Sprites.Canvas("reaper.dial").Copy();
        var (x, y) = clock.Pivot;
        var turned = 360f * frame / Frames;
        Hand(turned * MinuteTurns - 14, 7, 'e');
        Hand(turned * MinuteTurns, 8, 'G');
        Hand(turned, 5, 'R');
        clock.Rect(x - 1, y - 1, 3, 3, 'j');
        clock.Set(x, y, 'y');
        return clock;

        void Hand(float backFromNoon, int length, char color)
        {
            var tip = Vec2.FromAngle(90 + backFromNoon) * length;
            // Canvas rows count downwards, so Y is subtracted.
            clock.Line(x, y, x + Maths.Round(tip.X), y - Maths.Round(tip.Y), color);
        }
    }
}
