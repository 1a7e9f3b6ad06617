/*
 * Paints two lightning animations as sequences of canvases: Strike, a bolt that hits a marked
 * spot, and Call, a spark with arcs around it. Both build their crooked lines with Jagged and draw
 * them with Stroke, laying dark, wide strokes under light, thin ones. Frames are painted lazily,
 * so going through a sequence twice paints it twice.
 */
namespace Tithe.Content;

/// <summary>Paints lightning. A ramp is four palette letters, dark to light.</summary>
public static class BoltPainter
{
    private const int HalfWidth = 24;
    private const int BelowGround = 10;

    /// <summary>Five frames of a mark on the ground, six of the bolt and two of its embers, pivoted on the mark.</summary>
    public static IEnumerable<PixelCanvas> Strike(int height, string ramp)
    {
        // One width for each bolt frame, in two flashes: 3.6 down to 1.4, then 2.8 down to 0.8.
        float[] widths = [3.6f, 2.4f, 1.4f, 2.8f, 1.5f, 0.8f];
        // The eight ring frames fill frames 5 to 12, so this count has to change along with the 13
        // below.
        var splash = EffectPainter.Ring(15, ramp, squash: 0.55f, frames: 8).ToArray();
        for (var frame = 0; frame < 13; frame++)
        {
            var canvas = new PixelCanvas(2 * HalfWidth, height + BelowGround) { Pivot = (HalfWidth, height) };
            if (frame < 5)
                Mark(canvas, frame, ramp);
            else
                canvas.Put(splash[frame - 5], HalfWidth, height);
            // The salt changes at frame 8, where the widths jump back up, so the second flash
            // takes another path. Frames 11 and 12 show the splash alone.
            if (frame is >= 5 and < 11)
                Bolt(canvas, widths[frame - 5], salt: frame < 8 ? 1 : 2, ramp);
            yield return canvas;
        }
    }

    /// <summary>A spark that swells and throws arcs about.</summary>
    public static IEnumerable<PixelCanvas> Call(int radius, string ramp) =>
        Enumerable
            .Range(0, 8)
            .Select(frame =>
            {
                var canvas = new PixelCanvas(2 * radius + 8, 2 * radius + 8).Centred();
                var centre = new Vec2(canvas.Pivot.X, canvas.Pivot.Y - 5);
                for (var arc = 0; arc < 4; arc++)
                {
                    var heading = Vec2.FromAngle(arc * 90 + frame * 53);
                    // The salt differs for every arc of every frame, from 0 to 31, so the arcs do
                    // not share one shape.
                    var path = Jagged(centre, centre + heading * (7 + frame * 1.3f), 4, 2.5f, frame * 4 + arc);
                    Stroke(canvas, path, 1.1f, ramp[1]);
                    Stroke(canvas, path, 0, ramp[3]);
                }
                // Odd frames get an extra pixel, so the spark flickers as it grows: 2, 3.4, 2.8,
                // 4.2 and so on.
                var size = 2 + frame * 0.4f + frame % 2;
                canvas.Ellipse(centre.X, centre.Y, size + 1, size + 1, ramp[1]);
                canvas.Ellipse(centre.X, centre.Y, size, size, ramp[3]);
                return canvas;
            });

    private static void Mark(PixelCanvas canvas, int frame, string ramp)
    {
        var (x, y) = canvas.Pivot;
        canvas.Ellipse(x, y, 8, 5.5f, ramp[2 + frame % 2]);
        // Painting over the larger ellipse leaves a thin rim. The core drawn next grows from 2 to
        // 6 across its half width, and so stays inside that rim.
        canvas.Ellipse(x, y, 7, 4.5f, '.');
        canvas.Ellipse(x, y, 2 + frame, 1.4f + frame * 0.65f, ramp[frame / 2]);
        for (var arc = 0; arc < 1 + frame / 2; arc++)
        {
            var foot = new Vec2(x - 6 + 12 * PixelNoise.Hash(arc, frame), y);
            Stroke(canvas, Jagged(foot, foot + (0, -5 - frame * 2), 3, 2, frame + arc * 7), 0, ramp[3]);
        }
    }

    private static void Bolt(PixelCanvas canvas, float width, int salt, string ramp)
    {
        // Runs from the ground up, so the trunk starts exactly on the mark and the taper of Stroke
        // falls at the top.
        var trunk = Jagged(new(canvas.Pivot.X, canvas.Pivot.Y), new(canvas.Pivot.X, 0), 11, 7, salt);
        for (var joint = 2; joint < trunk.Length - 1; joint += 3)
        {
            // Gives -1 or 1. Joints go up in threes, which flips odd and even, so branches leave
            // on alternate sides: with salt 1, joint 2 goes right and joint 5 left.
            var side = (joint + salt) % 2 * 2 - 1;
            Stroke(canvas, Jagged(trunk[joint], trunk[joint] + (side * 13, 15), 5, 3, joint), 0, ramp[2]);
        }
        // The branches are already drawn, so the trunk covers their roots.
        Stroke(canvas, trunk, width + 1, ramp[0]);
        Stroke(canvas, trunk, width, ramp[2]);
        Stroke(canvas, trunk, width * 0.55f, ramp[3]);
        canvas.Ellipse(canvas.Pivot.X, canvas.Pivot.Y, width * 2.4f, width * 1.4f, ramp[3]);
    }

    /// <summary>
    /// Returns one point more than there are joints, swinging to alternate sides of the straight
    /// line. The first point is exact, but the last is pushed aside too, so a path ends near its
    /// target. A length of 110 with a stride of 11 gives 10 joints and 11 points.
    /// </summary>
    private static Vec2[] Jagged(Vec2 from, Vec2 to, float stride, float swing, int salt)
    {
        var joints = Math.Max(2, (int)(Vec2.Distance(from, to) / stride));
        var aside = from.DirectionTo(to).Perpendicular * swing;
        return
        [
            from,
            .. Enumerable
                .Range(1, joints)
                .Select(joint =>
                    Vec2.Lerp(from, to, (float)joint / joints)
                    + aside * ((joint + salt) % 2 * 2 - 1) * PixelNoise.Hash(joint, salt)
                ),
        ];
    }

    /// <summary>A width of 0 is one pixel; a thick stroke tapers over its last two stretches.</summary>
    private static void Stroke(PixelCanvas canvas, Vec2[] path, float width, char color)
    {
        for (var joint = 1; joint < path.Length; joint++)
        {
            var (from, to) = (path[joint - 1], path[joint]);
            canvas.Line((int)from.X, (int)from.Y, (int)to.X, (int)to.Y, color);
            for (var along = 0f; along < 1 && width > 0; along += 0.06f)
            {
                var point = Vec2.Lerp(from, to, along);
                // The factor falls from 1 to 0.5 over the last stretch but one and then towards 0,
                // so a path of only two points starts at half width.
                var radius = width * Math.Min(1, (path.Length - joint - along) / 2);
                canvas.Ellipse(point.X, point.Y, radius, radius, color);
            }
        }
    }
}
