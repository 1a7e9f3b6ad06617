/*
 * Drives a screenshot maker, a frame-time display and scene identifiers through a TestEngine and
 * checks what each leaves behind: a PNG and log lines, a label, an ID string. xUnit builds a new
 * instance for each test, so each has its own engine and temporary folder, and Dispose removes
 * both. The picture tests go through the file at Output and the engine's Lines, which is why the
 * engine is created with a rasteriser and debug logging.
 */
namespace Tithe.Tests;

public sealed class DevToolTests : IDisposable
{
    private readonly TestEngine _game = new(new() { Rasteriser = Screenshot.Rasterise, DebugLog = true });
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string Output => Path.Combine(_folder.FullName, "level.png");

    public void Dispose()
    {
        _game.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void ALevelIsPhotographedInTilesFromTheOrigin()
    {
        var level = _game.Add(new SpriteRenderer { Sprite = Pictures.Sprite("RG/BW") }, (20, 12));
        // The level ends up 30 by 16 tiles about (20, 12), so it spans x 5 to 35 and y 4 to 20.
        level.Object.LocalScale = new Vec2(30, 16) * 8;
        _game.Add(new ScreenShotMaker { OutputPath = Output });
        _game.Step();

        var picture = Png.Decode(File.ReadAllBytes(Output));
        // The picture runs from the origin, not from the level's own corner: 35 by 20 tiles at 16
        // pixels each is 560 by 320.
        Assert.Equal((560, 320), (picture.Width, picture.Height));
        Assert.Equal(Screenshot.Of(new Rect(0, 0, 35, 20)).Pixels, picture.Pixels);
        // Row 0 is the top, so the first pixel is the sprite's green corner; the bottom left lies
        // outside the level and stays black.
        Assert.Equal((0xFF00FF00, 0xFF000000), (picture[559, 0], picture[0, 319]));
        Assert.Equal(8, _game.Lines.Count(line => line.StartsWith("Rendered and copied chunk ")));
        Assert.Equal("All done! Always happy to help you :)", _game.Lines[^1]);
    }

    [Fact]
    public void ATargetWithoutBoundsGivesNoPicture()
    {
        _game.Add(new ScreenShotMaker { OutputPath = Output, target = _game.Add("Empty") });
        _game.Step();
        Assert.Equal("Unfortunately no boundaries could be found :/", _game.Lines[^1]);
        Assert.False(File.Exists(Output));
    }

    [Fact]
    public void TheFrameTimeSettlesOnWhatTheHostMeasures()
    {
        var display = _game.Add(new FPSDisplay { Font = Fonts.Body });
        _game.Engine.MeasuredFrameSeconds = 0.025f;
        _game.Run(2);
        var label = display.Object.FindInChildren<Label>()!;
        // 0.025 s is 25 ms, and 1 / 0.025 gives 40.
        Assert.Equal("25.0 ms (40 fps)", label.Text);
        Assert.Equal((0, Screen.Height), (label.Rect.ScreenRect.X, label.Rect.ScreenRect.Max.Y));
    }

    [Fact]
    public void ASharedIdentifierIsReplacedAndATemplateHasNone()
    {
        var first = _game.Add(new SceneObjectID());
        var id = first.ID;
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", id);
        // An inactive object still holds its identifier, so the newcomer given the same one must
        // change, not the first.
        first.Object.Active = false;
        Assert.NotEqual(id, _game.Add(new SceneObjectID(id)).ID);
        first.Validate();
        Assert.Equal(id, first.ID);

        // The template is built without being added to a scene, and validating it clears the
        // identifier it was given.
        var template = new SceneObject("Template").Add(new SceneObjectID(id));
        template.Validate();
        Assert.Empty(template.ID);
    }
}
