namespace Tithe.Platform;

/// <summary>
/// How a sprite is shaded, apart from its tint: first whitened by the flash, then multiplied by the colour. It is a
/// value, so one can be kept and put back; the default shows the sprite as it was drawn.
/// </summary>
public readonly record struct Material
{
    private readonly Color? _color;

    public static Material Plain => default;

    /// <summary>The sprite's shape in one flat colour, white until another is set.</summary>
    public static Material Flat => new() { Flash = 1 };

    public Color Color
    {
        get => _color ?? Color.White;
        init => _color = value == Color.White ? null : value;
    }

    /// <summary>From 0, the sprite's own colours, to 1, pure white.</summary>
    public float Flash { get; init; }
}
