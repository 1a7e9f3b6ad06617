using System.Globalization;

namespace Tithe.Game;

/// <summary>Names a saved object that has no key of its own by where it stands: (12.5, -3.25) is "12.5m3.25".</summary>
public static class PositionKey
{
    /// <summary>Follows the player's culture, because the keys in existing saves do.</summary>
    public static string Of(Vec2 position) => (Text(position.X) + Text(position.Y)).Replace('-', 'm').Replace(',', 'v');

    // Adding zero turns the -0 of a mirrored parent into 0.
    private static string Text(float value) => (value + 0f).ToString("G7", CultureInfo.CurrentCulture);
}
