/*
 * Paints two arms as separate canvases, with y pointing up from the middle. Both methods build a
 * Sculpture from the back forwards, so limbs laid later hide the roots of earlier ones and the
 * sprites go on last. The beat gives the idle motion, a swaying wisp on one arm and a running
 * glint on the other, and only the hand has a curl.
 */
namespace Tithe.Content;

/// <summary>Paints the two arms of Astronochthys, upright and pivoted at their middle.</summary>
internal static class AstroArmPainter
{
    /// <summary>A hand of starlight with an eye in its palm; a curl of 1 half closes it.</summary>
    public static PixelCanvas Astral(float curl, int beat)
    {
        const string ramp = "uvVVw";
        var arm = new Sculpture(halfWidth: 22, above: 30, below: 30);
        // Beats 0 to 3 give 0, 2, 0 and -2, so the sway repeats every four beats.
        var sway = MathF.Sin(beat * MathF.PI / 2) * 2;
        arm.Limb("tuvV", (4.6f, 0.6f), [(0, -6), (-3, -16), (4 - sway, -20), (sway - 2, -28)]);
        // The thumb: a full curl draws its tip from (13, 9) in to (11, 7).
        arm.Limb(ramp, (2.6f, 1), [(3, -2), (13, -1), (13 - curl * 2, 9 - curl * 2)]);
        foreach (
            var (x, spread, length) in ((float, float, float)[])
                [(-5, -9, 12), (-2, -5, 18), (1.5f, 1, 20), (4.5f, 6, 17)]
        )
        {
            var knuckle = new Vec2(x + spread, 6 + length * 0.65f);
            // Only the part beyond the knuckle bends, by 50 degrees at a curl of 1, so the fingers
            // keep their spread at the palm.
            var tip = knuckle + new Vec2(2, length * 0.4f).Rotated(-curl * 50);
            arm.Limb(ramp, (2.1f, 0.8f), [(x, 4), knuckle, tip], rings: 7);
        }
        // The palm comes after the fingers and covers the place where they start.
        arm.Limb(ramp, (5, 7), [(0, -3), (0, 2)]);
        arm.Put(Sprites.Canvas("astro.palmEye"), (0, 2));
        arm.Put(Sprites.Canvas("astro.bracer", 0), (0, -9));
        return arm.Canvas;
    }

    /// <summary>Two bones that end in a scythe's blade, along which a glint runs.</summary>
    public static PixelCanvas Physical(int beat)
    {
        var arm = new Sculpture(halfWidth: 30, above: 30, below: 30);
        arm.Limb(AstroBodyPainter.Bone, (1.8f, 2), [(1, -23), (5, -12), (1, 4)]);
        arm.Limb(AstroBodyPainter.Bone, (2.4f, 2.4f), [(-2, -23), (-5, -10), (-2, 4)]);
        arm.Limb(AstroBodyPainter.Bone, (3.8f, 0.6f), [(-1, -22), (-1, -26), (3, -29)]);
        arm.Limb(AstroBodyPainter.Bone, (3.2f, 2.6f), [(-1, 2), (-5, 10), (-3, 19)], rings: 4);
        // The two curves share the point (22, -12), the blade's tip, so together they outline it;
        // keep those ends equal.
        Vec2[] edge = [(-2, 14), (14, 19), (23, 8), (22, -12)];
        Vec2[] back = [(22, -12), (34, 12), (20, 33), (-3, 24)];
        var (keen, blunt) = (Fine(edge), Fine(back));
        // The first match wins. The glint comes first, at 0.15, 0.37, 0.59 and 0.81 of the edge
        // for beats 0 to 3. The var pattern always matches, which makes fromEdge available to the
        // later tests: 4 from the edge gives '4' and 5 gives 'R', unless the back is within 1.3.
        arm.Sheet(
            [.. Sculpture.Arc(edge), .. Sculpture.Arc(back)],
            pixel =>
                Vec2.Distance(pixel, Sculpture.Along(edge, 0.15f + beat * 0.22f)) < 3 ? 'w'
                : keen.Min(point => Vec2.Distance(point, pixel)) is var fromEdge && fromEdge < 1.5f ? 'w'
                : fromEdge < 3.4f ? '7'
                : blunt.Min(point => Vec2.Distance(point, pixel)) < 1.3f ? '6'
                : fromEdge is > 4.6f and < 5.7f ? 'R'
                : '4'
        );
        arm.Limb(AstroBodyPainter.Bone, (2.6f, 0.5f), [(-3, 20), (-10, 21), (-12, 27)]);
        // Covers the joint where the bones, the blade and the spur meet.
        arm.Knob(AstroBodyPainter.Gold, 5, (-2, 19));
        arm.Put(Sprites.Canvas("astro.gem", 1), (-2, 19));
        arm.Put(Sprites.Canvas("astro.bracer", 1), (-1, 0));
        return arm.Canvas;

        // Samples 61 points, both ends included, so that a pixel's distance to the curve can be
        // taken as that to its nearest point.
        static Vec2[] Fine(Vec2[] curve) =>
            [.. Enumerable.Range(0, 61).Select(step => Sculpture.Along(curve, step / 60f))];
    }
}
