namespace Tithe.Tests;

/// <summary>A bare engine with one canvas of 480 × 270 art pixels at scale 2.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture() => Root = Test.Add(new UICanvas()).Object;

    protected TestEngine Test { get; } = new();
    protected SceneObject Root { get; }

    /// <summary>Letters four pixels wide on lines ten high.</summary>
    protected static Font Font { get; } =
        new(new Dictionary<char, Glyph> { ['?'] = new(Square(4), 4) }) { Ascent = 8, LineHeight = 10 };

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Sprite Square(int size, int border = 0) =>
        new("square", new Texture(size, size), new(0, 0, size, size), Vec2.Zero) { Border = border };

    /// <summary>A rectangle placed from its parent's bottom left corner.</summary>
    protected static UIRect Box(SceneObject parent, float x, float y, float width, float height)
    {
        var rect = parent.AddChild("Box").Add(new UIRect { Size = new(width, height) });
        rect.Pin(Anchor.BottomLeft, new(x, y));
        return rect;
    }

    protected void Post(params DeviceEvent[] events)
    {
        foreach (var happened in events)
            Test.Engine.Input.Post(happened);
        Test.Step();
    }
}
