/*
 * Splits tagged text into characters for a foreach, such as the one in TextLayout. Each MoveNext
 * consumes the front of _rest: a colour tag only changes the colour stack and the loop goes on,
 * while a sprite tag or a plain character becomes Current.
 */
using System.Globalization;

namespace Tithe.Platform;

/// <summary>
/// Walks the characters of a rich text. "&lt;#rrggbb&gt;" colours what follows, "&lt;/color&gt;" goes back to the
/// colour before, and "&lt;sprite=N&gt;" counts as one character. Anything else in angle brackets is plain text.
/// </summary>
public ref struct RichTextReader(ReadOnlySpan<char> text)
{
    private const string SpriteTag = "sprite=";
    private const int DeepestColor = 8;

    private ReadOnlySpan<char> _rest = text;
    private System.Runtime.CompilerServices.InlineArray8<Color> _colors;
    private int _depth;

    public RichCharacter Current { get; private set; }

    /// <summary>
    /// A foreach walks a copy, so the reader it was given stays where it was.
    /// </summary>
    public readonly RichTextReader GetEnumerator() => this;

    public bool MoveNext()
    {
        while (!_rest.IsEmpty)
        {
            var tag = _rest[0] == '<' && _rest.IndexOf('>') is > 0 and var end ? _rest[1..end] : [];
            if (TakeColor(tag))
            {
                _rest = _rest[(tag.Length + 2)..];
                continue;
            }

            int? sprite =
                tag.StartsWith(SpriteTag)
                && int.TryParse(tag[SpriteTag.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                    ? index
                    : null;
            Current = new RichCharacter(_rest[0], sprite, _depth > 0 ? _colors[_depth - 1] : null);
            // For "<sprite=12>" the tag is 9 long, so 11 characters go, brackets included. An
            // unknown tag loses only its '<' and is read on as text.
            _rest = _rest[(sprite is null ? 1 : tag.Length + 2)..];
            return true;
        }
        return false;
    }

    private bool TakeColor(ReadOnlySpan<char> tag)
    {
        if (tag is "/color")
        {
            _depth = Math.Max(0, _depth - 1);
            return true;
        }
        if (
            tag is not ['#', .. { Length: 6 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
        )
            return false;
        // A ninth nested colour overwrites the eighth, and one closing tag then returns to the
        // seventh.
        _depth = Math.Min(DeepestColor, _depth + 1);
        _colors[_depth - 1] = Color.FromRgb(rgb);
        return true;
    }
}
