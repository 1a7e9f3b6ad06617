/*
 * Each live renderer's Slot is its index in one list. Update closes the holes that removals leave,
 * renumbers the slots and advances each renderer, while Draw collects those that overlap the main
 * camera's view, sorts them and paints them through one reused painter.
 */
namespace Tithe.Platform;

/// <summary>Keeps the live renderers and draws what the camera sees.</summary>
internal sealed class RenderWorld
{
    private readonly List<Renderer?> _live = [];
    private readonly List<(int Order, float Depth, int Slot)> _seen = [];
    private readonly WorldPainter _painter = new();

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _live.Count;
        _live.Add(renderer);
    }

    /// <summary>
    /// Leaves a hole instead of shifting the list, so the other slots stay true until Update
    /// renumbers them.
    /// </summary>
    internal void Remove(Renderer renderer) => _live[renderer.Slot] = null;

    internal void Update()
    {
        _live.RemoveAll(static renderer => renderer is null);
        for (var i = 0; i < _live.Count; i++)
            _live[i]!.Slot = i;
        for (var i = 0; i < _live.Count; i++)
            _live[i]?.AdvanceFrame();
    }

    internal void Draw(DrawList list)
    {
        if (Camera.Main is not { } camera)
            return;
        _painter.Begin(list, camera.View, camera.PixelsPerUnit);
        _seen.Clear();
        foreach (var renderer in _live)
            if (renderer is not null && renderer.Bounds.Overlaps(_painter.View))
                _seen.Add((renderer.SortingOrder, -renderer.Position.Y - renderer.SortOffset, renderer.Slot));
        // Tuples compare item by item: the order, then the negated y, so the highest comes first,
        // then the slot, which settles ties.
        _seen.Sort();
        foreach (var entry in _seen)
            _live[entry.Slot]!.DrawWith(_painter);
    }
}
