namespace Tithe.Platform;

/// <summary>An upright view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private const float WidestView = 36;

    /// <summary>The camera that draws the window: the one last enabled on an object tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get => field is { IsLive: true } ? field : null;
        private set;
    }

    /// <summary>How much more of the world is shown than at the usual pixel scale.</summary>
    public float ViewScale { get; set; } = 1;

    /// <summary>Window pixels to one unit.</summary>
    public float PixelsPerUnit =>
        MathF.Max(Screen.PixelScale, MathF.Ceiling(Screen.Width / WidestView / Sprite.PixelsPerUnit))
        * Sprite.PixelsPerUnit
        / ViewScale;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Around(Position, Screen.Size / PixelsPerUnit);

    public Vec2 ScreenToWorld(Vec2 point) => Position + (point - Screen.Size / 2) / PixelsPerUnit;

    public Vec2 WorldToScreen(Vec2 point) => (point - Position) * PixelsPerUnit + Screen.Size / 2;

    protected override void OnEnabled()
    {
        if (Object.Tag == "MainCamera")
            Main = this;
    }
}
