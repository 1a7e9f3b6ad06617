namespace Tithe.Content;

/// <summary>
/// Palette letters from dark to light. Stone takes eight: a floor is joints at 2, body at 3 and highlights at 4, and a
/// wall reaches up to 7. Pictures of stone are typed in slate, whose letters are these levels.
/// </summary>
public readonly record struct Ramp(string Tones)
{
    public static readonly Ramp Slate = "01234567";
    public static readonly Ramp Granite = "1234567L";
    public static readonly Ramp Limestone = "234567Lw";
    public static readonly Ramp Marble = "24567Lww";
    public static readonly Ramp Ivory = "acdefwww";
    public static readonly Ramp Obsidian = "00123456";
    public static readonly Ramp Sandstone = "1abcdefw";
    public static readonly Ramp Basalt = "01abcdef";
    public static readonly Ramp Verdigris = "00ABtCDE";
    public static readonly Ramp Sapphire = "0012GH56";
    public static readonly Ramp Timber = "0hhijkef";

    public char this[int level] => Tones[Math.Clamp(level, 0, Tones.Length - 1)];

    public static implicit operator Ramp(string tones) => new(tones);
}
