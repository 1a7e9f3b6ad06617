/*
 * Draws a tree of scene objects into a DrawList, parents before children, so that children lie on
 * top. DrawTree sets ToWindow and Tint for each graphic and calls its Draw, which can call back
 * into Draw, Tile, Fill and ClipTo while those values hold. Alpha and clip pass down the tree, and
 * the clip is put back afterwards.
 */
using System.Numerics;

namespace Tithe.Platform;

/// <summary>Walks a canvas and lets each graphic draw in its own local art pixels.</summary>
internal sealed class CanvasPainter
{
    public DrawList List { get; private set; } = null!;

    /// <summary>From the local space of the graphic being drawn to the window, y down.</summary>
    public Matrix3x2 ToWindow { get; private set; }

    public Color Tint { get; set; }

    public void DrawTree(DrawList list, SceneObject target, float alpha)
    {
        var rect = target.Find<UIRect>();
        alpha *= rect?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        List = list;
        var outerClip = list.Clip;
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is Graphic { IsLive: true, Alpha: > 0 } graphic && !IsClippedAway(graphic.Rect))
            {
                // Flips y: at a window height of 1080, y 100 becomes 980. Only the offset is
                // rounded, to whole window pixels; the scale is left alone.
                var toWindow = target.ToWorld * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
                ToWindow = toWindow with { M31 = MathF.Round(toWindow.M31), M32 = MathF.Round(toWindow.M32) };
                Tint = graphic.Color.WithAlpha(graphic.Alpha * alpha);
                graphic.Draw(this);
                // The graphic may have called ClipTo, and that must not reach the next one.
                list.Clip = outerClip;
            }

        // Set after the object's own graphics are drawn, so it limits only the children.
        if (rect is { Clips: true })
            ClipTo(rect, rect.Bounds);
        for (var i = 0; i < target.Children.Count; i++)
            if (target.Children[i].Active)
                DrawTree(list, target.Children[i], alpha);
        list.Clip = outerClip;
    }

    /// <summary>Narrows the clip to a part of a rectangle, until the graphic is done.</summary>
    public void ClipTo(UIRect rect, Rect local) => List.Clip = Within(List.Clip, rect.ToScreen(local));

    /// <summary>Stretches a piece of a texture over a local rectangle.</summary>
    public void Draw(Texture texture, RectInt source, Rect target)
    {
        if (source.Width <= 0 || source.Height <= 0 || target.Width <= 0 || target.Height <= 0)
            return;
        // Source pixels run down while local y runs up. A 10 by 10 piece on a 20 by 30 target at
        // (5, 0) gets factors 2 and 3, so its top left lands at (5, 30).
        var (x, y) = (target.Width / source.Width, target.Height / source.Height);
        List.Image(texture, source, new Matrix3x2(x, 0, 0, -y, target.X, target.Max.Y) * ToWindow, Tint);
    }

    /// <summary>Repeats a piece of a texture over a local rectangle, from its top left.</summary>
    public void Tile(Texture texture, RectInt source, Rect target)
    {
        // With an empty source the loops would never advance.
        if (source.Width <= 0 || source.Height <= 0)
            return;
        for (var y = 0; y < target.Height; y += source.Height)
        for (var x = 0; x < target.Width; x += source.Width)
        {
            // A source 16 wide on a target 20 wide gives tiles of 16 and 4. Fractions of the
            // target are cut off, and Draw skips a tile left without size.
            var (width, height) = (
                Math.Min(source.Width, (int)target.Width - x),
                Math.Min(source.Height, (int)target.Height - y)
            );
            Draw(
                texture,
                source with
                {
                    Width = width,
                    Height = height,
                },
                new Rect(target.X + x, target.Max.Y - y - height, width, height)
            );
        }
    }

    public void Fill(Rect target) =>
        List.Fill(Rect.Between(target.Min.Transformed(ToWindow), target.Max.Transformed(ToWindow)), Tint);

    private bool IsClippedAway(UIRect rect) =>
        List.Clip is { } clip && Within(clip, rect.ScreenRect) is { Width: 0 } or { Height: 0 };

    private static RectInt Within(RectInt? clip, Rect screen)
    {
        var outer = clip ?? new RectInt(0, 0, Screen.Width, Screen.Height);
        // Screen rectangles have y up and clips have y down: at height 1080, y from 100 to 300
        // becomes 780 to 980. Rectangles that do not meet give a size of zero, which IsClippedAway
        // looks for.
        var left = Math.Max(outer.X, Maths.Round(screen.X));
        var top = Math.Max(outer.Y, Maths.Round(Screen.Height - screen.Max.Y));
        var right = Math.Min(outer.X + outer.Width, Maths.Round(screen.Max.X));
        var bottom = Math.Min(outer.Y + outer.Height, Maths.Round(Screen.Height - screen.Y));
        return new RectInt(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
