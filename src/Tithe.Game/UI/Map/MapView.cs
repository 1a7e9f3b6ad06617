namespace Tithe.Game;

/// <summary>The part of the world that the map page looks at. Its object is the sheet that the pins stand on.</summary>
public sealed class MapView : Behaviour
{
    /// <summary>The point of the world that lies under the cursor.</summary>
    public Vec2 Centre { get; set; }

    /// <summary>How many units would fit in half a screen's height.</summary>
    public required float HalfHeight { get; set; }

    /// <summary>Fills the page, and drifts with the sheet.</summary>
    public required TextureImage Paper { get; init; }

    /// <summary>Art pixels to a unit of the world.</summary>
    public float Scale => Screen.ArtHeight / 2f / HalfHeight;

    /// <summary>Where a point of the world lies on the sheet. Whole pixels keep the pins from trembling against each other.</summary>
    public Vec2 OnSheet(Vec2 point) => new(MathF.Round(point.X * Scale), MathF.Round(point.Y * Scale));

    protected override void OnLateFrame()
    {
        var offset = OnSheet(Centre);
        Get<UIRect>().AnchoredPosition = -offset;
        var (page, tile) = (Paper.Rect.Bounds, Paper.Texture!.Width);
        Paper.UV = new(offset.X / tile, offset.Y / tile, page.Width / tile, page.Height / tile);
    }
}
