/*
 * Builds the map page and the Map component that runs it. Build starts the charts drawing in the
 * background, lays out a clipped window with a sheet inside it, and fills the sheet with one
 * hidden overlay per charted area and then the markers. The grip, cursor and legend are made after
 * the Map because they hold a reference to it. The finished Map and its on-screen stick are then
 * handed to the stage's hub.
 */
namespace Tithe.Content;

/// <summary>The map page: the areas' charts on a sheet of parchment, their markers, and a legend.</summary>
internal static class MapPage
{
    private const int LegendWidth = 92;
    private const int FooterHeight = 17;

    /// <summary>
    /// Key, area and place of each boss. The place goes to the sticker as it stands, so moving an
    /// arena in the world means changing it here too.
    /// </summary>
    private static readonly (string Key, string Area, Vec2 Arena)[] Bosses =
    [
        (ProgressKeys.PopeKilled, "Cathedral", (-131, -152)),
        (ProgressKeys.YozKilled, "Sewer", (194, -181)),
        (ProgressKeys.SnakeKilled, "VolcanoSummit", (154, 9)),
        (ProgressKeys.BoreasKilled, "SkyRuins", (212, 200)),
        (ProgressKeys.VictorKilled, "PowerPlant", (-124, -26)),
        (ProgressKeys.ZivuRevirKilled, "DeathDungeonF1", (-232, 9)),
    ];

    /// <summary>
    /// MapMarkers.Icons is converted from this array in the same order, so an index into one means
    /// the same entry in the other.
    /// </summary>
    private static readonly string[] StickerIcons = ["chest", "emptyChest", "lockedDoor", "openDoor", "obol"];

    private static readonly (string Icon, string Title)[] LegendEntries =
    [
        ("reaper", "MapYou"),
        ("lostSouls", "MapLostSouls"),
        ("boss", "MapBoss"),
        ("statue", "MapStatue"),
        ("chest", "StickerChest"),
        ("emptyChest", "MapEmptyChest"),
        ("lockedDoor", "StickerLockedDoor"),
        ("openDoor", "StickerOpenDoor"),
        ("obol", "StickerObol"),
    ];

    public static void Build(UIRect page, CoreStage stage)
    {
        // Uncharted areas are dropped once, here, and the same list feeds both Prepare and the
        // overlays, so neither handles an area that the other lacks.
        var charted = stage.Areas.Where(area => !MapKeys.IsUncharted(area.Name)).ToList();
        // Returns at once and leaves the drawing to a worker. An overlay that asks for its picture
        // before the worker has reached it gets it drawn on the spot through AreaChart.Of.
        AreaChart.Prepare(charted);
        var holder = page.Page("MapHolder");
        // The insets keep the legend and the prompts clear of the map: 92 + 4 = 96 on the legend's
        // side and 17 + 3 = 20 for the footer.
        var window = holder.Box("Window").Stretched(1, 1, LegendWidth + 4, FooterHeight + 3);
        window.Clips = true;
        var paper = window.Page("Paper").Object.Add(new TextureImage { Texture = Parchment.Texture });
        var sheet = window.Box("Sheet");
        // The initialiser runs from top to bottom, so the overlays' boxes enter the sheet before
        // those of the markers.
        var map = new Map
        {
            View = sheet.Object.Add(new MapView { HalfHeight = 45, Paper = paper }),
            zoomRange = (25, 135),
            Overlays = charted.ConvertAll(area => Overlay(sheet, area)),
            Markers = Markers(sheet),
            Joy = Stick(window),
            PromptEvent = holder
                .Text("Prompts", font: Fonts.Body.WithMapGlyphs())
                .At(Anchor.BottomRight, 0, 2)
                .Localized(),
            MapHolder = holder.Object,
            NoMap = NoMap(page),
            ZoomSFX = Sounds.Get("menuTab"),
        };
        window.Page("Edge").Framed("map.edge");
        window.Picture("map.compass").At(Anchor.TopRight, -7, -7);
        window.Object.Add(new MapGrip { map = map });
        AddCursor(holder, window, map);
        AddLegend(holder, map);
        page.Object.Add(new AudioSource());
        (stage.Hub.map, stage.Hub.MapJoy) = (page.Object.Add(map), map.Joy.Object);
    }

    /// <summary>
    /// Gives an area a hidden, still empty picture. The texture is fetched through a function, so
    /// building the page does not wait for a chart.
    /// </summary>
    private static MapOverlay Overlay(UIRect sheet, Area area)
    {
        var picture = sheet.Box(area.Name).At(Anchor.Centre, 0, 0, pivot: Anchor.BottomLeft).Hidden().Object;
        picture.Add(new TextureImage());
        // Number counts from 1 in the order of World.Areas: the third area gets 3, and a name that
        // is not found gets 0, as FindIndex then returns -1. Bounds must come from
        // AreaChart.BoundsOf, which also sizes the canvas, or the picture would not fit its place.
        return picture.Add(
            new MapOverlay
            {
                Area = area.Name,
                Number = World.Areas.ToList().FindIndex(known => known.Name == area.Name) + 1,
                Bounds = AreaChart.BoundsOf(area),
                Picture = () => AreaChart.Of(area),
            }
        );
    }

    /// <summary>
    /// Boss stickers have their places from the table, while the lost souls and the reaper start at
    /// the zero vector. Marker is a recipe run on a given root, not a sticker made here.
    /// </summary>
    private static MapMarkers Markers(UIRect sheet) =>
        new()
        {
            StickerContainer = sheet.Box("Stickers").Object,
            Marker = new(
                "Sticker",
                root => root.Add(new StickerNameShow { GFX = root.AsBox(12, 12).Object.Add(new Image()), Title = "" })
            ),
            Icons = Array.ConvertAll(StickerIcons, icon => Sprites.Get("map." + icon)),
            BossStickers = Array.ConvertAll(
                Bosses,
                boss =>
                    Blinking(sheet, "boss", "MapBoss", boss.Arena)
                        .Object.Add(
                            new BossSticker
                            {
                                Key = boss.Key,
                                Area = boss.Area,
                                Defeated = Sprites.Get("map.beatenBoss"),
                            }
                        )
            ),
            LostSouls = Blinking(sheet, "lostSouls", "MapLostSouls"),
            Reaper = Blinking(sheet, "reaper", "MapYou"),
        };

    /// <summary>
    /// Starts on the first frame and leaves the blinking to TwoImagesChange, which is given 0.4 as
    /// its wait and told to use unscaled time.
    /// </summary>
    private static StickerNameShow Blinking(UIRect sheet, string icon, string title, Vec2 place = default)
    {
        var frames = Sprites.Frames("map." + icon);
        var picture = sheet.Picture(frames[0]);
        picture.Object.Add(
            new TwoImagesChange
            {
                Sprites = frames,
                WaitTime = 0.4f,
                Unscaled = true,
            }
        );
        return picture.Object.Add(
            new StickerNameShow
            {
                GFX = picture,
                Title = title,
                Place = place,
            }
        );
    }

    /// <summary>
    /// The cursor and its note hang from the window, not the sheet, so they do not inherit the
    /// sheet's position or scale. The area plaque hangs from the holder, outside the part that is
    /// clipped.
    /// </summary>
    private static void AddCursor(UIRect holder, UIRect window, Map map)
    {
        var cursor = window.Picture("map.cursor");
        var note = window.Row("Note").At(Anchor.Centre, 0, 13, pivot: Anchor.Bottom).Framed("kit.tooltip").Hidden();
        note.Padding = new(5, 2);
        var plaque = holder.Plaque("Area", 176).At(Anchor.BottomLeft, 0, 1);
        cursor.Object.Add(
            new MapPointer
            {
                map = map,
                AreaName = plaque.Text("Name").Stretched(11, 0, 11, 0).Tinted(Kit.Gold).Localized(),
                MarkerName = note.Text("Title", font: Fonts.Small).Localized(),
                MarkerNote = note.Object,
            }
        );
    }

    private static void AddLegend(UIRect holder, Map map)
    {
        var well = holder.Well("Legend", LegendWidth, 177).At(Anchor.TopRight);
        foreach (var (row, (icon, title)) in LegendEntries.Index())
        {
            // Rows are 16 apart and measured down from the top: the first is at -12 and the ninth
            // at -140, which leaves the foot of the 177-high well to the zoom buttons.
            var y = -12 - row * 16;
            // Taking frame 0 keeps icons that blink on the map still in the legend.
            well.Picture(Sprites.Frames("map." + icon)[0]).At(Anchor.TopLeft, 11, y, pivot: Anchor.Centre);
            well.Caption(title, Fonts.Small).Tinted(Kit.Parchment).At(Anchor.TopLeft, 21, y, pivot: Anchor.Left);
        }
        var zoom = well.Row("Zoom", spacing: 6).At(Anchor.Bottom, 0, 5);
        // Zoom takes a direction: 1 for out and -1 for in. Both buttons are silenced, as the map
        // has its own ZoomSFX.
        zoom.IconButton("ZoomOut", "map.zoomOut").Sounding(null).Does(() => map.Zoom(1));
        zoom.IconButton("ZoomIn", "map.zoomIn").Sounding(null).Does(() => map.Zoom(-1));
    }

    private static OnScreenStick Stick(UIRect window)
    {
        var ring = window.Picture("touch.stick").Named("MapJoy").At(Anchor.BottomLeft, 8, 8).Hidden();
        return ring.Object.Add(new OnScreenStick { Knob = ring.Picture("touch.knob").Rect });
    }

    /// <summary>
    /// A sibling of MapHolder on the page, not its child, so it can be shown while the holder is
    /// hidden.
    /// </summary>
    private static SceneObject NoMap(UIRect page)
    {
        var column = page.Column("NoMap", spacing: 8).Hidden();
        column.Picture("map.compass");
        column.Caption("MapNone").Tinted(Kit.Parchment);
        column.Divider(180);
        return column.Object;
    }
}
