/*
 * Paints tree and bush pictures by stamping small sprites onto blank canvases. Paintings ties each
 * sprite name to a painter and a range of seeds, and each seed makes one frame, which Tree picks
 * from as a variant. Oak and Pine build a crown and hand it to OnTrunk, while Bush outlines its
 * own clumps.
 */
namespace Tithe.Content;

/// <summary>Paints trees and bushes from a few stamps, a different one for each seed.</summary>
internal static class TreePainter
{
    /// <summary>The lobes of a crown from back to front, with how many tones each lies in the shade.</summary>
    private static readonly (int X, int Y, int Radius, int Shade)[] Lobes =
    [
        (25, 36, 7, 2),
        (37, 31, 7, 1),
        (12, 31, 7, 1),
        (36, 18, 7, 1),
        (24, 11, 8, 0),
        (12, 19, 7, 0),
        (24, 24, 7, 0),
    ];

    /// <summary>
    /// The entries hold delegates because the painters fetch their stamps through Sprites.Canvas,
    /// which needs the finished library; painting while this list is gathered could ask for it too
    /// early.
    /// </summary>
    public static Painting[] Paintings =>
        [
            new("tree.oak", () => Enumerable.Range(1, 6).Select(Oak)),
            new("tree.pine", () => Enumerable.Range(0, 3).Select(seed => Pine(seed, "tree.bough", "tree.tip"))),
            new(
                "tree.snowy_pine",
                () => Enumerable.Range(0, 3).Select(seed => Pine(seed, "tree.snowy_bough", "tree.snowy_tip"))
            ),
            new("tree.bush", () => Enumerable.Range(0, 4).Select(Bush)),
            new("tree.bare", () => Enumerable.Range(0, 4).Select(BranchPainter.Bare)),
            new("tree.palm", () => Enumerable.Range(0, 4).Select(BranchPainter.Palm)),
        ];

    private static PixelCanvas Oak(int seed)
    {
        var leaves = Shades(Sprites.Canvas("tree.leaf").Centred());
        var crown = new PixelCanvas(52, 50);
        crown.Ellipse(26, 29, 18, 15, 'B');
        foreach (var (index, lobe) in Lobes.Index())
        {
            var middle = new Vec2(
                lobe.X + PixelNoise.Hash(index, seed) * 3,
                lobe.Y + PixelNoise.Hash(seed, index) * 4 - 1
            );
            var turn = PixelNoise.Hash(index, 0, seed) * 360;
            // Each lobe goes from a wide dark ring to a small light one, shifted up and left
            // towards the light, so the order of these calls matters.
            Ring(crown, leaves[lobe.Shade + 2], middle + (0, 1), lobe.Radius, 9, turn);
            Ring(crown, leaves[lobe.Shade + 1], middle - (1, 1), lobe.Radius * 0.72f, 7, turn * 2);
            Ring(crown, leaves[lobe.Shade], middle - (2, 4), lobe.Radius * 0.42f, 2, turn / 6 + 150);
        }
        Fleck(crown, seed);
        return OnTrunk(crown, height: 61);
    }

    private static PixelCanvas Pine(int seed, string bough, string tip)
    {
        var boughs = Shades(Sprites.Canvas(bough));
        var tiers = 7 - seed % 2;
        var crown = new PixelCanvas(40, 12 + (tiers - 1) * 7);
        // Works from the lowest tier up, so that each tier overlaps the one beneath; the tip takes
        // the place of tier 0.
        for (var tier = tiers - 1; tier > 0; tier--)
        {
            // The spread grows by 2 a tier up to 9. At seed 0, tier 3 gives 4 and two boughs,
            // while tier 4 gives 6 and a third bough in the middle.
            var (spread, y) = (Math.Min(9, (tier - 1) * 2 + (tier > 1 ? seed / 2 : 0)), tier * 7);
            crown.Blit(boughs[1], 10 + spread, y);
            crown.Blit(boughs[0], 10 - spread, y);
            if (spread > 4)
                crown.Blit(boughs[0], 10, y + 1);
        }
        crown.Blit(Sprites.Canvas(tip), 17, 1);
        return OnTrunk(crown, crown.Height + 6);
    }

    private static PixelCanvas Bush(int seed)
    {
        var clumps = Shades(Sprites.Canvas("tree.clump"));
        var bush = new PixelCanvas(25, 17);
        bush.Blit(clumps[1], seed % 2 * 2, 6);
        bush.Blit(clumps[1], 11 - seed / 2 * 3, 6);
        bush.Blit(clumps[0], 4 + seed % 3, seed % 2 * 2);
        return bush.Outlined('A').WithPivot(13, 16);
    }

    private static PixelCanvas OnTrunk(PixelCanvas crown, int height)
    {
        var tree = new PixelCanvas(crown.Width + 2, height);
        tree.Put(Sprites.Canvas("tree.trunk"), tree.Width / 2, height - 1);
        tree.Blit(crown.Outlined('A'), 0, 0);
        return tree.WithPivot(tree.Width / 2, height - 3);
    }

    private static PixelCanvas[] Shades(PixelCanvas stamp)
    {
        // Oak reads up to index 4, a lobe's shade of 2 plus 2. Entry 0 is the stamp itself,
        // possibly a shared sprite, so callers must only read these.
        var shades = new PixelCanvas[5];
        for (var i = 0; i < shades.Length; i++)
            shades[i] = i == 0 ? stamp : shades[i - 1].Mapped(ColorTable.Darker);
        return shades;
    }

    private static void Ring(PixelCanvas crown, PixelCanvas leaf, Vec2 middle, float radius, int count, float turn)
    {
        crown.Put(leaf, (int)middle.X, (int)middle.Y);
        for (var i = 0; i < count; i++)
        {
            // With fewer than four leaves the step stays at 90 degrees, so a count of 2 covers one
            // side of the lobe instead of making an opposite pair.
            var at = middle + Vec2.FromAngle(turn + i * 360f / Math.Max(count, 4)) * (radius, radius * 0.7);
            crown.Put(leaf, (int)at.X, (int)at.Y);
        }
    }

    /// <summary>Breaks up flat patches with single leaves.</summary>
    private static void Fleck(PixelCanvas crown, int seed)
    {
        var fleck = PixelCanvas.FromRows("ww.", ".ww");
        for (var row = 2; row < 46; row += 4)
        for (var column = 2; column < 48; column += 5)
        {
            var x = column + (int)(PixelNoise.Hash(column, row, seed) * 4);
            var y = row + (int)(PixelNoise.Hash(row, column, seed) * 3);
            var tone = crown.Get(x, y);
            // Three nearby pixels of one leaf tone count as flat. The fleck is a tone lighter, 'C'
            // getting 'D', but 'F' is the lightest and gets 'E'.
            var isFlat = tone is >= 'C' and <= 'F' && crown.Get(x + 2, y) == tone && crown.Get(x + 1, y + 1) == tone;
            if (isFlat && PixelNoise.Hash(column, row, 7) < 0.6f)
                crown.Stencil(fleck, x, y, tone == 'F' ? 'E' : (char)(tone + 1));
        }
    }
}
