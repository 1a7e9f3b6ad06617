using System.Numerics;

namespace Tithe.Platform;

/// <summary>What a frame draws, in order, in window pixels from the top left corner. The host carries it out.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];

    public IReadOnlyList<DrawCommand> Commands => _commands;

    /// <summary>Later commands draw only inside this rectangle; null lifts the limit.</summary>
    public RectInt? Clip { get; set; }

    public void Clear()
    {
        _commands.Clear();
        Clip = null;
    }

    /// <summary>Draws a piece of a texture; the matrix takes the piece's own pixels, from its top left, to the window.</summary>
    public void Image(Texture texture, RectInt source, in Matrix3x2 toWindow, Color tint) =>
        _commands.Add(new DrawCommand(texture, source, toWindow, tint, Clip));

    /// <summary>Draws a piece of a texture stretched over a rectangle.</summary>
    public void Image(Texture texture, RectInt source, Rect target, Color tint) =>
        Image(
            texture,
            source,
            new Matrix3x2(target.Width / source.Width, 0, 0, target.Height / source.Height, target.X, target.Y),
            tint
        );

    public void Fill(Rect target, Color color) =>
        _commands.Add(
            new DrawCommand(
                null,
                new(0, 0, 1, 1),
                new(target.Width, 0, 0, target.Height, target.X, target.Y),
                color,
                Clip
            )
        );
}
