using System.Globalization;

namespace Tithe.Game;

/// <summary>The usual ways to float a number or a message.</summary>
public static class PopUpShowing
{
    /// <param name="color">One of <see cref="PopUpColors"/>.</param>
    public static void ShowAmount(this Template<PopUp> template, Vec2 at, string color, float amount) =>
        template.Clone(at).Display(color + amount.ToString(CultureInfo.InvariantCulture), localize: false);

    /// <summary>Floats a message unless the one in <paramref name="shown"/> is still there; tells whether it did.</summary>
    public static bool ShowOnce(this Template<PopUp> template, ref PopUp? shown, Vec2 at, string key)
    {
        if (shown.Exists())
            return false;
        shown = template.Clone(at);
        shown.Display(key, localize: true);
        return true;
    }
}
