using System.Numerics;
using System.Runtime.InteropServices;

namespace Tithe.Platform;

/// <summary>What a frame draws, in order, in window pixels from the top left corner. The host carries it out.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly HashSet<RenderTarget> _filmed = [];
    private RenderTarget? _target;
    private List<(int Command, Rect Target, Color Tint, Task<Texture> Picture)>? _later;

    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>Later commands draw only inside this rectangle; null lifts the limit.</summary>
    public RectInt? Clip { get; set; }

    /// <summary>A single picture rather than a frame of play: it is worth waiting for what is painted in the background.</summary>
    public bool IsStill { get; init; }

    /// <summary>
    /// A still taken in play, which must not hold the frame up: what is still being painted in the background is left
    /// out now and filled in by <see cref="FilledIn"/>, so the picture is the same as if it had been waited for.
    /// </summary>
    public bool FillsInLater { get; init; }

    public ReadOnlySpan<DrawCommand> AsSpan() => CollectionsMarshal.AsSpan(_commands);

    public void Clear()
    {
        _commands.Clear();
        _filmed.Clear();
        _later?.Clear();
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

    /// <summary>
    /// Keeps a place in the order for a picture that is still being painted, stretched over a rectangle once it is. Only
    /// a list that <see cref="FillsInLater"/> may be given one.
    /// </summary>
    public void ImageLater(Task<Texture> picture, Rect target, Color tint)
    {
        if (!FillsInLater)
            throw new InvalidOperationException("Only a still that fills in later may leave a picture for later");
        (_later ??= []).Add((_commands.Count, target, tint, picture));
        // Drawn as nothing until then: a see-through fill is passed over.
        Fill(target, Color.Clear);
    }

    /// <summary>Waits, off the game's thread, for the pictures left for later, and puts each in its place.</summary>
    public async Task FilledIn()
    {
        if (_later is not { Count: > 0 } later)
            return;
        foreach (var (command, target, tint, picture) in later)
        {
            var texture = await picture.ConfigureAwait(false);
            _commands[command] = _commands[command] with
            {
                Texture = texture,
                Source = texture.Bounds,
                ToWindow = Stretch(texture.Bounds, target),
                Tint = tint,
            };
        }
        later.Clear();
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
