using System.Globalization;

namespace Tithe.Game;

/// <summary>The names of the places where statues stand.</summary>
public static class StatueNames
{
    public static void ShowStatue(this LocalizedText text, int id) =>
        text.Show("Statues", id.ToString(CultureInfo.InvariantCulture));
}
