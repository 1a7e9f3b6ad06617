namespace Tithe.Platform;

/// <summary>
/// The root of a screen, covering the window. Below it, local units are art pixels and world positions are window
/// pixels, both with y up.
/// </summary>
public sealed class UICanvas : Component
{
    /// <summary>Every canvas is at least this wide and high, in art pixels.</summary>
    public const int SafeWidth = 420,
        SafeHeight = 236;

    /// <summary>A higher canvas is drawn over a lower one and takes the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>Window pixels to one art pixel, on every canvas.</summary>
    public static int Scale =>
        Math.Clamp(Math.Min(Screen.Width / SafeWidth, Screen.Height / SafeHeight), 1, Screen.PixelScale);

    /// <summary>The window in art pixels.</summary>
    public static Vec2 Size => new(MathF.Ceiling(Screen.Size.X / Scale), MathF.Ceiling(Screen.Size.Y / Scale));

    public UIRect Rect => field ??= Find<UIRect>() ?? Object.Add(new UIRect());

    protected override void OnEnabled()
    {
        Engine.Current.UI.Add(this);
        Layout();
    }

    protected override void OnDisabled() => Engine.Current.UI.Remove(this);

    internal void Layout()
    {
        Rect.CoverWindow(Size, Scale);
        LayoutPass.Children(Object, Rect.Bounds);
    }
}
