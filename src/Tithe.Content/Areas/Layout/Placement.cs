using System.Runtime.CompilerServices;

namespace Tithe.Content;

/// <summary>One thing where an area puts it.</summary>
public sealed class Placement(Placeable what, RectInt cells, Vec2 position, LayoutSource source)
{
    private static readonly ConditionalWeakTable<SceneObject, Placement> Built = [];

    public Placeable What { get; } = what;

    /// <summary>The cells that its character covers in the map.</summary>
    public RectInt Cells { get; } = cells;

    public Vec2 Position { get; } = position;
    public LayoutSource Source { get; } = source;

    /// <summary>The room whose map places it, if one does.</summary>
    public Room? Room { get; init; }

    public Vec2 Size => new(Cells.Width, Cells.Height);

    /// <summary>What it bars for good, in the world.</summary>
    public Rect? Solid =>
        What.Solid?.Invoke(this) is { } solid ? Rect.Around(Position + solid.Centre, solid.Size) : null;

    /// <summary>The placement that built an object, or one of its parents, so that a check can name its line.</summary>
    public static Placement? Of(SceneObject? thing)
    {
        for (; thing is not null; thing = thing.Parent)
            if (Built.TryGetValue(thing, out var placed))
                return placed;
        return null;
    }

    internal void Owns(SceneObject root) => Built.AddOrUpdate(root, this);

    /// <summary>One of some variants, always the same for this place.</summary>
    public int Variant(int count, int salt = 0) => (int)(PixelNoise.Hash(Cells.X, Cells.Y, 40 + salt) * count);
}
