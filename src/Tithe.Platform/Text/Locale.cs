using System.Globalization;

namespace Tithe.Platform;

/// <summary>A language of the game, and how it writes numbers.</summary>
public sealed record Locale(string Code, string Name, NumberFormatInfo Numbers)
{
    public static Locale English { get; } = new("en", "English (en)", NumberFormatInfo.InvariantInfo);

    public static Locale Portuguese { get; } =
        new("pt", "Portuguese (Brazil) (pt-BR)", new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." });

    /// <summary>In the order that the stored preference counts them.</summary>
    public static IReadOnlyList<Locale> Available { get; } = [English, Portuguese];
}
