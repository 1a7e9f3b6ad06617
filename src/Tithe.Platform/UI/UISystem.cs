/*
 * Keeps the enabled canvases sorted by Order, and that one list decides both what covers what and
 * what the pointer meets. Drawing walks it from the lowest up, while HitAt walks canvases and
 * children backwards, so what was drawn last is hit first.
 */
namespace Tithe.Platform;

/// <summary>Lays out, draws and points at the canvases.</summary>
internal sealed class UISystem
{
    private readonly List<UICanvas> _canvases = [];
    private readonly CanvasPainter _painter = new();

    /// <summary>From the lowest to the highest.</summary>
    internal IReadOnlyList<UICanvas> Canvases => _canvases;

    internal PointerRouter Pointers { get; } = new();
    internal Button? Selected { get; set; }

    /// <summary>
    /// Goes in after the last canvas of the same or a lower order, so equals keep the order they
    /// came in. Into 0, 5, 5 a 3 goes at index 1; where none is lower, -1 + 1 puts it first.
    /// </summary>
    internal void Add(UICanvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(UICanvas canvas) => _canvases.Remove(canvas);

    internal void DeliverPointerEvents() => Pointers.Deliver();

    internal void Layout()
    {
        foreach (var canvas in _canvases)
            canvas.Layout();
    }

    internal void Draw(DrawList list)
    {
        foreach (var canvas in _canvases)
            _painter.DrawTree(list, canvas.Object, alpha: 1);
    }

    /// <summary>The topmost object that takes or blocks the pointer at a screen point.</summary>
    internal SceneObject? HitAt(Vec2 point)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
            if (HitWithin(_canvases[i].Object, point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>
    /// Children come before their parent and may be hit outside its rectangle, unless it clips.
    /// </summary>
    private static SceneObject? HitWithin(SceneObject target, Vec2 point)
    {
        if (!target.Active)
            return null;
        var rect = target.Find<UIRect>();
        if (rect is { Clips: true } && !rect.Contains(point))
            return null;
        for (var i = target.Children.Count - 1; i >= 0; i--)
            if (HitWithin(target.Children[i], point) is { } hit)
                return hit;
        return rect is not null && (rect.BlocksPointer || HasControl(target)) && rect.Contains(point) ? target : null;
    }

    private static bool HasControl(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is UIControl { IsLive: true })
                return true;
        return false;
    }
}
