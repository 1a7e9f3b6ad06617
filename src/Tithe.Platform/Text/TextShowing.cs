using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tithe.Platform;

/// <summary>Lets a counter be written every frame without making garbage.</summary>
public static class TextShowing
{
    /// <summary>Shows a text such as <c>$"{hp}/{maxHp}"</c>, in the invariant culture. It allocates only on a change.</summary>
    public static void Show(this IShowsText target, ref Line line)
    {
        if (!line.Builder.Text.SequenceEqual(target.Text))
            target.Text = line.Builder.Text.ToString();
        line.Builder.Clear();
    }

    [InterpolatedStringHandler]
    public ref struct Line(int literalLength, int formattedCount)
    {
        internal DefaultInterpolatedStringHandler Builder = new(
            literalLength,
            formattedCount,
            CultureInfo.InvariantCulture
        );

        public void AppendLiteral(string text) => Builder.AppendLiteral(text);

        public void AppendFormatted(string text) => Builder.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null)
            where T : ISpanFormattable
        {
            Span<char> digits = stackalloc char[64];
            value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
            Builder.AppendFormatted(digits[..length]);
        }
    }
}
