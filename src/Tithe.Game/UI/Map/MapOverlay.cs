namespace Tithe.Game;

/// <summary>The picture of one area, pinned by its bottom left corner. It is drawn when it is first shown.</summary>
public sealed class MapOverlay : MapPin
{
    /// <summary>The name of the area's scene.</summary>
    public required string Area { get; init; }

    /// <summary>Its entry in the table "MapNames".</summary>
    public required int Number { get; init; }

    /// <summary>What the picture covers in the world.</summary>
    public required Rect Bounds { get; init; }

    public required Func<Texture> Picture { get; init; }

    /// <summary>Whether anything is drawn at a point of the world.</summary>
    public bool Covers(Vec2 point)
    {
        if (!IsLive || !Bounds.Contains(point) || Get<TextureImage>().Texture is not { } picture)
            return false;
        var x = (int)((point.X - Bounds.X) / Bounds.Width * picture.Width);
        var y = (int)((Bounds.Max.Y - point.Y) / Bounds.Height * picture.Height);
        return picture[Math.Min(x, picture.Width - 1), Math.Min(y, picture.Height - 1)] >> 24 != 0;
    }

    protected override void OnCreated() => (Place, Get<TextureImage>().Texture) = (Bounds.Min, Picture());

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Get<UIRect>().Size = View.OnSheet(Bounds.Max) - View.OnSheet(Bounds.Min);
    }
}
