/*
 * Work runs once, in OnStarted: it measures a box in world units, sizes the picture from it, moves
 * a camera added for the purpose over the box tile by tile, and writes the result as a PNG. Tile
 * and resolution together fix the scale, both for the picture's size and for where each tile
 * lands, so the camera's view, SizeOf and Photograph must go on using the same two values.
 */
namespace Tithe.Game;

/// <summary>When it starts, photographs a whole level tile by tile into one large PNG file.</summary>
public sealed class ScreenShotMaker : Behaviour
{
    /// <summary>The side of one tile in units.</summary>
    private const float Tile = 10;

    /// <summary>The object to photograph; without one, everything that is loaded, and the origin.</summary>
    public SceneObject? target { get; init; }

    /// <summary>The side of one tile in pixels.</summary>
    public int resolution { get; init; } = 160;

    public required string OutputPath { get; init; }

    protected override void OnStarted()
    {
        Log.Debug("Initializing camera and stuff...");
        var camera = Object.Add(new Camera { HalfHeight = Tile / 2, Target = new(resolution, resolution) });
        Log.Debug("Initialized successfully!");

        Log.Debug("Computing level boundaries...");
        // A target with neither renderer nor collider ends the run here, and so does a box that
        // rounds to zero pixels in either direction, before a texture is made.
        if ((target is null ? BoxOfEverything() : BoxOf(target)) is not { } box || SizeOf(box) is (0, _) or (_, 0))
        {
            Log.Debug("Unfortunately no boundaries could be found :/");
            return;
        }
        Log.Debug(
            $"Boundaries computed successfuly! The computed boundaries are {(box.Max.X, box.Y, box.Max.Y, box.X)}"
        );

        Log.Debug("Computing target image resolution and final setup...");
        var (width, height) = SizeOf(box);
        var picture = new Texture(width, height);
        Log.Debug("Success! Everything seems ready to render!");
        Photograph(camera, box, picture);

        Log.Debug("All chunks rendered! Some final adjustments and picture should be saved!");
        camera.Target = null;
        var path = Path.GetFullPath(OutputPath);
        var folder = new FileStore(Path.GetDirectoryName(path) ?? path);
        if (folder.Write(Path.GetFileName(path), Png.Encode(picture, withAlpha: false)))
            Log.Debug("All done! Always happy to help you :)");
    }

    private static Rect? BoxOf(SceneObject subject) =>
        subject.FindInChildren<Renderer>()?.Bounds ?? subject.FindInChildren<Collider>()?.Bounds;

    /// <summary>
    /// BoxOf gives null for an object without renderer or collider, and OfType drops those before
    /// the union.
    /// </summary>
    private static Rect BoxOfEverything() =>
        Scenes.ActiveObjects.Select(BoxOf).OfType<Rect>().Aggregate(default(Rect), (all, box) => all.Union(box));

    /// <summary>Copies a tile in with its bottom left corner this far from the picture's, leaving out what overhangs.</summary>
    private static void Paste(Texture tile, Texture picture, int left, int bottom)
    {
        // Pixel rows count down from the top, so both indices are flipped to let y climb from the
        // bottom edge.
        for (var y = 0; y < Math.Min(tile.Height, picture.Height - bottom); y++)
        for (var x = 0; x < Math.Min(tile.Width, picture.Width - left); x++)
            picture[left + x, picture.Height - 1 - bottom - y] = tile[x, tile.Height - 1 - y];
    }

    private (int Width, int Height) SizeOf(Rect box) =>
        (Maths.Round(box.Width / Tile * resolution), Maths.Round(box.Height / Tile * resolution));

    private void Photograph(Camera camera, Rect box, Texture picture)
    {
        // A tile that is only begun counts too: a box 25 units wide at 160 pixels a tile takes
        // columns 0 to 2 for a picture 400 wide, and Paste keeps 80 pixels of the last.
        for (var column = 0; column * Tile < box.Width; column++)
        for (var row = 0; row * Tile < box.Height; row++)
        {
            camera.Position = box.Min + new Vec2(column + 0.5f, row + 0.5f) * Tile;
            Paste(camera.Capture(), picture, column * resolution, row * resolution);
            Log.Debug($"Rendered and copied chunk {column + 1}:{row + 1}");
        }
    }
}
