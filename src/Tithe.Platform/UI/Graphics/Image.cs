/*
 * Draws a sprite in a UI rectangle, then its white silhouette over it while Flash is above 0. Draw
 * works out one target rectangle from Fit and both passes share it. A straight partial fill clips
 * the painter to part of that target, and a turning one is painted as runs of pixels inside a
 * sector. What is not turning goes through nine slices, of which only the middle one has any size
 * when the sprite keeps its own.
 */
namespace Tithe.Platform;

/// <summary>A sprite on a canvas, whole or filled in part. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic, IShowsSprite
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>How much is shown, from 0 to 1. Anything above 0 shows a pixel.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>How far the sprite is turned white, from 0 to 1.</summary>
    public float Flash { get; set; }

    internal override void Draw(CanvasPainter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
            return;
        var target = Target(sprite);
        var turning = FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise;
        if (FillAmount < 1 && !turning)
            painter.ClipTo(Rect, FilledPart(target));

        Paint(sprite);
        // Flash is clamped here, not in its setter. It scales the tint's alpha, so a faded image
        // flashes as faintly.
        painter.Tint = painter.Tint.WithAlpha(painter.Tint.A * Maths.Clamp01(Flash));
        if (Flash > 0)
            Paint(sprite.Silhouette);

        void Paint(Sprite picture)
        {
            if (turning)
                DrawSector(painter, picture, target);
            else
                DrawSlices(painter, picture, sprite.Border, target);
        }
    }

    private Rect Target(Sprite sprite)
    {
        var size = new Vec2(sprite.Width, sprite.Height);
        if (Fit is ImageFit.Stretch or ImageFit.Tile)
            return Rect.Bounds;
        // Local zero is the rectangle's pivot, so for Pivot the sprite's own lower corner, turned
        // into pixels, already fits. Whole keeps odd sizes on the grid: 5 by 5 centred on zero
        // starts at x -2 and y -3.
        var corner = UIRect.Whole(
            Fit == ImageFit.Centre ? Rect.Bounds.Centre - size / 2 : sprite.Bounds.Min * Sprite.PixelsPerUnit
        );
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    private Rect FilledPart(Rect whole)
    {
        // At least one pixel stays: 40 wide at 0.01 gives 0.4, which rounds to 0 and is raised to
        // 1.
        var width = MathF.Max(1, MathF.Round(whole.Width * FillAmount));
        var height = MathF.Max(1, MathF.Round(whole.Height * FillAmount));
        return FillDirection switch
        {
            FillDirection.Rightwards => whole with { Width = width },
            FillDirection.Leftwards => whole with { X = whole.Max.X - width, Width = width },
            FillDirection.Upwards => whole with { Height = height },
            _ => whole with { Y = whole.Max.Y - height, Height = height },
        };
    }

    private void DrawSlices(CanvasPainter painter, Sprite sprite, int border, Rect target)
    {
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (fromX, width, toX, toWidth) = Slice(column, border, sprite.Width, target.Width);
            var (fromY, height, toY, toHeight) = Slice(row, border, sprite.Height, target.Height);
            var source = new RectInt(sprite.Region.X + fromX, sprite.Region.Y + fromY, width, height);
            // Source rows count down from the top but the canvas has y up, so row 0 is set against
            // target.Max.Y.
            var piece = new Rect(target.X + toX, target.Max.Y - toY - toHeight, toWidth, toHeight);
            if (Fit == ImageFit.Tile)
                painter.Tile(sprite.Texture, source, piece);
            else
                painter.Draw(sprite.Texture, source, piece);
        }
    }

    /// <summary>One of three bands along an axis. A bar that has no middle on that axis is a single band.</summary>
    private static (int From, int Length, float To, float ToLength) Slice(int band, int border, int size, float target)
    {
        // Without a border the outer bands are empty and the middle takes all. A border of 4 on 16
        // pixels drawn at 40 gives 4, 32 and 4; at 6 it shrinks to 3, so the ends meet without
        // overlapping.
        border = size == target || size <= 2 * border ? 0 : Math.Min(border, (int)target / 2);
        return band switch
        {
            0 => (0, border, 0, border),
            1 => (border, size - 2 * border, border, target - 2 * border),
            _ => (size - border, border, target - border, border),
        };
    }

    /// <summary>Draws the runs of pixels that lie in the sector, so that its edges stay on the pixel grid.</summary>
    private void DrawSector(CanvasPainter painter, Sprite sprite, Rect target)
    {
        var pixel = new Vec2(target.Width / sprite.Width, target.Height / sprite.Height);
        for (var y = 0; y < sprite.Height; y++)
        for (int x = 0, start = 0; x <= sprite.Width; x++)
        {
            // x goes one past the last pixel, so that a run reaching the right edge is drawn too.
            if (x < sprite.Width && InSector(new Vec2(x + 0.5f - sprite.Width / 2f, sprite.Height / 2f - y - 0.5f)))
                continue;
            painter.Draw(
                sprite.Texture,
                new RectInt(sprite.Region.X + start, sprite.Region.Y + y, x - start, 1),
                new Rect(target.X + start * pixel.X, target.Max.Y - (y + 1) * pixel.Y, (x - start) * pixel.X, pixel.Y)
            );
            start = x + 1;
        }
    }

    /// <summary>
    /// Measured from straight up, in the direction of the fill. Clockwise, a pixel right of the
    /// centre gets (0 - 90) * -1 = 90 and shows once FillAmount is above 0.25.
    /// </summary>
    private bool InSector(Vec2 fromCentre) =>
        Maths.WrapAngle((fromCentre.Angle - 90) * (FillDirection == FillDirection.Clockwise ? -1 : 1))
        < FillAmount * 360;
}
