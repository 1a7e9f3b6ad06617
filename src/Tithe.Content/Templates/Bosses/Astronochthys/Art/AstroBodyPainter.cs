/*
 * Paints the boss's body in nine poses, one canvas for each. Frames makes a new painter per pose,
 * and Paint adds the parts to that painter's single Sculpture from back to front, so the order of
 * its calls decides what covers what. Parts are drawn once per side, with x multiplied by -1 or 1;
 * RampOf and Cloth then choose starlight and night on the left, bone and red on the right. The
 * head is built around the point of the teeth, and the nod moves head, collar and shoulders by
 * different amounts.
 */
namespace Tithe.Content;

/// <summary>Paints Astronochthys: Zivu Revir grown huge, her left side turned to stars and her right to bare bone.</summary>
internal sealed class AstroBodyPainter
{
    /// <summary>
    /// This ramp and the next have five colours in the same order of brightness, so one limb can be
    /// drawn in either.
    /// </summary>
    public const string Bone = "cdefw";
    public const string Starlight = "HIJKL";
    public const string Gold = "jkOyY";

    /// <summary>
    /// Pairs each Bone colour with the Starlight one of the same rank, c with H up to w with L, and
    /// a with G. Change it along with the ramps.
    /// </summary>
    private static readonly ColorTable ToStarlight = ColorTable.FromPairs("acdefw>GHIJKL");
    private static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// Gathers the strokes of a single pose; painting a second one on it would draw over the first.
    /// </summary>
    private readonly Sculpture _figure = new(halfWidth: 84, above: 80, below: 46);
    private readonly Pose _pose;

    private AstroBodyPainter(Pose pose) => _pose = pose;

    /// <summary>Four frames of floating, one of sinking, one slumped, two of screaming and the slumped one's twitch.</summary>
    public static IEnumerable<PixelCanvas> Frames() =>
        new Pose[]
        {
            new(Beat: 0, Nod: 0, Wings: 2),
            new(Beat: 1, Nod: 1, Wings: 0),
            new(Beat: 2, Nod: 2, Wings: -3),
            new(Beat: 3, Nod: 1, Wings: -1),
            new(Beat: 0, Nod: 4, Wings: -12, Gape: 3, Face: 2),
            new(Beat: 1, Nod: 8, Wings: -24, Gape: 2, Face: 2),
            new(Beat: 0, Nod: -3, Wings: 9, Gape: 8, Face: 1),
            new(Beat: 2, Nod: -2, Wings: 7, Gape: 9, Face: 1),
            new(Beat: 3, Nod: 9, Wings: -25, Gape: 3, Face: 2),
        }.Select(pose => new AstroBodyPainter(pose).Paint());

    private static string RampOf(int side) => side < 0 ? Starlight : Bone;

    /// <summary>The night sky on the left and her red mantle on the right, from a fold's shade at 0 to its crest at 1.</summary>
    private char Cloth(Vec2 pixel, int side, float light)
    {
        // Whole coordinates give each pixel one hash, so a star stays in its place.
        var (x, y) = (Maths.Floor(pixel.X), Maths.Floor(pixel.Y));
        // Light of 0.5 with noise of 0.5 gives 2 + 0.25 - 0.25, so 'r'. The clamp matters, as
        // callers pass light below 0 and above 1.
        if (side > 0)
            return "hqrR"[Math.Clamp((int)(light * 4 + PixelNoise.Value(x / 3f, y / 7f, 3) * 0.5f - 0.25f), 0, 3)];
        // About one pixel in 45 is a star. The beat moves its colour on by one, so it twinkles
        // without moving: a hash of 0.3 gives 'K' on beat 0 and 'w' on beat 3.
        if (PixelNoise.Hash(x, y, 11) < 0.022f)
            return "wKNL"[(int)(PixelNoise.Hash(x, y, 12) * 4 + _pose.Beat) % 4];
        var cloud = PixelNoise.Value(x / 9f, y / 7f, 13) * 0.7f + PixelNoise.Value(x / 3f, y / 3f, 14) * 0.2f;
        // Light and cloud both count: 0.5 of each gives 1.3 + 1.6 - 0.3 = 2.6, so 'p'.
        return "1Gpmn"[Math.Clamp((int)(light * 2.6f + cloud * 3.2f - 0.3f), 0, 4)];
    }

    private PixelCanvas Paint()
    {
        // The point between the teeth, from which head and hair are measured. A nod of 9 puts it
        // at 24, and -3 lifts it to 36.
        var head = new Vec2(0, 33 - _pose.Nod);
        PaintHalo(head + (0, 12));
        // The sides get a loop for each part, not one for the whole body, so that both wings lie
        // behind the robe and both collars behind the chest.
        foreach (var side in Sides)
            PaintWing(side);
        PaintRobe();
        foreach (var side in Sides)
            PaintCollar(side);
        PaintChest();
        foreach (var side in Sides)
            PaintShoulder(side);
        foreach (var side in Sides)
            PaintHair(head, side);
        PaintHead(head);
        return _figure.Canvas;
    }

    private void PaintHalo(Vec2 centre)
    {
        var gold = _pose.Face == 2 ? "ijk" : "kyY";
        // Half a degree is about a quarter of a pixel at radius 28, so the ring has no gaps. Steps
        // of 0.5 are exact in a float, which the tests for 15 and 30 degrees rely on.
        for (var angle = 0f; angle < 360; angle += 0.5f)
        {
            var way = Vec2.FromAngle(angle);
            _figure.Dot(centre + way * 27, gold[0]);
            _figure.Dot(centre + way * 28, gold[1]);
            // Dashes of 5 degrees in every 10, shifted by 2.5 a beat, so four beats bring the
            // pattern round.
            if ((angle + _pose.Beat * 2.5f) % 10 < 5)
                _figure.Dot(centre + way * 24, gold[0]);
            // A ray every 15 degrees, 4 dots long at multiples of 30 and 2 at the others.
            for (var ray = 0; angle % 15 == 0 && ray < (angle % 30 == 0 ? 4 : 2); ray++)
                _figure.Dot(centre + way * (29 + ray), gold[2]);
        }
    }

    private void PaintWing(int side)
    {
        // Turns the point about the shoulder at (14, 16) as if on the right side, and mirrors it
        // afterwards, so both wings rise by the same angle.
        Vec2 At(double x, double y)
        {
            var point = new Vec2(14, 16) + (new Vec2((float)x, (float)y) - (14, 16)).Rotated(_pose.Wings);
            return (point.X * side, point.Y);
        }
        var (root, wrist) = (At(12, 16), At(50, 46));
        // The last tip skips At and stays fixed to the body, so the innermost panel stretches as
        // the wing turns.
        Vec2[] tips = [At(79, 26), At(74, -6), At(54, -24), (side * 14, -18)];
        for (var i = 0; i < tips.Length - 1; i++)
        {
            var (from, to) = (tips[i], tips[i + 1]);
            // Pulling the middle of the hem 30 percent towards the wrist makes it sag inwards
            // between two fingers.
            var hem = Sculpture.Arc(from, Vec2.Lerp((from + to) / 2, wrist, 0.3f), to);
            // The outline goes out along one finger, across the hem and back along the next, hence
            // the Reverse. The last panel has no second finger and closes at the root.
            Vec2[] panel =
            [
                .. Sculpture.Arc(Finger(from)),
                .. hem,
                .. i == 2 ? [root] : Sculpture.Arc(Finger(to)).Reverse(),
            ];
            // Signed angles without a jump at the full circle. Dividing by the sweep makes across
            // run from 0 to 1 on either side, whichever way the wing turns.
            var (first, sweep) = ((from - wrist).Angle, Maths.DeltaAngle((from - wrist).Angle, (to - wrist).Angle));
            _figure.Sheet(
                panel,
                pixel =>
                {
                    var across = Maths.DeltaAngle(first, (pixel - wrist).Angle) / sweep;
                    var reach = Vec2.Distance(pixel, wrist) / Vec2.Distance(from, wrist);
                    // Only the right wing has holes, and only past 55 percent of the way to the
                    // hem.
                    var isTorn = side > 0 && reach > 0.55f && PixelNoise.Value(across * 6, reach * 7, i) > 0.84f;
                    // Brightest near across 0.3 and towards the hem: at reach 0.5 that is 0.6,
                    // falling to 0.325 at across 0.8.
                    return isTorn ? '.' : Cloth(pixel, side, 0.25f + reach * 0.7f - MathF.Abs(across - 0.3f) * 0.55f);
                },
                rim: side < 0 ? 'N' : '0'
            );
        }
        // Leaves out the fixed tip at the body, which has no finger.
        foreach (var tip in tips[..^1])
        {
            _figure.Limb(RampOf(side)[..4], (1.9f, 0.8f), Finger(tip));
            _figure.Put(
                Sprites.Canvas(side < 0 ? "astro.star" : "astro.knuckle", _pose.Beat % 2),
                Sculpture.Along(Finger(tip), 0.5f)
            );
        }
        _figure.Limb(RampOf(side), (3.4f, 2.2f), [root, At(36, 24), wrist]);
        _figure.Limb(RampOf(side), (2.6f, 0.5f), [wrist, At(50, 54), At(44, 57)]);
        // Covers the wrist, where the fingers and both arm limbs meet.
        _figure.Knob(Gold, 3.4f, wrist);

        // Bows the finger sideways by 17 percent of its length; the angle takes the side's sign,
        // so the two wings bow as mirror images.
        Vec2[] Finger(Vec2 tip) => [wrist, (wrist + tip) / 2 + (tip - wrist).Rotated(90 * side) * 0.17f, tip];
    }

    private void PaintRobe()
    {
        // From the outside in, so the inner strips, which are also longer (41 against 33), lie on
        // top.
        foreach (var strip in (int[])[-3, 3, -2, 2, -1, 1])
        {
            // Adding the strip number to the phase keeps the strips from swaying as one.
            var sway = MathF.Sin(_pose.Beat * MathF.PI / 2 + strip) * 2.5f;
            var (top, length) = (strip * 4f, 45 - Math.Abs(strip) * 4);
            Vec2[] fall = [(top, 4), (top * 2.4, -16), (top * 0.9 - sway, -26), (top * 1.7 + sway, -length)];
            _figure.Limb(strip < 0 ? "Gpmmn" : "hqrrR", (6, 0.7f), fall);
            // The side test in the condition gives stars to the left strips only, four each, at
            // 0.25 to 0.82 of the fall.
            for (var star = 0; strip < 0 && star < 4; star++)
                _figure.Dot(
                    Sculpture.Along(fall, 0.25f + star * 0.19f) + (star % 2 * 2 - 1, 0),
                    "wKNL"[(star + _pose.Beat) % 4]
                );
        }
        var swing = _pose.Beat switch
        {
            1 => 1,
            3 => -1,
            _ => 0,
        };
        _figure.Limb(Bone, (3.4f, 1), [(0, -8), (0, -24), (swing, -38)], rings: 4);
        _figure.Put(Sprites.Canvas("astro.girdle"), (0, -22));
    }

    private void PaintCollar(int side)
    {
        // Only the upper points sink, by half the nod; the lower edge stays at 18, so the collar
        // is squashed, not moved.
        var sag = _pose.Nod / 2f;
        Vec2[] collar =
        [
            (0, 18),
            (side * 17, 18),
            (side * 19, 30 - sag),
            (side * 25, 44 - sag),
            (side * 10, 40 - sag),
            (0, 40 - sag),
        ];
        // Dark up to 10 from the middle and full light from 22; Cloth clamps what lies outside.
        _figure.Sheet(collar, pixel => Cloth(pixel, side, (MathF.Abs(pixel.X) - 10) / 12), rim: 'k');
    }

    private void PaintChest()
    {
        // The dark hollow behind the ribs, so it has to come before them.
        _figure.Sheet(
            [(-16, 22), (16, 22), (16, 4), (9, -14), (-9, -14), (-16, 4)],
            pixel => pixel.Length < 12 ? 'p' : '1'
        );
        _figure.Limb(Bone, (3, 3), [(0, 30), (0, 16)], rings: 3);
        foreach (var side in Sides)
        {
            // Five ribs a side from the lowest up: height, reach to the side, and how near the
            // middle the end comes.
            foreach (
                var (y, width, end) in ((int, int, int)[])
                    [(-7, 12, 5), (-1, 16, 10), (5, 18, 11), (11, 19, 7), (16, 18, 1)]
            )
                _figure.Limb(
                    RampOf(side),
                    (2.1f, 1.4f),
                    [(side * (width - 2), y + 4), (side * (width + 2), y - 4), (side * end, y - 3)]
                );
            _figure.Limb(RampOf(side), (2, 2.4f), [(side * 2, 18), (side * 8, 23), (side * 18, 22)]);
        }
        _figure.Put(Sprites.Canvas("astro.clasp"), (0, 10));
    }

    private void PaintShoulder(int side)
    {
        // Sinks by a third of the nod. For a nod of 9 the shoulders drop 3, the collar 4.5 and the
        // head 9, so the body folds from the top.
        var at = new Vec2(side * 20, 23 - _pose.Nod / 3f);
        _figure.Limb(RampOf(side), (3, 0.5f), [at, at + (side * 9, 3), at + (side * 10, 13)]);
        _figure.Limb(Gold, (4, 2.6f), [at + (0, -3), at + (side * 5, -4), at + (side * 7, -8)]);
        _figure.Limb(Gold, (4.6f, 3.4f), [at + (side * -3, 1), at + (side * 3, 2), at + (side * 6, -2)]);
        _figure.Put(Sprites.Canvas("astro.gem", side < 0 ? 0 : 1), at + (side, 0));
    }

    /// <summary>Her long silver hair, which a scream blows outwards.</summary>
    private void PaintHair(Vec2 teeth, int side)
    {
        var blown = _pose.Face == 1 ? 9 : 0;
        // Counts down so that the outer strands lie behind the inner ones.
        for (var strand = 2; strand >= 0; strand--)
        {
            // A scream counts in several places: the middle moves 9 out, and the tip 9 out and 9
            // up. With no sway, strand 0 ends at (23, -11) instead of (14, -20).
            var sway = MathF.Sin(_pose.Beat * MathF.PI / 2 + strand * 1.3f) * 1.5f + blown;
            Vec2 At(float x, float y) => teeth + (side * x, y);
            _figure.Limb(
                side < 0 ? "5677L" : "45677",
                (3.4f, 1),
                [
                    At(10 + strand, 20),
                    At(21 + strand * 5, 10),
                    At(9 + strand * 7 + blown, -2 + strand),
                    At(14 + strand * 9 + sway, -20 + strand * 9 + blown),
                ],
                rim: '2'
            );
        }
    }

    private void PaintHead(Vec2 teeth)
    {
        foreach (var side in Sides)
        {
            Vec2 At(int x, int y) => teeth + (side * x, y);
            // Laid before the skull, which then covers the roots.
            _figure.Limb(RampOf(side), (4.6f, 0.6f), [At(10, 18), At(34, 14), At(33, 32), At(19, 41)], rings: 5);
        }
        // The bottom of the mouth drops with the gape. In a scream its glow is coloured by
        // distance: below 6.5 the index is 0 to 6, just the seven characters there are.
        _figure.Sheet(
            [teeth + (-11, 8), teeth + (11, 8), teeth + (9, -3 - _pose.Gape), teeth + (-9, -3 - _pose.Gape)],
            pixel =>
                _pose.Face == 1 && Vec2.Distance(pixel, teeth + (0, -3)) is var deep and < 6.5f
                    ? "wYysRrq"[(int)deep]
                    : '0'
        );
        // The jaw drops by the gape while the skull stays, and the skull, put on after it, covers
        // the hinge.
        _figure.Put(HalfOfStars(Sprites.Canvas("astro.jaw")), teeth + (0, -6 - _pose.Gape));
        _figure.Put(HalfOfStars(Sprites.Canvas("astro.skull", _pose.Face)), teeth + (0, -1));
        foreach (var side in Sides)
            _figure.Limb(
                "567Lw",
                (2.2f, 1),
                [teeth + (side * 4, 21), teeth + (side * 16, 20), teeth + (side * 13, 3)],
                rim: '3'
            );
        // Last of all, so it sits over both the skull and the locks at its sides.
        _figure.Put(Sprites.Canvas("astro.crown"), teeth + (0, 19));
    }

    /// <summary>The bone turns to starlight left of a jagged crack.</summary>
    private static PixelCanvas HalfOfStars(PixelCanvas bone)
    {
        // Works on a copy, so the recolouring stays off the canvas that was passed in.
        var split = bone.Copy();
        // PingPong makes the border zigzag round the pivot: rows 0 to 5 end at -2, -1, 0, 1, 0 and
        // -1 from it.
        for (var y = 0; y < split.Height; y++)
            split.Rect(0, y, split.Pivot.X + (int)Maths.PingPong(y, 3) - 2, 1, ToStarlight);
        return split;
    }

    /// <param name="Nod">How far the head has sunk.</param>
    /// <param name="Wings">Degrees above their rest.</param>
    /// <param name="Face">Glaring, screaming or dazed.</param>
    private readonly record struct Pose(int Beat, int Nod, int Wings, int Gape = 0, int Face = 0);
}
