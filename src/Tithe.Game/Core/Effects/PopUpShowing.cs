using System.Globalization;

namespace Tithe.Game;

/// <summary>The usual way to float a number.</summary>
public static class PopUpShowing
{
    /// <param name="color">One of <see cref="PopUpColors"/>.</param>
    public static void ShowAmount(this Template<PopUp> template, Vec2 at, string color, float amount) =>
        template.Clone(at).ShowAmount(color, amount);

    /// <param name="color">One of <see cref="PopUpColors"/>.</param>
    public static void ShowAmount(this PopUp popUp, string color, float amount) =>
        popUp.Display(color + amount.ToString(CultureInfo.InvariantCulture), localize: false);
}
