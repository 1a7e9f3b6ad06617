using System.Numerics;
using System.Runtime.InteropServices;

namespace Tithe.Platform;

/// <summary>What a frame draws, in order, in window pixels from the top left corner. The host carries it out.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly HashSet<RenderTarget> _filmed = [];
    private RenderTarget? _target;

    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>Later commands draw only inside this rectangle; null lifts the limit.</summary>
    public RectInt? Clip { get; set; }

    /// <summary>A single picture rather than a frame of play: it is worth waiting for what is painted in the background.</summary>
    public bool IsStill { get; init; }

    public ReadOnlySpan<DrawCommand> AsSpan() => CollectionsMarshal.AsSpan(_commands);

    public void Clear()
    {
        _commands.Clear();
        _filmed.Clear();
        (_target, Clip) = (null, null);
    }

    /// <summary>Draws a piece of a texture; the matrix takes the piece's own pixels, from its top left, to the window.</summary>
    public void Image(Texture texture, RectInt source, in Matrix3x2 toWindow, Color tint, Blend blend = Blend.Alpha)
    {
        // A camera fills its target only when it is about to be shown, so a closed map costs nothing.
        if (texture is RenderTarget { Camera: { IsLive: true } camera } target && _filmed.Add(target))
            using (Into(target))
                camera.WorldView.Draw(this);
        _commands.Add(new DrawCommand(texture, source, toWindow, tint, Clip, _target, blend));
    }

    /// <summary>Draws a piece of a texture stretched over a rectangle.</summary>
    public void Image(Texture texture, RectInt source, Rect target, Color tint, Blend blend = Blend.Alpha) =>
        Image(texture, source, Stretch(source, target), tint, blend);

    public void Fill(Rect target, Color color, Blend blend = Blend.Alpha)
    {
        var pixel = new RectInt(0, 0, 1, 1);
        _commands.Add(new DrawCommand(null, pixel, Stretch(pixel, target), color, Clip, _target, blend));
    }

    /// <summary>Sends the commands to a target, unclipped, until the result is disposed.</summary>
    internal Detour Into(RenderTarget target)
    {
        var detour = new Detour(this, _target, Clip);
        (_target, Clip) = (target, null);
        return detour;
    }

    private static Matrix3x2 Stretch(RectInt source, Rect target) =>
        new(target.Width / source.Width, 0, 0, target.Height / source.Height, target.X, target.Y);

    internal readonly struct Detour(DrawList list, RenderTarget? target, RectInt? clip) : IDisposable
    {
        public void Dispose() => (list._target, list.Clip) = (target, clip);
    }
}
