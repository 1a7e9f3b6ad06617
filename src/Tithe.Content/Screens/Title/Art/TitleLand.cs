/*
 * Paints three separate layers of the title backdrop, each on a fresh Layer that is trimmed before
 * it is returned. Within a layer the far shapes come first and the near ones cover them. Shapes
 * are varied by Hash and Value, with salts and seeds to tell ranges, woods and boughs apart.
 * Ground gives the crag's surface, and boughs, graves and stone all take their height from it.
 */
using static Tithe.Content.PixelNoise;
using static Tithe.Content.TitleStage;

namespace Tithe.Content;

/// <summary>The title's mountains, woods and the graveyard crag on which the reaper stands.</summary>
internal static class TitleLand
{
    public static PixelCanvas Mountains()
    {
        var land = Layer();
        Range(land, foot: 62, tall: 40, span: 52, "nm", salt: 3);
        Range(land, foot: 78, tall: 36, span: 41, "43", salt: 8);
        TitleCastle.Paint(land, MiddleX + 152, MiddleY + 34);
        return land.Trimmed();
    }

    public static PixelCanvas Woods()
    {
        var land = Layer();
        Wood(land, foot: 94, "HG", salt: 1);
        Wood(land, foot: 108, "21", salt: 2);
        return land.Trimmed();
    }

    public static PixelCanvas Crag()
    {
        var land = Layer();
        // Boughs and graves start 3 or 4 pixels below the surface and are painted before the
        // ground, which then buries their feet.
        Bough(land, new Vec2(MiddleX - 226, Ground(MiddleX - 226) + 4), -84, 34, 5, 1);
        Bough(land, new Vec2(MiddleX + 300, Ground(MiddleX + 300) + 4), -95, 30, 5, 5);
        int[] graves = [-420, -372, -300, -262, -198, -181, -62, -41, 64, 92, 118, 163, 196, 224, 262, 350, 410];
        foreach (var (index, x) in graves.Index())
            land.Put(Sprites.Canvas("title.grave", index % 3), MiddleX + x, Ground(MiddleX + x) + 3);

        for (var x = 0; x < Width; x++)
        {
            var top = Ground(x);
            for (var y = top; y < Height; y++)
                land.Set(x, y, Rock(x, y, y - top));
            // About three columns in ten get a blade of grass, one to three pixels tall and
            // leaning left by at most one.
            if (Hash(x, 9) < 0.3f)
                land.Line(x, top, x - (int)(Hash(x, 8) * 2), top - 1 - (int)(Hash(x, 7) * 3), x % 3 == 0 ? 'u' : 't');
        }
        return land.Trimmed();
    }

    private static int Ground(int x)
    {
        var fromPeak = x - (MiddleX - 140);
        // The summit lies 140 left of the middle. To its right the ground holds level for 26
        // pixels and drops within the next 44; to its left it slopes away over 330.
        var crag = fromPeak > 0 ? 1 - Maths.SmoothStep((fromPeak - 26) / 44f) : 1 - Maths.SmoothStep(-fromPeak / 330f);
        // Roughness fades to nothing at the summit and is full 50 pixels away, which keeps the top
        // even.
        var rough = (Value(x / 37f, 0, 6) * 9 + Value(x / 5f, 0, 7) * 3) * Maths.Clamp01(Math.Abs(fromPeak) / 50f);
        // At the summit this is MiddleY + 50; far from it, MiddleY + 116 less the roughness.
        // Smaller is higher.
        return MiddleY + (int)(116 - crag * 66 - rough);
    }

    /// <summary>Turf, then slanting beds of stone that sink into the dark.</summary>
    private static char Rock(int x, int y, int depth)
    {
        // Halving x gives neighbouring columns the same turf depth. With a turf of 4, depth 0 is
        // 'u', 1 and 2 are 't', 3 and 4 are 'A', and stone starts at 5.
        var turf = 2 + Hash(x / 2, 3) * 4;
        if (depth < turf + 1)
            return depth == 0 ? 'u'
                : depth < turf - 1 ? 't'
                : 'A';
        // The beds climb one pixel for every four to the right, with a wobble from the noise.
        var bed = y + x / 4f + Value(x / 9f, y / 9f, 2) * 7;
        var row = Maths.Floor(bed / 9);
        // Each bed shifts its blocks by its own amount, so the upright joints do not line up from
        // bed to bed.
        var along = x + Hash(row, 4) * 40 + y / 2f;
        var (across, down) = (Maths.Repeat(along, 19), Maths.Repeat(bed, 9));
        var light =
            2.9f - depth / 26f - MathF.Max(0, y - MiddleY - 96) / 14f - Hash(Maths.Floor(along / 19), row) * 0.9f;
        // Joints are two tones darker and the edges beside them one lighter. A light of 1.9 gives
        // 0 in a joint, 2 on an edge and 1 on the face.
        var tone =
            across < 1 || down < 1 ? light - 2
            : down < 2.4f || across < 2.2f ? light + 1
            : light;
        // The clamp is needed because a joint deep down falls below 0, which would be outside the
        // string.
        return "0123"[Math.Clamp((int)tone, 0, 3)];
    }

    /// <summary>Peaks whose slopes towards the moon are lit.</summary>
    private static void Range(PixelCanvas land, int foot, int tall, int span, string tones, int salt)
    {
        // Starts one peak before the left border and ends one past the last full span, so that
        // slopes from outside fill the edges.
        for (var peak = -1; peak <= Width / span; peak++)
        {
            var (summit, height) = ((peak + Hash(peak, 0, salt)) * span, tall * (0.45f + 0.55f * Hash(peak, 1, salt)));
            for (var down = 0; down < height + 30; down++)
            {
                var y = MiddleY + foot - (int)height + down;
                var left = (int)(summit - down * 1.35f - Value(down / 3f, peak, salt) * 4);
                var right = (int)(summit + down * 1.45f + Value(down / 3f, peak, salt + 1) * 4);
                // The ridge drifts left with the square of the depth, so the lit side, tones[0],
                // narrows downwards: 34 rows down it is about 12 pixels wide.
                var ridge = (int)(summit + (Value(down / 4f, peak, salt + 2) - 0.5f) * down - down * down / 34f);
                land.Rect(left, y, right - left, 1, tones[1]);
                land.Rect(left, y, ridge - left, 1, tones[0]);
            }
        }
    }

    private static void Wood(PixelCanvas land, int foot, string tones, int salt)
    {
        for (var tree = 0; tree < Width / 9; tree++)
        {
            var x = tree * 9 + (int)(Hash(tree, 0, salt) * 7);
            var floor = MiddleY + foot + (int)(Value(x / 60f, 0, salt) * 12) - 6;
            // Salt is more than a seed here: it also sets the tallest tree, 19 pixels for salt 1
            // and 22 for salt 2.
            var height = 9 + (int)(Hash(tree, 1, salt) * (8 + 3 * salt));
            // Neighbouring trees stand at most 15 pixels apart, so these 18-wide patches join into
            // one floor.
            land.Rect(x - 9, floor, 18, 40, tones[1]);
            for (var down = 0; down < height; down++)
            {
                // The remainder term makes tiers of branches: half runs 0, 0, 1, 2, then steps
                // back to 1, 1, 2, 3.
                var half = down / 4 + down % 4 * 2 / 3 + down / 9;
                land.Rect(x - half, floor - height + down, 2 * half + 1, 1, tones[1]);
                if (down < height - 4)
                    land.Rect(x - half, floor - height + down, 1 + down % 4 / 2, 1, tones[0]);
            }
        }
    }

    private static void Bough(PixelCanvas land, Vec2 from, float angle, float length, float girth, int seed)
    {
        for (var step = 0; step < length; step++)
        {
            from += Vec2.FromAngle(angle + (Value(step / 7f, seed) - 0.5f) * 70);
            var radius = MathF.Max(0.6f, girth * (1 - 0.35f * step / length));
            land.Ellipse(from.X, from.Y, radius, radius, '0');
            if (radius > 1.5f)
                land.Set((int)(from.X + radius - 1.5f), (int)from.Y, '2');
        }
        // Girth shrinks to 0.6 of itself at each fork, which ends the recursion: from 5 it passes
        // 3, 1.8, 1.08 and 0.65, and the twigs of 0.39 do not fork. Doubling the seed and adding
        // fork gives the two branches different bends.
        for (var fork = 0; fork < 2 && girth > 0.6f; fork++)
        {
            var turn = (fork * 2 - 1) * (14 + Hash(seed, fork) * 30);
            Bough(land, from, angle + turn, length * 0.7f, girth * 0.6f, seed * 2 + fork);
        }
    }
}
