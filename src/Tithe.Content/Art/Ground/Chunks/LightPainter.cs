/*
 * Recolours ground pixels already on the canvas, since the tone found there shifts the light's
 * strength. Each floor, face or forest pixel takes the strongest of the placed lights and the lava
 * glow; where that is too weak, or the pixel is carpet, the material's own IsDim decides whether
 * it darkens.
 */
namespace Tithe.Content;

/// <summary>Paints pools of light and the glow of lava into floors and faces, and dims the corners that they miss.</summary>
internal static class LightPainter
{
    private const int LavaReach = 18;

    private static readonly LightPool LavaGlow = LightPool.Warm();

    public static void Paint(GroundCanvas canvas, GroundShape shape, List<Placement> placed)
    {
        (LightPool Pool, (int X, int Y) At)[] lights =
        [
            .. placed
                .Where(lamp => lamp.What.Light is not null)
                .Select(lamp => (lamp.What.Light!, GroundShape.PixelOf(lamp.Position + lamp.What.Light!.Offset))),
        ];
        canvas.ForEachPixel(
            (x, y) =>
            {
                if (shape.StratumAt(x, y) is not (Stratum.Floor or Stratum.Face or Stratum.Forest))
                    return;
                var (pool, strength) = Brightest(lights, shape, x, y);
                // Joints catch the light later than the stones, which breaks up the rim of the pool.
                strength += canvas[x, y] switch
                {
                    '1' or '2' => -0.07f,
                    '4' or '5' => 0.04f,
                    _ => 0,
                };
                // Strength picks the step: 0.2 gives (int)0.75, step 0, and 0.5 gives (int)1.65,
                // step 1; stronger light stays on the last step.
                if (strength > 0.02f && shape[x, y] is not Carpet)
                    canvas.Set(x, y, pool.Steps[Math.Min(pool.Steps.Length - 1, (int)((strength + 0.05f) * 3))]);
                else if (shape[x, y].IsDim(shape, x, y))
                    canvas.Set(x, y, ColorTable.Darker);
            }
        );
    }

    private static (LightPool Pool, float Strength) Brightest(
        (LightPool Pool, (int X, int Y) At)[] lights,
        GroundShape shape,
        int x,
        int y
    )
    {
        // Glow falls from 0.5 at the lava to 0 at 18 pixels. Without lava, -1 stands for no light
        // and the distance field is never built.
        var best = (
            Pool: LavaGlow,
            Strength: shape.HasLava ? 0.5f * (1 - (float)shape.FromLava(x, y) / LavaReach) : -1
        );
        foreach (var (pool, at) in lights)
            if (pool.StrengthAt(x - at.X, y - at.Y) is var strength && strength > best.Strength)
                best = (pool, strength);
        return best;
    }
}
