namespace Tithe.Platform;

/// <summary>Keeps the live renderers and draws what the camera sees.</summary>
internal sealed class RenderWorld
{
    private readonly LiveList<Renderer> _live = new();

    // A renderer may show another camera's picture, so views are drawn inside views and each needs its own tools.
    private readonly Stack<(WorldPainter Painter, List<SortKey> Seen)> _spare = [];
    private int _groups;

    internal List<SpriteMask> Masks { get; } = [];

    internal int NextGroupNumber() => ++_groups;

    internal void Add(Renderer renderer) => _live.Add(renderer);

    internal void Remove(Renderer renderer) => _live.Remove(renderer);

    internal void Update()
    {
        _live.CloseHoles();
        for (var i = 0; i < _live.Count; i++)
            _live[i]?.AdvanceFrame();
    }

    internal void Draw(DrawList list)
    {
        if (Camera.Main is not { } camera)
            return;
        if (camera.Pass is { } pass)
            pass.Draw(camera.WorldView, list);
        else
            Draw(camera.WorldView, list);
    }

    /// <summary>Whether every renderer in a view has at hand what it needs to draw it; asking starts what is missing.</summary>
    internal bool Prepare(WorldView view)
    {
        var ready = true;
        for (var i = 0; i < _live.Count; i++)
            if (_live[i] is { } renderer && view.Sees.Has(renderer.Object.Layer) && renderer.Bounds.Overlaps(view.Area))
                ready &= renderer.Prepare(view.Area);
        return ready;
    }

    internal void Draw(WorldView view, DrawList list)
    {
        var (painter, seen) = _spare.TryPop(out var tools) ? tools : (new WorldPainter(), []);
        seen.Clear();
        for (var i = 0; i < _live.Count; i++)
            if (_live[i] is { } renderer && view.Sees.Has(renderer.Object.Layer) && renderer.Bounds.Overlaps(view.Area))
                seen.Add(SortKey.Of(renderer));
        seen.Sort();

        list.Fill(new Rect(0, 0, view.Width, view.Height), view.Background, Blend.Replace);
        painter.Begin(list, view.Area, view.PixelsPerUnit);
        foreach (var key in seen)
            _live[key.Slot]?.DrawWith(painter);
        _spare.Push((painter, seen));
    }
}
