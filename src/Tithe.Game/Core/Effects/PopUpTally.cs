using System.Globalization;

namespace Tithe.Game;

/// <summary>One floating number that adds up whatever is lost while it is still in the air.</summary>
public sealed class PopUpTally
{
    private PopUp? _shown;
    private float _total;

    /// <param name="color">One of <see cref="PopUpColors"/>.</param>
    public void Add(Template<PopUp> template, Vec2 at, string color, float amount)
    {
        if (_shown.Exists())
            _shown.Restart(at);
        else
            (_shown, _total) = (template.Clone(at), 0);
        _total += amount;
        _shown.Display(color + _total.ToString("0.##", CultureInfo.InvariantCulture), localize: false);
    }
}
