/*
 * Gathers what the map can mark into one list, Shown, which MapPointer searches for the marker
 * under the cursor. Map calls Refresh when its page is enabled with a map to show, and the list
 * stays as it was until the next call. Sticker markers are cloned and destroyed here, while the
 * bosses, the lost souls and the reaper are fixed objects that are only switched or moved.
 */
namespace Tithe.Game;

/// <summary>All that is marked on the map: the stickers, the bosses, the lost souls and the reaper.</summary>
public sealed class MapMarkers
{
    private readonly List<StickerNameShow> _stickers = [];

    public required SceneObject StickerContainer { get; init; }
    public required Template<StickerNameShow> Marker { get; init; }

    /// <summary>By <see cref="Sticker.Icon"/>.</summary>
    public required IReadOnlyList<Sprite> Icons { get; init; }

    public required IReadOnlyList<BossSticker> BossStickers { get; init; }
    public required StickerNameShow LostSouls { get; init; }
    public required StickerNameShow Reaper { get; init; }

    /// <summary>The markers that are on the map now.</summary>
    public List<StickerNameShow> Shown { get; } = [];

    public void Refresh()
    {
        _stickers.ForEach(marker => marker.Object.Destroy());
        _stickers.Clear();
        _stickers.AddRange(GameManager.gm.Stickers.Where(IsShown).Select(Mark));

        // Depends only on the open side of the map, so a boss is marked even where the area's map
        // is not owned.
        foreach (var boss in BossStickers)
            boss.Object.Active = Map.IsInterior(boss.Area) == Map.IsDeathCastleInterior();
        LostSouls.Object.Active = GlobalVar.LostSouls > 0;
        LostSouls.Place = LostSoul.MapIconPosition;
        Reaper.Place = GameManager.gm.Reaper.Position;

        StickerNameShow[] all =
        [
            .. _stickers,
            .. BossStickers.Select(boss => boss.Get<StickerNameShow>()),
            LostSouls,
            Reaper,
        ];
        Shown.Clear();
        Shown.AddRange(all.Where(marker => marker.Object.Active));
    }

    /// <summary>
    /// The range check keeps the index in Mark valid: with 5 icons, 0 to 4 pass.
    /// </summary>
    private bool IsShown(Sticker sticker) =>
        Map.Reveals(sticker.SceneName) && sticker.Icon >= 0 && sticker.Icon < Icons.Count;

    private StickerNameShow Mark(Sticker sticker)
    {
        var marker = Marker.CloneUnder(StickerContainer);
        (marker.Place, marker.Title) = (new(sticker.Position.x, sticker.Position.y), sticker.title);
        marker.GFX.Sprite = Icons[sticker.Icon];
        return marker;
    }
}
