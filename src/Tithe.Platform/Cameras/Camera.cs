namespace Tithe.Platform;

/// <summary>An upright view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private const float WidestView = 36;

    private float? _fixedHalfHeight;

    /// <summary>The camera that draws the window: the one last enabled on an object tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get => field is { IsLive: true } ? field : null;
        private set;
    }

    /// <summary>How much more of the world is shown than at the usual pixel scale.</summary>
    public float ViewScale { get; set; } = 1;

    /// <summary>Half the height of the view in units. Setting it fixes the view, whatever the pixel scale.</summary>
    public float HalfHeight
    {
        get => _fixedHalfHeight ?? OutputSize.Y / PixelsPerUnit / 2;
        set => _fixedHalfHeight = value;
    }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The layers whose objects are drawn.</summary>
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>What the main camera's picture goes through on its way to the window.</summary>
    public ScreenPass? Pass { get; set; }

    /// <summary>The picture that this camera fills instead of the window, in every frame in which something shows it.</summary>
    public RenderTarget? Target
    {
        get;
        set
        {
            field?.Camera = null;
            field = value;
            field?.Camera = this;
        }
    }

    /// <summary>Pixels of the window, or of the target, to one unit.</summary>
    public float PixelsPerUnit =>
        _fixedHalfHeight is { } half ? OutputSize.Y / (2 * half) : PixelScale * Sprite.PixelsPerUnit / ViewScale;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Around(Position, OutputSize / PixelsPerUnit);

    public WorldView WorldView => new(View, PixelsPerUnit) { Background = Background, Sees = Sees };

    private static float PixelScale =>
        MathF.Max(Screen.PixelScale, MathF.Ceiling(Screen.Width / WidestView / Sprite.PixelsPerUnit));

    private Vec2 OutputSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    public Vec2 ScreenToWorld(Vec2 point) => Position + (point - OutputSize / 2) / PixelsPerUnit;

    public Vec2 WorldToScreen(Vec2 point) => (point - Position) * PixelsPerUnit + OutputSize / 2;

    /// <summary>Where the middle of the view is heading: the target that the live virtual camera eases or blends to.</summary>
    public Vec2 Destination => Object.Find<CameraBrain>()?.Destination ?? Position;

    /// <summary>
    /// Whether what the camera shows now, and what it shows where it is heading, can be drawn whole; asking has what is
    /// missing made.
    /// </summary>
    public bool Prepare() => WorldView.Prepare() & PrepareAt(Destination);

    /// <summary>The same for the view centred on a point, as ahead of a cut there.</summary>
    public bool PrepareAt(Vec2 centre) => (WorldView with { Area = Rect.Around(centre, View.Size) }).Prepare();

    /// <summary>Draws what the camera sees now and reads the pixels back. This is far too slow for every frame.</summary>
    public Texture Capture() => WorldView.Capture(Rasteriser);

    /// <summary>Takes the picture of what the camera sees now, and draws it on another thread; no frame waits for it.</summary>
    public Task<Texture> CaptureLater() => WorldView.CaptureLater(Rasteriser);

    private static Func<DrawList, int, int, Texture> Rasteriser =>
        Engine.Current.Options.Rasteriser ?? throw new InvalidOperationException("The host gave no rasteriser");

    protected override void OnEnabled()
    {
        if (Object.Tag == "MainCamera")
            Main = this;
    }
}
