namespace Tithe.Game;

/// <summary>An opaque colour in a form that can be saved.</summary>
public readonly record struct SColor32(byte r, byte g, byte b)
{
    public SColor32(Color color)
        : this((byte)(color.Argb >> 16), (byte)(color.Argb >> 8), (byte)color.Argb) { }

    public static implicit operator SColor32(Color color) => new(color);

    public static implicit operator Color(SColor32 color) => new(color.r / 255f, color.g / 255f, color.b / 255f);
}
