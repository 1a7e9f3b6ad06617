namespace Tithe.Game;

/// <summary>A marker on the map. It keeps its size at any zoom, and is named while the cursor is on it.</summary>
public sealed class StickerNameShow : MapPin
{
    public required Image GFX { get; init; }

    /// <summary>Its name, an entry of the table "UI".</summary>
    public required string Title { get; set; }
}
